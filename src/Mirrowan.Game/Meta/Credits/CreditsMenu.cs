/*
 * Plays the credits' scenes in turn, then sets the Menu state. Two timers start together on
 * enabling, the scenes' sequence and the return to the menu, and both are measured by CreditsTime.
 */
using Mirrowan.Game.Fight;

namespace Mirrowan.Game.Meta;

/// <summary>The finale after the main boss, in place of the win screen. It returns to the menu by itself.</summary>
sealed class CreditsMenu(
    CreditsView view, ResultSettings settings, WinPayout payout, SpawnerSystem spawner, GameController game, SoundDesigner sounds)
    : BaseMenu(MenuName.Credits)
{
    const float CrossFade = 0.4f;

    protected override void OnEnable()
    {
        spawner.EnemyData.IsMainBoss = false;
        sounds.PlaySound(SoundType.MetaLoopTwo);
        sounds.MuteMenuMusic(false);
        Run(Play(view.Stage(Data, payout.NewBelt)));
        After(settings.CreditsTime, ChangeToMenu);
    }

    protected override void OnDisable() => view.Strike();

    IEnumerable<Wait> Play(IReadOnlyList<CreditsScene> scenes)
    {
        // Shares the whole time out by beats: 30 seconds over 12 beats gives 2.5 each, so a scene
        // of 4 lasts 10, of which the cross-fade takes 0.4. A scene must last longer than the
        // cross-fade.
        var secondsPerBeat = settings.CreditsTime / scenes.Sum(scene => scene.Beats);
        foreach (var scene in scenes)
        {
            scene.Active = true;
            sounds.PlaySound(scene.Sound);
            yield return Wait.Seconds(CrossFade);
            view.StrikeScenesBehind(scene);
            yield return Wait.Seconds(scene.Beats * secondsPerBeat - CrossFade);
        }
    }

    void ChangeToMenu() => game.SetState(GameState.Menu);
}
