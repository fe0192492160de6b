using System.Runtime.CompilerServices;

namespace Mirrowan.Tools;

/// <summary>
/// What a player could tell of the game at one moment, less what moves by itself: the screens, the sounds and tweens begun, the saves,
/// and which nodes show, with their texts and pictures. A tap that leaves it as it was answered with nothing.
/// </summary>
readonly record struct Glance(int Screens, long Sounds, long Tweens, int Saves, int Drawn)
{
    public static Glance Of(Playtest game, Disk disk)
    {
        var screens = new HashCode();
        screens.Add(game.State);
        screens.Add(game.IsQuitRequested);
        foreach (var screen in Enum.GetValues<MenuName>())
            screens.Add(game.IsShown(screen));
        var drawn = new HashCode();
        Draw(game.Scene.Root, ref drawn);
        return new(screens.ToHashCode(), game.Core.Host.Mixer.Started, game.Scene.Tweens.Started, disk.Saves, drawn.ToHashCode());
    }

    // Only what shows: a hidden subtree counts by its own switch alone.
    static void Draw(Node node, ref HashCode drawn)
    {
        drawn.Add(RuntimeHelpers.GetHashCode(node));
        drawn.Add(node.Active);
        if (!node.Active)
            return;
        switch (node)
        {
            case Label label:
                drawn.Add(label.Text);
                break;
            case Image image:
                drawn.Add(image.Sprite);
                break;
            case PointerArea area:
                drawn.Add(area.Interactable);
                break;
        }

        foreach (var child in node.Children)
            Draw(child, ref drawn);
    }
}
