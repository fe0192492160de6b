/*
 * Dresses the moving strike box of FlyingTrick as a wave. Activate only adds the picture, the
 * puffs and a shake of the board; the base class moves the node, strikes figures and ends the
 * trick.
 */
using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Fight;

/// <summary>A wave of cat litter that sweeps all three lanes.</summary>
sealed class TrickFiller(Look look, BoardView board) : FlyingTrick(new(Canvas.Width, 260))
{
    /// <summary>It rises from behind the footer.</summary>
    const float YOffset = 400;

    public override void Activate()
    {
        base.Activate();
        // Y grows downwards, so the wave starts 400 units below its spawn point.
        Node.Y += YOffset;
        Node.Add(new ParticleEmitter(new(look.Sprite("ui/puff"))
        {
            Colors = [Color.White, Palette.Cream, Palette.Sky],
            Rate = 45,
            Area = new(Canvas.Width, 80),
            Life = (0.25f, 0.45f),
            Size = (60, 150),
            Speed = (0.6f * Data.Speed, Data.Speed),
            Direction = (170, 190),
            Spin = (-120, 120),
            EndScale = 0.3f,
        })
        { PlaysOnShow = true });
        Node.Add(look.Image("tricks/filler/flying", width: 1140)).Swaying(1.5f, 0.35f);
        board.Shake(12, 1);
    }
}
