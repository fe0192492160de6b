using Mirrowan.Game.Fight;

namespace Mirrowan.Tools;

/// <summary>
/// Plays a fight with real swipes. He knows a figure only once its fingers are out from behind the header, takes it to be in the lane
/// where it is drawn, and acts on either only after his reaction time.
/// </summary>
sealed class SimulatedPlayer(Playtest game, Skill skill, int seed = 1)
{
    public const float ReadableTipY = Lanes.Top + 120;

    const float RowDepth = 100;

    // Every order of three paws is reached by one of these, shortest first. Each swaps the paw of that column with its right neighbour.
    static readonly int[][] Plans = [[], [0], [1], [0, 1], [1, 0], [0, 1, 0]];

    readonly Random random = new(seed);
    readonly Dictionary<Figure, Sighting> sightings = [];
    double nextSwipeAt;

    double Now => game.Scene.Clock.RealTime;

    /// <summary>Looks, and then swipes or lets a frame pass.</summary>
    public void Act()
    {
        Look();
        if (Now < nextSwipeAt || NextRow() is not [_, ..] row || Plans.MaxBy(plan => Worth(plan, row)) is not [var column, ..])
        {
            game.Step();
            return;
        }

        // A slip is news to him too: he can't mend it sooner than he can notice it.
        var slips = random.NextDouble() < skill.WrongSwipes;
        column = slips ? 1 - column : column;
        nextSwipeAt = Now + Math.Max(skill.BetweenSwipes, slips ? skill.Reaction : 0);
        game.Swipe(column == 0 ? SwipeZoneType.Left : SwipeZoneType.Right, column == 0 ? SwipeDirection.Right : SwipeDirection.Left);
    }

    void Look()
    {
        foreach (var gone in sightings.Keys.Where(figure => figure.IsToDestroy).ToList())
            sightings.Remove(gone);
        foreach (var figure in game.Fight.Spawner.FiguresList.Where(figure => figure.TipY >= ReadableTipY))
        {
            var (column, before) = (Lanes.ColumnAt(figure.View.X), sightings.GetValueOrDefault(figure));
            var sighting = before?.Column == column ? before : new Sighting(column, Now, before?.BelievedColumn);
            sightings[figure] = Now - sighting.Since >= skill.Reaction ? sighting with { BelievedColumn = column } : sighting;
        }
    }

    List<(FigureType Type, int Column)> NextRow()
    {
        var known = sightings.Where(entry => entry.Value.BelievedColumn is not null).ToList();
        var lowest = known.Select(entry => entry.Key.TipY).DefaultIfEmpty().Max();
        var row = known.Where(entry => entry.Key.TipY > lowest - RowDepth);
        return [.. row.Select(entry => (entry.Key.Type, entry.Value.BelievedColumn!.Value))];
    }

    int Worth(int[] plan, List<(FigureType Type, int Column)> row)
    {
        var hands = game.Fight.Battlefield.PlayerHands.ToArray();
        foreach (var column in plan)
            (hands[column], hands[column + 1]) = (hands[column + 1], hands[column]);
        return row.Sum(figure => Worth(hands[figure.Column], figure.Type));
    }

    // When the paw he wants is out of play, a draw at least saves the life; failing that, he hopes that it comes back in time.
    int Worth(Hand hand, FigureType figure) => WinnerDeterminationSystem.PlayerWinner(hand.Type, figure) switch
    {
        var result when result == skill.Aim => hand.IsInPlay ? 4 : 1,
        DamageType.Same when hand.IsInPlay => 2,
        _ => 0,
    };

    sealed record Sighting(int Column, double Since, int? BelievedColumn);
}
