using Mirrowan.Game.Meta;

namespace Mirrowan.Tools;

sealed partial class Playtest
{
    public MainMenuView MainMenu => Game.Hub.View;

    /// <summary>Taps one of the side panel's buttons, pulling the panel out first if need be.</summary>
    public void TapInSidePanel(Button button)
    {
        if (Game.Hub.SideButtons.IsHidden)
            Tap(MainMenu.SidePanel.ShowOrHideButton);
        Tap(button);
    }
}
