namespace Mirrowan.Game.Tutorial;

/// <summary>The first fight, begun anew with a word from the sensei whenever the lives run out. The win screen ends the step.</summary>
sealed class CoreFue(FueSystem fue, Dojo dojo, EnemyData enemy, GameController game, SoundDesigner sounds)
    : AFueState(TutorialState.Core, fue)
{
    public override void Execute()
    {
        Listen(dojo.Match.OnHealthDamaged, OnHealthDamaged);
        Listen(Dialogue.Continued, Restart);
        ListenOnce(dojo.Match.OnPlayerWin, () =>
        {
            Pass(57, "player_win", "win_screen");
            dojo.AllowLeaving();
        });
        dojo.Spawner.SetOpponent(enemy);
        dojo.HandOver();
        game.StartFight();
        ReportStarted();
    }

    void OnHealthDamaged(int lives)
    {
        if (lives > 0)
            return;
        Pass(56, "player_lost");
        sounds.StopSound(SoundType.CoreLoop);
        dojo.StopFight();
        Stage.Black.FadeBlack(BlackScreen.Speech);
        Dialogue.Begin(Speech);
        Dialogue.Appear(new(PanelY: 1060, SenseiX: 540, SenseiEndScale: 1.1f));
    }

    // Starting a fight also puts the paws back in play and fills the lives.
    void Restart()
    {
        Dismiss();
        dojo.Spawner.StartGame();
    }
}
