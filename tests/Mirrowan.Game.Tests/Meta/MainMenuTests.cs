/*
 * Checks the main menu after a fight, when prizes fly to the counters, and the ways from it to the
 * search and the temple. The coins are in the balance as soon as the fight is won; the flight only
 * delays what the counters show and when play can be pressed. Several tests cut the flight short
 * in different ways and end in AssertAtRest, which states what must hold once nothing is in the
 * air.
 */
using Mirrowan.Game.Meta;
using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Tests;

public class MainMenuTests
{
    [Fact]
    public void Prizes_fly_in_while_play_waits_and_the_counters_end_on_the_balances()
    {
        using var game = Playtest.Start(Profile.AtLevel(2));
        var before = game.Coins;
        var won = game.WinCurrentLevel();
        Assert.True(won.Coins > 0);
        // The counter still shows the old balance, as the prizes have yet to land.
        Assert.Equal(before.Digits(), game.MainMenu.Coins.Amount.Text);
        Assert.NotEmpty(game.MainMenu.Prizes.Children);

        game.Wait(0.4);
        // Touches the place while the button is locked, and the touch must be lost and not kept
        // for later.
        game.TapAt(game.MainMenu.PlayButton.CanvasPosition);
        Assert.False(game.IsShown(MenuName.SearchEnemy));

        game.Wait(5);
        Assert.Equal(before + won.Coins, game.Coins);
        AssertAtRest(game);
    }

    [Fact]
    public void Leaving_while_prizes_fly_frees_play_and_the_map_and_pays_them_once()
    {
        using var game = Playtest.Start(Profile.AtLevel(2));
        game.WinCurrentLevel();
        var coins = game.Coins;

        game.Tap(game.MainMenu.SettingsButton);
        game.Tap(game.Settings.BackButton);
        game.Step();
        AssertAtRest(game);
        // The balance is the one read before leaving, so nothing is paid twice. The marker stands
        // on level 3, and neither the map nor the new cell is still locked.
        Assert.Equal((coins, 3, false, false), (game.Coins, game.Map.Marker.Level, game.Map.Scroller.IsLocked, game.Cell(3).IsLocked));
    }

    [Fact]
    public void Killing_every_tween_leaves_no_prize_in_the_air()
    {
        using var game = Playtest.Start(Profile.AtLevel(2));
        game.WinCurrentLevel();
        game.Wait(0.3);

        // A killed animation may never report its end, so clearing the prizes and freeing play
        // must not depend on that.
        game.Scene.Tweens.KillAll();
        game.Wait(5);

        AssertAtRest(game);
    }

    [Fact]
    public void A_win_with_no_coins_flies_nothing_in_and_blocks_nothing()
    {
        using var game = Playtest.Start(Profile.AtLevel(2));
        game.Tap(game.MainMenu.SettingsButton);
        // Claims a win without any winnings, and the way back from the settings then enters the
        // menu as after a fight.
        game.Core.Game.PlayerLastGameIsWin = true;

        game.Tap(game.Settings.BackButton);

        AssertAtRest(game);
    }

    [Fact]
    public void The_kitten_opens_the_search_and_the_music_is_back_when_it_is_closed()
    {
        using var game = Playtest.Start(Profile.AtLevel(2));
        game.Tap(game.Map.View.Marker.Kitten);
        Assert.Equal((true, false), (game.IsShown(MenuName.SearchEnemy), HearsMusic()));

        game.Tap(game.Search.CloseButton);
        game.WaitUntil(() => !game.IsShown(MenuName.SearchEnemy));
        Assert.True(HearsMusic());

        // Either of the two menu loops may be the one that is on.
        bool HearsMusic() => game.IsAudible(SoundType.MetaLoop) || game.IsAudible(SoundType.MetaLoopTwo);
    }

    [Fact]
    public void Play_leads_to_the_card_of_the_first_boss_who_is_ready()
    {
        // Bosses 2 and 3 are both ready, so the choice between them is tested too.
        using var game = Playtest.Start(Profile.AtLevel(10).With("boss_2_bossState", 1).With("boss_3_bossState", 1));
        var cards = new List<int>();
        game.Game.Hub.Menu.SwipeBossCard.Subscribe(cards.Add);
        Assert.True(game.Game.Hub.Pulses.IsPulsing(ButtonsName.Boss));

        game.Tap(game.MainMenu.PlayButton);
        game.Wait(1.6);

        Assert.Equal((true, false), (game.IsShown(MenuName.Temple), game.IsShown(MenuName.SearchEnemy)));
        // One swipe is asked for, to boss 2. The signal's number and the pager's position below
        // differ for the same card.
        Assert.Equal([2], cards);
        Assert.Equal(3, game.Temple.Cards.Pager.SelectedCard.Value);
    }

    /// <summary>
    /// Holds once the flight is over, however it ended: no prize is left, play is free and both
    /// counters show the true balances.
    /// </summary>
    static void AssertAtRest(Playtest game)
    {
        var (menu, fight) = (game.MainMenu, game.Core.Game);
        Assert.Empty(menu.Prizes.Children);
        Assert.True(menu.PlayButton.Interactable);
        Assert.Equal((game.Coins.Digits(), game.Emeralds.Digits()), (menu.Coins.Amount.Text, menu.Emeralds.Amount.Text));

        // Winnings that are not forgotten would be paid again with the next fight's.
        Assert.Equal((0, 0), (fight.SessionScore.Value, fight.SessionScoreEmeralds.Value));
    }
}
