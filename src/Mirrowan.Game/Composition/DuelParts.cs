/*
 * Builds the two screens that lead into a fight, the pre-fight one and the opponent search, and
 * joins both to one FightInvoker. The order follows the constructor arguments: the arena comes
 * first, then the pre-fight menu, which the fight context needs, then the invoker, which the
 * search menu needs. At the end the hub's random button, a click on a map level and the resuming
 * of a saved fight are all routed to that same invoker.
 */
using Mirrowan.Game.Progression;

namespace Mirrowan.Game.Composition;

/// <summary>The ways into a fight.</summary>
sealed class DuelParts
{
    public DuelParts(CoreParts core, HubParts hub, MapParts map, FightParts fight, TrickParts tricks, ResultParts results)
    {
        var tuning = core.Content.Search;
        var arena = new Arena(fight.Spawner, fight.OneFigure, fight.Board.Background, core.Screens, core.Game);
        var opponents = core.Add(new SearchOpponentSystem());

        PreFightView = new PreFightView(core.Look, core.Data, tricks.NewList(), tuning);
        var stage = PreFightView.Random;
        var swipe = stage.Attach(new SearchSwipe([stage.Zone, PreFightView.AbilitiesPanel], fight.Swipes, core.Game));
        var randomLayout = stage.Attach(new RandomEnemyLayout(stage, swipe, PreFightView.AbilitiesPanel, core.Sounds, tuning));
        var preFight = core.AddScreen(PreFightView, new PreFightMenu(PreFightView, randomLayout, arena, core.Sounds));

        var context = new FightContext(
            arena, preFight, fight.Match, core.Game, core.Screens, core.Data.MapConfig, map.Controller, core.Stars, hub.Menu.OnMapEnter);
        Invoker = core.Add(new FightInvoker(context, opponents));

        SearchView = new SearchEnemyView(core.Look, core.Data, tricks.NewList(), tuning);
        var searchSwipe = SearchView.Stage.Attach(new SearchSwipe([SearchView.Stage.Zone], fight.Swipes, core.Game));
        SearchMenu = core.AddScreen(SearchView, new SearchEnemyMenu(
            SearchView, searchSwipe, opponents, tuning, Invoker, arena, tricks.System,
            core.Screens, core.Sounds, core.Analytics, core.Tutorial));

        hub.View.RandomFightButton.Tapped.Subscribe(Invoker.RandomFight);
        map.Controller.ClickLevelEvent.Subscribe(Invoker.ReplayFight);
        fight.Save.OnResume.Subscribe(Invoker.StartFightImmediate);
        // Handed over as a delegate, so the win menu gets the stars as they stand when it asks,
        // not as they were during construction.
        results.WinMenu.EarnedStars = () => Invoker.EarnedStars;
    }

    public FightInvoker Invoker { get; }
    public PreFightView PreFightView { get; }
    public SearchEnemyView SearchView { get; }
    public SearchEnemyMenu SearchMenu { get; }
}
