/*
 * Builds the win, lose and credits screens from a fight that is already set up. One payout is made
 * first and shared by the win and credits menus, while the lose menu takes the fight's Match
 * instead.
 */
using Mirrowan.Game.Fight;
using Mirrowan.Game.Meta;

namespace Mirrowan.Game.Composition;

/// <summary>What follows a fight: the payout, and the win, lose and credits screens.</summary>
sealed class ResultParts
{
    public ResultParts(CoreParts core, FightParts fight)
    {
        var (look, game, sounds, user) = (core.Look, core.Game, core.Sounds, core.Data.UserData);
        var settings = core.Content.Results;
        var payout = core.Add(new WinPayout(fight.Match, game, core.Ranks, core.Tutorial));

        WinView = new WinView(look, user);
        WinMenu = core.AddScreen(WinView, new WinMenu(WinView, settings, payout, core.Ranks, game, sounds, core.Ads, core.Tutorial));

        LoseView = new LoseView(look, user);
        LoseView.Attach(new Taunt(LoseView.Opponent, fight.Spawner));
        LoseMenu = core.AddScreen(LoseView, new LoseMenu(LoseView, settings, fight.Match, game, sounds, core.Ads, core.Tutorial));
        // The spawner was built before the lose menu, so it learns of a revival through this
        // delegate, which asks the menu afresh on each call.
        fight.Spawner.IsRevived = () => LoseMenu.IsRevived;

        CreditsView = new CreditsView(look);
        core.AddScreen(CreditsView, new CreditsMenu(CreditsView, settings, payout, fight.Spawner, game, sounds));
    }

    public CreditsView CreditsView { get; }

    public WinView WinView { get; }
    public WinMenu WinMenu { get; }
    public LoseView LoseView { get; }
    public LoseMenu LoseMenu { get; }
}
