using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Fight;

/// <summary>Rolls up one lane, unwinding. The hand is back as soon as the ball has left it.</summary>
sealed class TrickWoolenBall(Look look) : FlyingTrick(new(240))
{
    const float ReCalculateY = Lanes.HandsY - 300;

    Image ball = null!;
    Block thread = null!;

    public override void Activate()
    {
        thread = Node.Add(new Block(Palette.Blossom) { Pivot = new(0.5f, 0), CornerRadius = 7, Y = 60 });
        ball = Node.Add(look.Image("tricks/ball/flying", width: 300)).PopsIn();
    }

    protected override void Update()
    {
        ball.Rotation += 540 * Clock.Delta;

        // The thread is paid out from the hand, then drawn in after the ball.
        thread.Size = new(14, MathF.Max(0, MathF.Min(Lanes.HandsY - 260 - Node.Y, Node.Y - Lanes.Top + 120)));
        if (Node.Y < ReCalculateY)
            ReleaseHand();
    }

    protected override void CollisionMechanic() => ball.ShakeScale(0.25f, 0.3f);
}
