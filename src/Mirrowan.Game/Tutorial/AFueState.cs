namespace Mirrowan.Game.Tutorial;

/// <summary>One step of the tutorial, enabled only while it is current. What it changes in the game must not outlast a skip.</summary>
abstract class AFueState(TutorialState state, FueSystem fue) : Component
{
    public TutorialState CurrentState => state;

    protected FueSystem Fue => fue;
    protected TutorialStage Stage => fue.Stage;
    protected SenseiDialogue Dialogue => Stage.Dialogue;
    protected Speech Speech => fue.Settings.Speeches[state];

    public abstract void Execute();

    /// <summary>Reports things that happen together; their ids count up from the first's.</summary>
    protected void Pass(int firstId, params ReadOnlySpan<string> steps)
    {
        foreach (var step in steps)
            fue.Analytics.OnTutorialStepPass(step, firstId++);
    }

    protected void ReportStarted() => fue.Analytics.OnTutorialStarted(state.ToString());

    protected void ReportPassed() => fue.Analytics.OnTutorialPassed(state.ToString());

    /// <summary>Takes over the dialogue for as long as this step is current.</summary>
    protected void BeginSpeech(Action onContinue)
    {
        Dialogue.Begin(Speech);
        Listen(Dialogue.Continued, onContinue);
    }

    /// <summary>Raises the shade, and reports those things once it is up.</summary>
    protected void Darken(float level, int firstId, params string[] steps) => Stage.Black.FadeBlack(level, () => Pass(firstId, steps));

    /// <summary>The sensei shrinks away and the shade clears; a second later comes what follows.</summary>
    protected void Dismiss(Action? then = null)
    {
        Dialogue.Disappear();
        Stage.ClearHighlights();
        Stage.Black.FadeBlack(0, then);
    }
}
