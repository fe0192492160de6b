/*
 * Builds a square button by stacking a plate, an icon and a hidden badge on Face, placed in
 * proportion to the size.
 */
namespace Mirrowan.Game.Widgets;

sealed class IconButton : Button
{
    public IconButton(Look look, string plate, string icon, float size)
    {
        Size = new(size);
        Face.Add(look.Image(plate, 0, 0.05f * size, size));
        Icon = Face.Add(look.Image(icon, 0, -0.02f * size, 0.7f * size));
        // The badge keeps its width of 60 at any button size; only its offset scales.
        Badge = Face.Add(look.Image("ui/badge", width: 60)).Pulsing();
        (Badge.Position, Badge.Active) = (new Vector2(0.36f, -0.36f) * size, false);
    }

    public Image Icon { get; }

    /// <summary>The mark for "something new in here"; off until switched on.</summary>
    public Image Badge { get; }
}
