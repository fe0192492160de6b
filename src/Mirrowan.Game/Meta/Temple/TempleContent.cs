namespace Mirrowan.Game.Meta;

/// <summary>Lays the album over the temple, with a way back to the temple in place of its way to the main menu.</summary>
sealed class TempleContent(TempleView temple, AlbumView album, InterfaceManager screens, SoundDesigner sounds) : Component
{
    bool isAlbumOpen;

    /// <summary>The album was opened from the temple, or closed back to it.</summary>
    public Signal OnAlbumContentOpen { get; } = new();

    protected override void OnEnable()
    {
        Listen(temple.AlbumButton.Tapped, OnAlbumOpen);
        Listen(album.ToTempleButton.Tapped, OnAlbumOpen);
    }

    protected override void OnDisable()
    {
        if (isAlbumOpen)
            SetAlbum(false);
    }

    void OnAlbumOpen()
    {
        sounds.PlaySound(isAlbumOpen ? SoundType.ButtonClick : SoundType.CustomOpen);
        SetAlbum(!isAlbumOpen);
        OnAlbumContentOpen.Raise();
    }

    void SetAlbum(bool isOpen)
    {
        isAlbumOpen = album.ToTempleButton.Active = isOpen;
        temple.Hall.Active = album.ExitButton.Active = !isOpen;
        screens.TurnOnOff(MenuName.Album, isOpen);
    }
}
