using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Progression;

/// <summary>The kitten, with his feet at this node's place.</summary>
sealed class PlayerMarkerView : Node
{
    const float CatHeight = 350;
    const float HopHeight = 70;
    const int Hops = 3;

    readonly Node body;
    Tween? hopping;

    public PlayerMarkerView(Look look, UserData user)
    {
        // His box ends at his ankles, so that the drum he stands on can be tapped too.
        Kitten = Add(new Button { Name = "kitten", Size = new(220, 290), Pivot = new(0.5f, 1.06f) });
        body = Kitten.Face.Add(new Node());
        body.Add(look.Cat(user, SkinSpriteType.MainMenuSkin, 0, 16 - CatHeight / 2, CatHeight)).Breathing();
    }

    public Button Kitten { get; }

    public void Stand(Vector2 aside)
    {
        hopping?.Kill();
        (Kitten.Position, body.Y, body.Rotation, body.Scale) = (aside, 0, 0, Vector2.One);
    }

    /// <summary>Hops for as long as a walk takes, and ends this far aside of the road.</summary>
    public void Hop(Vector2 aside, float seconds)
    {
        var start = Kitten.Position;
        hopping = body.Animate(seconds, t =>
        {
            var swing = MathF.Sin(t * Hops * MathF.PI);
            var stretch = (0.18f * MathF.Abs(swing) - 0.12f) * MathF.Min(1, 12 * (1 - t));
            Kitten.Position = Vector2.Lerp(start, aside, Ease.InOutSine.At(t));
            (body.Y, body.Rotation, body.Scale) = (-HopHeight * MathF.Abs(swing), 5 * swing, new(1 - stretch / 2, 1 + stretch));
        }, Ease.Linear);
    }
}
