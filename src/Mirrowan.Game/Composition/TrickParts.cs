/*
 * Builds the one TricksSystem that the fight and the trick lists share, and keeps the fight's
 * trick bar in step with it through two subscriptions.
 */
using Mirrowan.Game.Fight;

namespace Mirrowan.Game.Composition;

sealed class TrickParts
{
    /// <summary>
    /// Kept because NewList is called after construction, while other screens are being built.
    /// </summary>
    readonly CoreParts core;

    public TrickParts(CoreParts core, FightParts fight)
    {
        this.core = core;
        var handler = new TrickHandler(core.Look, fight.Board, fight.Effects, fight.Spawner, core.Sounds);
        System = core.Add(new TricksSystem(handler, fight.Match, core.Game, core.Ranks, core.Sounds));
        core.Add(new LasersTrigger(fight.Spawner));

        var bar = fight.Footer.TrickBar;
        // The selection is read at each start of play, so a trick chosen after construction still
        // reaches the bar.
        core.Game.StartGamePlay.Subscribe(() => bar.SetTrick(System.CurrentSelectedTrick));
        System.OnTrickMatchAmountChange.Subscribe(bar.TrickMatchChange);
    }

    public TricksSystem System { get; }

    /// <summary>A trick list for one screen; all of them show the same selection.</summary>
    public TricksView NewList()
    {
        var view = new TricksView(core.Look, core.Data.RankData);
        view.Attach(new TricksMenu(view, System, core.Data.UserData, core.Sounds));
        return view;
    }
}
