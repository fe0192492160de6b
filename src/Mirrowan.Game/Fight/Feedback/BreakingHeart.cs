using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Fight;

/// <summary>A heart that jumps up, splits and falls apart, and is then gone.</summary>
sealed class BreakingHeart : Node
{
    public BreakingHeart(Look look, float size, float seconds)
    {
        var (left, right) = (Half(-1), Half(1));
        Attach(new MatchEffect(seconds, t =>
        {
            var apart = Ease.OutQuad.At((t - 0.2f) / 0.8f);
            (right.X, right.Rotation) = (0.3f * size * apart, 34 * apart);
            (left.X, left.Rotation) = (-right.X, -right.Rotation);
            left.Y = right.Y = size * (0.4f + 2.2f * t * (t - 0.9f));
            (Scale, Alpha) = (new(0.6f + 0.4f * Ease.OutBack.At(t / 0.2f)), 1 - Ease.InQuad.At((t - 0.6f) / 0.4f));
        }));

        // Each half turns about the heart's point.
        Node Half(int side)
        {
            var half = Add(new Node { Size = new(size / 2, size), Pivot = new(side < 0 ? 1 : 0, 0.9f), Clip = ClipShape.Box });
            half.Add(look.Image("ui/heart-full", 0, -0.4f * size, size));
            return half;
        }
    }
}
