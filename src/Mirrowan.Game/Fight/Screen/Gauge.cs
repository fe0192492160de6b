/*
 * Draws two strips on one track. Each frame the pale gain takes the full Share, while the coloured
 * fill eases after it through shown. Setting Share therefore animates the bar, and JumpTo, which
 * sets both, does not.
 */
using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Fight;

/// <summary>A bar that fills from the left. A gain shows at once in white, and the colour catches up.</summary>
sealed class Gauge : Node
{
    const float Rim = 21;
    const float FillHeight = 42;

    readonly Node gain;
    readonly Node fill;
    float shown;

    public Gauge(Look look, string fillSprite, float width)
    {
        Size = new(width, 88);
        Add(new NineSlice(look.Sprite("ui/bar-track"), new(50, 0)) { Size = Size });
        gain = Add(new Block(Palette.Cream) { CornerRadius = FillHeight / 2 });
        fill = Add(new NineSlice(look.Sprite(fillSprite), new(FillHeight / 2 - 1, 0)));
        gain.Pivot = fill.Pivot = new(0, 0.5f);
        gain.Position = fill.Position = new(Rim - width / 2, -3);
        Attach(new EveryFrame(Follow));
    }

    /// <summary>From 0 to 1.</summary>
    public float Share { get; set; }

    public void JumpTo(float share) => Share = shown = share;

    void Follow()
    {
        shown = Easing.Approach(shown, Share, 6, Scene.Clock.Delta);
        Stretch(gain, Share);
        Stretch(fill, shown);
        // When Share falls, the fill is the longer strip and glides back alone.
        gain.Visible = shown < Share;
    }

    /// <summary>
    /// A strip is never shorter than it is high, so its round ends keep their shape. With a width
    /// of 630, half a share gives 42 + (588 - 42) / 2 = 315, and a share of 0 hides the strip.
    /// </summary>
    void Stretch(Node part, float share) =>
        (part.Visible, part.Size) = (share > 0, new(float.Lerp(FillHeight, Size.X - 2 * Rim, share), FillHeight));
}
