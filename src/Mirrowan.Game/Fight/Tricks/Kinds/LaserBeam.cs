/*
 * Draws a ray from a fixed point to a moving target. Aim sets a thin ray and hangs the sights on
 * the target, and Burn widens the ray and swaps the sights' picture. Both only store the width;
 * PointAt applies it, so the owner has to keep calling PointAt for the ray to follow and change.
 */
using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Fight;

/// <summary>The ray from the pointer's lens, and the sights that ride on its target and are destroyed with it.</summary>
sealed class LaserBeam : Node
{
    static readonly Vector2 Lens = new(52, -172);

    readonly Block halo, core;
    readonly Image sights;
    float width;

    public LaserBeam(Look look)
    {
        Position = Lens;
        halo = Add(new Block(Color.Rgb(0xFF2E55) with { A = 0.75f }) { Pivot = new(0, 0.5f), CornerRadius = 24 });
        core = Add(new Block(Color.White) { Pivot = new(0, 0.5f), CornerRadius = 8 });
        sights = look.Image("tricks/laser/aim", width: 280);
    }

    public void Aim(Node target)
    {
        width = 12;
        target.Add(sights).Spinning(200).ScaleTo(1, 0.25f, Ease.OutBack).From(2.2f).Settles();
    }

    public void Burn(Sprite damage)
    {
        (width, sights.Sprite, sights.Size) = (48, damage, new(420));
        sights.ShakeScale(0.25f, 0.3f, vibrato: 24);
    }

    public void PointAt(Vector2 canvasPoint)
    {
        // Both points must be in the parent's space, because Position is. A target straight above
        // the lens gives -90 degrees.
        var way = Parent!.FromCanvas(canvasPoint) - Position;
        Rotation = float.RadiansToDegrees(MathF.Atan2(way.Y, way.X));
        (halo.Size, core.Size) = (new(way.Length(), width), new(way.Length(), width / 3));
    }
}
