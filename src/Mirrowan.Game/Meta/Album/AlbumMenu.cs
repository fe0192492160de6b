/*
 * Connects the album's buttons to their actions while the menu is enabled. Opening it also clears
 * the new-skin flag, and closing it puts the skins tab back, ready for the next opening.
 */
using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Meta;

/// <summary>The skins and the achievements, each on a tab. It always opens at the skins.</summary>
sealed class AlbumMenu(AlbumView view, InterfaceManager screens, SoundDesigner sounds) : BaseMenu(MenuName.Album)
{
    public Signal OnAlbumClosed { get; } = new();

    public void MainMenuButton()
    {
        sounds.PlaySound(SoundType.ButtonClick);
        // Raised before the screens change, so listeners run ahead of the switch to the main menu.
        OnAlbumClosed.Raise();
        screens.Toggle(MenuName.MainMenu);
    }

    protected override void OnEnable()
    {
        Listen(view.ExitButton.Tapped, MainMenuButton);
        Listen(view.SkinsButton.Tapped, () => OnTab(view.Skins));
        Listen(view.AchievementsButton.Tapped, () => OnTab(view.Achievements));
        Data.SkinsData.IsNewSkin = false;
    }

    protected override void OnDisable() => view.ShowPanel(view.Skins);

    void OnTab(PagerView panel)
    {
        sounds.PlaySound(SoundType.ButtonClick);
        view.ShowPanel(panel);
    }
}
