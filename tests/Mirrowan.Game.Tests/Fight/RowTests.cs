/*
 * Checks which rows an opponent throws. The first two tests ask a RowDealer directly, with made-up
 * chances and a fixed seed; the last plays a whole boss fight and watches the events of the
 * spawner and the battlefield. A row holds one to three figures, with no column or type twice, and
 * is cut short when too few columns or types are allowed.
 */
using Mirrowan.Game.Fight;

namespace Mirrowan.Game.Tests;

public class RowTests
{
    /// <summary>
    /// A chance of 101 is sure to come up. In the fourth case it asks for three figures, but only
    /// rock has a chance above 0, so one falls; in the fifth no type is left and the row is empty.
    /// </summary>
    [Theory]
    [InlineData(101, 0, 33, 33, false, 3)]
    [InlineData(0, 101, 33, 33, false, 2)]
    [InlineData(0, 0, 33, 33, false, 1)]
    [InlineData(101, 0, 0.2f, 0, false, 1)]
    [InlineData(101, 0, 0, -5, false, 0)]
    [InlineData(101, 0, 33, 33, true, 1)]
    public void A_row_is_cut_to_its_columns_and_types(float three, float two, float rock, float others, bool isMiddleOnly, int count)
    {
        var dealer = new RowDealer(Enemy(three, two, rock, others), new Random(1));

        for (var i = 0; i < 50; i++)
        {
            var row = dealer.Deal(isMiddleOnly).ToList();
            Assert.Equal((count, count, count), (row.Count, row.DistinctBy(f => f.Column).Count(), row.DistinctBy(f => f.Type).Count()));
            Assert.All(row, figure => Assert.True((figure.Column == 1 || !isMiddleOnly) && (figure.Type == FigureType.Rock || others > 0)));
        }
    }

    [Fact]
    public void The_first_row_always_falls_and_every_roll_changes_the_chance_of_an_empty_one()
    {
        var dealer = new RowDealer(Enemy(emptyChance: 150), new Random(1));

        var rolls = Enumerable.Range(0, 400).Select(_ => dealer.RollRow()).ToArray();

        // The first row falls even at a chance of 150. Rolls 1 to 100 must then be empty and those
        // from 300 on must fall; in between either may happen.
        Assert.True(rolls[0]);
        Assert.DoesNotContain(true, rolls[1..101]);
        Assert.DoesNotContain(false, rolls[300..]);
    }

    [Fact]
    public void A_bosss_crossed_paws_reach_each_others_lanes_before_they_meet_the_hands()
    {
        using var game = Dojo.Enter(Profile.Fighting(35));
        var (crossings, judged) = (0, new List<(int Column, float X)>());
        game.Fight.Battlefield.OnEnemyHandsSwapped.Subscribe((first, second) =>
        {
            // Columns change hands at once, while the paws are still sliding: each already has the
            // column over which the other one is.
            Assert.Equal((Lanes.ColumnAt(second.View.X), Lanes.ColumnAt(first.View.X)), (first.Column, second.Column));
            Assert.True(first.View.Y <= game.Fight.Tuning.PawSwapBoundary);
            crossings++;
        });
        game.Fight.Spawner.OnFigureJudged.Subscribe((figure, _) => judged.Add((figure.Column, figure.View.X)));

        game.WinFight();

        // Without a crossing the check below would prove nothing about crossed paws.
        Assert.NotEqual(0, crossings);
        Assert.All(judged, figure => Assert.Equal(Lanes.X(figure.Column), figure.X, tolerance: 1));
    }

    /// <summary>
    /// Both types other than rock share one chance, so a test can leave rock as the only type.
    /// </summary>
    static EnemyData Enemy(float three = 0, float two = 0, float rock = 33, float others = 33, float emptyChance = 75) => new()
    {
        NameKey = "test",
        Art = null!,
        MatchEffectColor = Color.White,
        FigureSpeed = 500,
        EmptyRowChance = emptyChance,
        FigureAmountRandomChance = [three, two, 0],
        RockSpawnChance = rock,
        PaperSpawnChance = others,
        ScissorSpawnChance = others,
    };
}
