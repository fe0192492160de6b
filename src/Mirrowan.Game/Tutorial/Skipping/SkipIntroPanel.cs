/*
 * Turns taps on the question's two buttons into a click sound and one signal, true for yes;
 * answering leaves the question open, so whoever listens has to call Hide.
 */
using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Tutorial;

sealed class SkipIntroPanel(QuestionPanel view, SoundDesigner sounds) : Component
{
    public Signal<bool> AnswerEvent { get; } = new();

    public void Show()
    {
        view.Active = true;
        sounds.PlaySound(SoundType.WindowOpen);
    }

    public void Hide() => view.Active = false;

    protected override void OnEnable()
    {
        Listen(view.YesButton.Tapped, () => Answer(true));
        Listen(view.NoButton.Tapped, () => Answer(false));
    }

    void Answer(bool yes)
    {
        sounds.PlaySound(SoundType.ButtonClick);
        AnswerEvent.Raise(yes);
    }
}
