/*
 * Waits for the player to close the album, then lights one counter and has the sensei talk about
 * it until his phrases run out. The lesson record supplies the step's state, its ids and the step
 * that follows, so the same flow serves different counters.
 */
using Mirrowan.Game.Meta;

namespace Mirrowan.Game.Tutorial;

/// <summary>When the album is closed, the sensei explains one counter of the main menu.</summary>
sealed class CounterFue(FueSystem fue, CounterLesson lesson, Node counter, AlbumMenu album, Button albumExit)
    : AFueState(lesson.State, fue)
{
    public override void Execute()
    {
        Stage.Hand.PointAt(albumExit);
        BeginSpeech(OnContinueButton);
        // The speech is set up already, but the sensei stays away until this event makes him
        // appear.
        Listen(album.OnAlbumClosed, AlbumClose);
    }

    void AlbumClose()
    {
        Stage.Hand.Hide();
        Stage.Highlight.Highlight(counter);
        Darken(BlackScreen.Speech, lesson.Dark.Id, lesson.Dark.Step);
        Dialogue.Appear(new(PanelY: 1150, SenseiX: 540, SenseiEndScale: 1.1f));
    }

    void OnContinueButton()
    {
        if (Dialogue.HasMore)
        {
            Dialogue.TypeNext();
            return;
        }

        Scene.Tweens.KillEarlier();
        Pass(lesson.LastTap.Id, lesson.LastTap.Step);
        Stage.Highlight.Unhighlight();
        ReportPassed();
        Fue.ChangeState(lesson.Next);
    }
}

/// <summary>
/// Each tuple holds the step's name and the id it is reported with.
/// </summary>
sealed record CounterLesson(TutorialState State, (string Step, int Id) Dark, (string Step, int Id) LastTap, TutorialState Next)
{
    /// <summary>
    /// Next is None, the state of NullFue, which gives the full game back and strikes the stage.
    /// </summary>
    public static CounterLesson Emeralds { get; } =
        new(TutorialState.Emeralds, ("start emeralds tutorial", 116), ("last tap in emeralds tutorial", 117), TutorialState.None);

    /// <summary>No step leads to this one at present.</summary>
    public static CounterLesson WinCounter { get; } = new(TutorialState.WinCounter, ("blackout", 110), ("tap", 76), TutorialState.Emeralds);
}
