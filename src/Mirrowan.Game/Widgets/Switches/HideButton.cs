namespace Mirrowan.Game.Widgets;

/// <summary>Withdraws a button: hides it, or leaves it in view, dimmed and dead.</summary>
sealed class HideButton(Button button, bool hide, bool inactive, float dimming = 0.6f) : Component
{
    protected override void OnStart()
    {
        if (hide)
            button.Active = false;
        else if (inactive)
            (button.Tint, button.Interactable) = (button.Tint * Color.Grey(dimming), false);
    }
}
