/*
 * Brings up the exit question by two routes, the key event and the check at each update, which
 * meet in ActivateOnEscape. Yes passes the request to quit to the app; No only hides the question.
 */
using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Meta;

/// <summary>Asks before quitting, whenever Escape is down.</summary>
sealed class ConfirmExitPanel(QuestionPanel view, AppLifecycle app, SoundDesigner sounds) : Component
{
    protected override void OnEnable()
    {
        // A brief press is over before the next update.
        Listen(Scene.Input.KeyPressed, _ => ActivateOnEscape());
        Listen(view.YesButton.Tapped, ClickYes);
        Listen(view.NoButton.Tapped, ClickNo);
    }

    protected override void Update() => ActivateOnEscape();

    void ActivateOnEscape()
    {
        // An open question stops here, so a held key does not replay the window sound at each
        // update.
        if (view.Active || !Scene.Input.IsHeld(Key.Escape))
            return;
        view.Active = true;
        sounds.PlaySound(SoundType.WindowOpen);
    }

    void ClickYes()
    {
        sounds.PlaySound(SoundType.ButtonClick);
        app.RequestQuit();
    }

    void ClickNo()
    {
        sounds.PlaySound(SoundType.ButtonClick);
        view.Active = false;
    }
}
