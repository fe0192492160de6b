using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Meta;

/// <summary>One picture of the finale. It fades in over the one before.</summary>
abstract class CreditsScene : ScreenView
{
    protected CreditsScene(Look look, Sprite backdrop, float beats, SoundType sound)
    {
        (Look, Beats, Sound) = (look, beats, sound);
        this.FadesIn();
        Add(new Image(backdrop) { Position = Canvas.Centre });
    }

    /// <summary>Its share of the credits' time.</summary>
    public float Beats { get; }
    public SoundType Sound { get; }

    protected Look Look { get; }

    protected void Caption(string key, float y = 150) =>
        Add(Look.Panel(540, y, 1020, 270)).PopsIn(2).Add(Look.Text(key, Look.Plain(54), 0, -6, 860, 140));

    /// <summary>The village's bell in its glow, swinging from the point given.</summary>
    protected Node Bell(float x, float y, float width, float degrees)
    {
        var hook = new Node { Position = new(x, y) };
        hook.Add(Look.Image("ui/glow", 0, 0.55f * width, 2.2f * width)).Pulsing().Tint = Palette.Gold;
        hook.Add(Look.Image("intro/bell", width: width)).Swaying(degrees, 1.3f).Pivot = new(0.5f, 0.08f);
        hook.Add(Look.Twinkles(0, 0.55f * width, 1.5f * width, 1.4f * width));
        return hook;
    }

    /// <summary>Somebody jumping for joy, with their feet at the point given.</summary>
    protected Node Cheering(Image figure, float x, float y, float jump, int order)
    {
        var spot = new Node { Position = new(x, y) }.PopsIn(order);
        (figure.Position, figure.Pivot) = (Vector2.Zero, new(0.5f, 1));
        spot.Add(figure).Waving(1.2f, wave => figure.Y = -jump * MathF.Abs(wave));
        return spot;
    }
}
