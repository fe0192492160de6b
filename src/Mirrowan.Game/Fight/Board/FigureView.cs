using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Fight;

/// <summary>A falling paw with the streaks behind it, and the box by which tricks touch it.</summary>
sealed class FigureView : Node
{
    readonly Node body;
    readonly Image streaks;

    public FigureView(Look look, Sprite sprite, int column)
    {
        (Position, Size) = (new(Lanes.X(column), Lanes.SpawnY), Lanes.PawSize);
        body = Add(new Node());
        streaks = body.Add(look.Image("ui/streaks", 0, -60));
        (streaks.Pivot, streaks.Alpha) = (new(0.5f, 1), 0.55f);
        Picture = body.Add(new Image(sprite) { Size = Size }).Swaying(2, 1.4f);
        Attach(new TriggerBox(Size * new Vector2(0.75f, 0.85f)));
    }

    public Image Picture { get; }

    public void ShowBoost()
    {
        streaks.Alpha = 1;
        streaks.ScaleTo(new Vector2(1, 1.7f), 0.15f).Settles();
        body.ScaleTo(new Vector2(0.94f, 1.06f), 0.1f).Settles();
    }

    /// <summary>Fingers first, by the number of lanes it is crossing.</summary>
    public void Lean(float lanes) => body.Rotation = 16 * lanes;
}
