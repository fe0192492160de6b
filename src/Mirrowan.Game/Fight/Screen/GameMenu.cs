/*
 * Waits for MatchSystem to announce the winner, then runs End: the matching finale plays to its
 * last wait, and only then does the result screen open and the trick bar empty. The faces are
 * handed to the finale each time this screen opens.
 */
namespace Mirrowan.Game.Fight;

/// <summary>The screen of a running fight. It plays the fight's last moment and then opens the result.</summary>
sealed class GameMenu(
    GameView view, OpponentHead head, TrickBar trickBar, SpawnerSystem spawner, InterfaceManager screens, SoundDesigner sounds)
    : BaseMenu(MenuName.Game)
{
    MenuName ScreenAfterWin => spawner.EnemyData.IsMainBoss ? MenuName.Credits : MenuName.Win;

    protected override void OnEnable()
    {
        view.Finale.Expect(head);
        Listen(view.Finale.Crashed, () => sounds.PlaySound(SoundType.OpponentFind));
        Listen(spawner.MatchSystem.OnPlayerWin, () => Run(End(view.Finale.KnockOut(head), ScreenAfterWin)));
        Listen(spawner.MatchSystem.OnPlayerLose, () => Run(End(view.Finale.Gloat(head), MenuName.Lose)));
    }

    /// <summary>
    /// Also puts the opponent's face back into the header, which the finale had emptied.
    /// </summary>
    protected override void OnDisable() => view.Finale.Active = head.IsAway = false;

    IEnumerable<Wait> End(IEnumerable<Wait> finale, MenuName result)
    {
        yield return Run(finale);
        screens.Toggle(result);
        trickBar.DisableTrickProgressBar();
    }
}
