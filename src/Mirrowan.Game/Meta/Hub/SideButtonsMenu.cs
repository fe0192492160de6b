/*
 * Opens and closes the drawer, by its tab or through Show and Hide; all of them go through Slide,
 * which keeps IsHidden, the panel and the arrow in step.
 */
namespace Mirrowan.Game.Meta;

sealed class SideButtonsMenu(SidePanelView view, SoundDesigner sounds) : Component
{
    const float TimeForHideOrShow = 0.3f;

    /// <summary>Where the panel is, or is going.</summary>
    public bool IsHidden { get; private set; } = true;

    public void Click()
    {
        sounds.PlaySound(SoundType.ButtonClick);
        Slide(hide: !IsHidden);
    }

    public void Show() => Slide(hide: false);

    public void Hide() => Slide(hide: true);

    protected override void OnEnable() => Listen(view.ShowOrHideButton.Tapped, Click);

    void Slide(bool hide)
    {
        // Set before the move ends, so a tap in mid-slide turns the panel back.
        IsHidden = hide;
        view.MoveXTo(hide ? SidePanelView.HiddenX : SidePanelView.ShownX, TimeForHideOrShow, Ease.OutCubic).Settles();
        view.Arrow.RotateTo(hide ? 180 : 0, TimeForHideOrShow).Settles();
    }
}
