/*
 * Checks the tricks a player can take into a fight: choosing one, charging it with won matches,
 * its effect, and the state it leaves behind. Most of the fight tests begin with
 * StartOnAnEmptyBoard and then Fire, which fills the bar until the trick goes off by itself. They
 * then spawn figures by hand and compare the opponent's health, the lives and the paws. However a
 * trick ends, AssertHandsAreBack expects no live trick and all paws in play with the player's own
 * skin.
 */
using Mirrowan.Game.Fight;
using SkiaSharp;

namespace Mirrowan.Game.Tests;

public class TrickTests
{
    /// <summary>
    /// Kept as text and parsed to TrickPrefab in the test that takes its cases from here.
    /// </summary>
    public static TheoryData<string> ChargedTricks => ["WoolenBall", "ThreeTimeFigure", "AddHealth", "Filler", "Laser"];

    [Fact]
    public void The_list_opens_by_belt_and_marks_one_choice_that_serves_one_fight()
    {
        using var game = Playtest.Start(Profile.AtLevel(11));
        game.OpenSearch();
        // The third trick is still closed at this level, so tapping it only shows the belt it
        // needs and the second stays chosen.
        foreach (var prefab in (TrickPrefab[])[TrickPrefab.WoolenBall, TrickPrefab.ThreeTimeFigure, TrickPrefab.AddHealth])
            game.SelectTrick(prefab);
        Assert.True(game.Shows("Needs: Green belt"));

        game.Tap(game.Search.CurrentLevelButton);
        Assert.Equal(
            [TrickStatus.Open, TrickStatus.Equipped, TrickStatus.Closed],
            game.Data.TricksData.Tricks.Take(3).Select(trick => trick.TrickStatus));
        Assert.True(game.Shows("Paw Shield"));
        game.AcceptFight();
        game.WinAndReturn();

        game.StartCurrentLevel();
        // No trick was chosen for this fight, so the bar does not come alive and play goes on
        // until the game is over.
        game.PlayUntil(() => game.Fight.Footer.TrickBar.IsLive);
        Assert.Equal(GameState.GameOver, game.State);
    }

    [Fact]
    public void Beside_the_picked_card_an_open_one_has_a_quiet_rim_and_an_empty_place_for_the_tick()
    {
        using var game = Playtest.Start(Profile.AtLevel(11));
        game.OpenSearch();
        game.SelectTrick(TrickPrefab.ThreeTimeFigure);
        game.Wait(1);
        var cards = game.Scene.Root.Subtree().OfType<TrickItem>().Where(card => card.IsLive).ToList();
        // Points on the canvas are used below as pixels, so the picture has to be taken at the
        // canvas's own width.
        using var shot = SKBitmap.FromImage(game.Snapshot(1080));

        // The rim's side bars, in the card's own units.
        SKColor[] RimOf(TrickItem card) =>
        [
            .. from x in (int[])[-78, 78]
            from y in Enumerable.Range(-5, 11)
            let point = Vector2.Transform(new(x, 10 * y), card.Face.ToCanvas)
            select shot.GetPixel((int)point.X, (int)point.Y),
        ];
        // Averages the samples first and then compares the strongest channel with the weakest.
        // Grey gives 0, while averages of 200, 100 and 50 give 0.75.
        static float Saturation(SKColor[] colours)
        {
            var (red, green, blue) = (colours.Average(c => c.Red), colours.Average(c => c.Green), colours.Average(c => c.Blue));
            var (most, least) = (Math.Max(red, Math.Max(green, blue)), Math.Min(red, Math.Min(green, blue)));
            return (float)((most - least) / most);
        }

        TrickItem In(TrickStatus status) => cards.Single(card => card.Trick.TrickStatus == status);
        var (open, picked) = (In(TrickStatus.Open), In(TrickStatus.Equipped));
        // The open card's rim may have at most half the saturation of the picked one's.
        Assert.InRange(Saturation(RimOf(open)), 0, Saturation(RimOf(picked)) / 2);
        Assert.Equal(
            [(true, false), (false, true)],
            [.. new[] { open, picked }.Select(card => (IsShown(card, "ui/dot-off"), IsShown(card, "ui/icon-check")))]);

        // The node has to be there and also be drawn, since a card may hold a mark that is hidden.
        static bool IsShown(TrickItem card, string mark) => card.Subtree().Any(node => node.Name == mark && Playtest.IsDrawn(node));
    }

    [Fact]
    public void Won_matches_fill_the_bar_but_not_during_the_cool_down()
    {
        using var game = StartOnAnEmptyBoard(TrickPrefab.AddHealth);
        var counted = new List<int>();
        game.Tricks.OnTrickMatchAmountChange.Subscribe((current, _) => counted.Add(current));

        Fire(game);
        Assert.False(game.Fight.Footer.TrickBar.IsLive);
        // Falls in the cool-down and is not counted; the win after the wait starts again at 1.
        game.Fight.Match.ReceivedDamage(DamageType.PlayerWin, FigureType.Rock);
        game.Wait(game.Data.TricksData.ActiveTrickCooldown + 0.1);
        game.Fight.Match.ReceivedDamage(DamageType.PlayerWin, FigureType.Rock);

        Assert.Equal([.. Enumerable.Range(1, game.Tricks.CurrentSelectedTrick!.MatchAmountToActivate), 1], counted);
        Assert.True(game.Fight.Footer.TrickBar.IsLive);
    }

    [Theory]
    [InlineData("WoolenBall", 1, false)]
    [InlineData("Filler", 3, false)]
    [InlineData("Laser", 1, true)]
    public void A_trick_strikes_its_share_of_a_row_and_only_the_laser_charges_itself(string prefab, int hits, bool charges)
    {
        using var game = StartOnAnEmptyBoard(Enum.Parse<TrickPrefab>(prefab));
        foreach (var (column, type) in FigureTypes.All.Index())
            game.Fight.Spawner.Spawn(column, type);
        Fire(game);
        // Read after Fire, so that the wins that charged the trick are not taken for its hits.
        var health = game.Fight.Match.EnemyHealth;

        game.WaitUntil(() => game.Fight.Spawner.FiguresList.Count < 3);
        // The wait above ends with the first figure gone; this gives the others struck with it
        // time to go too.
        game.Wait(0.1);

        Assert.Equal((3 - hits, health - hits), (game.Fight.Spawner.FiguresList.Count, game.Fight.Match.EnemyHealth));
        Assert.Equal(charges, game.Fight.Footer.TrickBar.IsLive);
    }

    [Fact]
    public void The_shield_follows_its_hand_outlasts_its_cool_down_and_beats_three_figures_of_any_kind()
    {
        using var game = StartOnAnEmptyBoard(TrickPrefab.ThreeTimeFigure);
        // All paws are grey when the shield is given out, so it must bring its own paw back into
        // play.
        foreach (var each in game.Fight.Battlefield.PlayerHands)
            each.DisableHandForSeconds(1);
        var hand = Fire(game).Hand;
        var (health, lives) = (game.Fight.Match.EnemyHealth, game.Fight.Match.CurrentHealth);
        // Zones are numbered like columns. The right paw has no neighbour further right and has to
        // go left.
        game.Swipe(SwipeZoneType.Left + hand.Column, hand.Column == 2 ? SwipeDirection.Left : SwipeDirection.Right);

        foreach (var type in FigureTypes.All)
        {
            Assert.Equal("tricks/shield/base", hand.View.Picture.Sprite!.Name);
            // The rock falls at plain speed and the others three times as fast, so the shield is
            // worn long enough to outlast its cool-down.
            game.Fight.Spawner.Spawn(hand.Column, type).BoostMoveSpeed(type == FigureType.Rock ? 1 : 3);
            game.WaitUntil(() => game.Fight.Spawner.FiguresList.Count == 0);
        }

        Assert.Equal((health - 3, lives), (game.Fight.Match.EnemyHealth, game.Fight.Match.CurrentHealth));
        AssertHandsAreBack(game);
    }

    [Fact]
    public void A_shield_swapped_in_at_the_last_moment_still_takes_the_blow()
    {
        using var game = StartOnAnEmptyBoard(TrickPrefab.ThreeTimeFigure);
        var hand = Fire(game).Hand;
        var (health, lane) = (game.Fight.Match.EnemyHealth, hand.Column == 1 ? 0 : 1);
        // Greys the other paw for longer than the fall, so nothing but the shield can stop the
        // figure.
        game.Fight.Battlefield.PlayerHands[lane].DisableHandForSeconds(5);
        // The same type as the shielded paw would only draw without the shield, so a hit proves
        // that the shield took the blow.
        var figure = game.Fight.Spawner.Spawn(lane, hand.Type);

        game.WaitUntil(() => figure.TipY > hand.ContactY);
        game.Swipe(SwipeZoneType.Left + hand.Column, lane < hand.Column ? SwipeDirection.Left : SwipeDirection.Right);
        game.WaitUntil(() => figure.IsToDestroy);

        Assert.Equal((health - 1, true), (game.Fight.Match.EnemyHealth, hand.IsInPlay));
    }

    /// <summary>
    /// This player starts with 4 lives: after two losses the fish makes 4 - 2 + 1 = 3, and with
    /// nothing lost the count stays at 4.
    /// </summary>
    [Theory]
    [InlineData(0, 4)]
    [InlineData(2, 3)]
    public void The_fish_gives_back_one_lost_life(int lost, int expected)
    {
        using var game = StartOnAnEmptyBoard(TrickPrefab.AddHealth);
        for (; lost > 0; lost--)
            game.Fight.Match.DeadZoneDamage();

        Fire(game);
        game.Wait(1);

        Assert.Equal(expected, game.Fight.Match.CurrentHealth);
        AssertHandsAreBack(game);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_laser_with_no_target_or_a_lost_one_ends_without_a_hit(bool hasTarget)
    {
        using var game = StartOnAnEmptyBoard(TrickPrefab.Laser);
        Fire(game);
        var health = game.Fight.Match.EnemyHealth;
        if (hasTarget)
        {
            var figure = game.Fight.Spawner.Spawn(0, FigureType.Rock);
            // The figure is busy once the laser has picked it. Destroying it then takes the target
            // away between aim and strike.
            game.WaitUntil(() => figure.IsBusyFigure);
            figure.Destroy();
        }

        game.Wait(1);

        Assert.Equal(health, game.Fight.Match.EnemyHealth);
        AssertHandsAreBack(game);
    }

    [Fact]
    public void A_pause_in_the_very_frame_of_the_lasers_last_hit_does_not_swallow_the_win()
    {
        using var game = StartOnAnEmptyBoard(TrickPrefab.Laser);
        var laser = Fire(game).Data;
        // Leaves the opponent one point, so the laser's hit is the one that wins.
        while (game.Fight.Match.EnemyHealth > 1)
            game.Fight.Match.AddScore();
        var figure = game.Fight.Spawner.Spawn(0, FigureType.Rock);
        game.WaitUntil(() => figure.IsBusyFigure);

        // Stops two frames before the hit is due, which leaves time for the tap to bring the pause
        // into that very frame.
        game.Wait(laser.WaitingTimeView + laser.WaitingTimeDamageView - 2 * Playtest.FrameSeconds);
        game.TapAt(game.Fight.Header.PauseButton.CanvasBox.Centre);
        game.Tap(game.Fight.PauseView.ContinueButton);

        game.WaitFor(MenuName.Win);
    }

    [Theory]
    [MemberData(nameof(ChargedTricks))]
    public void The_hands_are_back_when_a_fight_is_left_in_mid_trick_or_won_with_it(string prefab)
    {
        using var game = Start(Enum.Parse<TrickPrefab>(prefab));
        game.PlayUntil(() => game.Tricks.LiveTricks.Count > 0);
        game.Tap(game.Fight.Header.PauseButton);
        game.Tap(game.Fight.PauseView.MenuButton);
        AssertHandsAreBack(game);

        game.StartCurrentLevel(Enum.Parse<TrickPrefab>(prefab));
        var firings = 0;
        game.Tricks.OnTrickActivated.Subscribe(() => firings++);
        game.WinFight();

        // At least 3 firings show that the trick was really in use, and more than 30 would mean
        // that it keeps charging itself.
        Assert.InRange(firings, 3, 30);
        // The fight that was left pays nothing, and the one won pays the opponent's full health,
        // even if the trick's last strike hit more than was left.
        Assert.Equal(UserData.StartingCoins + game.Fight.Match.EnemyMaxHealth, game.Coins);
        AssertHandsAreBack(game);
    }

    static Playtest Start(TrickPrefab prefab)
    {
        var game = Playtest.Start(Profile.AtLevel(31));
        game.StartCurrentLevel(prefab);
        return game;
    }

    static Playtest StartOnAnEmptyBoard(TrickPrefab prefab)
    {
        var game = Start(prefab);
        game.Fight.Spawner.ClearGame();
        return game;
    }

    /// <summary>
    /// Needs an empty bar, no cool-down and no other live trick. The last win sets the trick off
    /// without a tap, and Single fails if none or several are live.
    /// </summary>
    static BaseTrick Fire(Playtest game)
    {
        for (var left = game.Tricks.CurrentSelectedTrick!.MatchAmountToActivate; left > 0; left--)
            game.Fight.Match.ReceivedDamage(DamageType.PlayerWin, FigureType.Rock);
        return Assert.Single(game.Tricks.LiveTricks);
    }

    static void AssertHandsAreBack(Playtest game)
    {
        Assert.Empty(game.Tricks.LiveTricks);
        // A trick may hide a paw or change its picture, as the shield does, so the sprite is
        // compared with the one the chosen skin has for the paw's type.
        Assert.All(game.Fight.Battlefield.PlayerHands, hand => Assert.Equal(
            (true, true, game.Data.UserData.Skin.Value!.HandSprites[hand.Type]),
            (hand.IsInPlay, hand.View.Picture.Visible, hand.View.Picture.Sprite)));
    }
}
