using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Fight;

/// <summary>
/// The 3, 2, 1 before a fight. Each number leaves by itself within its second, so a countdown may stop at any moment; a pause
/// holds it.
/// </summary>
sealed class CountdownView : Node
{
    readonly Node badge;
    readonly Image ring;
    double shownAt = double.NegativeInfinity;

    public CountdownView(Look look)
    {
        Position = new(Canvas.Centre.X, 760);
        ring = Add(look.Image("ui/ring", width: 620));
        badge = Add(new Node());
        badge.Add(look.Image("ui/countdown"));
        Number = badge.Add(look.Label(look.Sticker(270), 0, -14, 320, 360));
        ring.Alpha = badge.Alpha = 0;
        Attach(new EveryFrame(Animate));
    }

    public Label Number { get; }

    public void Show(int number) => (Number.Text, shownAt) = (number.Digits(), Scene.Clock.Time);

    void Animate()
    {
        var age = (float)Math.Min(1, Scene.Clock.Time - shownAt);
        var (coming, going, spread) = (Ease.OutBack.At(age / 0.25f), Ease.InQuad.At((age - 0.8f) / 0.2f), Ease.OutCubic.At(age / 0.6f));
        (badge.Scale, badge.Rotation, badge.Alpha) = (new(coming - 0.5f * going), 24 * (coming - 1), 1 - going);
        (ring.Scale, ring.Alpha) = (new(0.5f + 0.8f * spread), 1 - spread);
        if (age >= 1)
            Number.Text = "";
    }
}
