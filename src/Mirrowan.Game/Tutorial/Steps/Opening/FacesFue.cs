namespace Mirrowan.Game.Tutorial;

/// <summary>Clouds close over the film, and behind them the yard is made ready.</summary>
sealed class FacesFue(FueSystem fue, Dojo dojo) : AFueState(TutorialState.Faces, fue)
{
    public override void Execute()
    {
        Stage.FindPanel.Close();
        dojo.Prepare();
        After(1, () => Fue.ChangeState(TutorialState.SenseiIntro));
    }
}
