namespace Mirrowan.Game.Tutorial;

/// <summary>No tutorial: the step of every later start, and the end of the first, however it came.</summary>
sealed class NullFue(FueSystem fue, Dojo dojo) : AFueState(TutorialState.None, fue)
{
    public override void Execute()
    {
        if (Stage.IsDestroyed)
            return;
        dojo.EnableCoreObjects();
        Stage.Strike();
    }
}
