namespace Mirrowan.Game.Tutorial;

/// <summary>Where the skip button stands on each screen the tutorial visits: in a gap at or below that screen's top bar.</summary>
static class SkipButtonPlaces
{
    public const float Size = 112;

    // Where the pause button stands in a fight; the tutorial puts that away.
    static readonly Vector2 Corner = new(998, 100);

    // The screens that lie over others come first. The temple's top bar is full, and its back button is pointed at from the right.
    static readonly (MenuName Screen, Vector2 Place)[] Places =
    [
        (MenuName.Album, Corner),
        (MenuName.LootBox, new(495, 95)),
        (MenuName.Temple, Corner with { Y = 250 }),
        (MenuName.Game, Corner),
        (MenuName.MainMenu, new(829, 92)),
    ];

    public static Vector2 On(InterfaceManager screens)
    {
        foreach (var (screen, place) in Places)
        {
            if (screens.IsShown(screen))
                return place;
        }

        return Corner;
    }
}
