/*
 * Makes ready-placed particle emitters for the egg scenes, as extensions of Look. Each call builds
 * a new emitter with its own style, which starts when it is shown.
 */
using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Meta;

static class EggEffects
{
    /// <summary>
    /// One burst of 14 with no steady rate. The feathers start fast, but the drag soon brakes them,
    /// and then the sway and gravity carry them down.
    /// </summary>
    public static ParticleEmitter Feathers(this Look look, float x, float y) => new(new ParticleStyle(look.Sprite("hen/feather"))
    {
        Colors = [Color.White, Palette.Cream, Palette.Parchment],
        Burst = 14,
        Area = new(300, 160),
        Life = (1.1f, 1.8f),
        Size = (76, 124),
        Speed = (1100, 2800),
        Direction = (-100, 100),
        Spin = (-160, 160),
        Drag = 4,
        Gravity = 700,
        Sway = 26,
    })
    { Position = new(x, y), PlaysOnShow = true };

    /// <summary>Stars that leap up and rain down for as long as it plays.</summary>
    public static ParticleEmitter StarFountain(this Look look, float x, float y) => new(new ParticleStyle(look.Sprite("ui/star-won"))
    {
        Burst = 18,
        Rate = 9,
        Life = (1.5f, 2.1f),
        Size = (50, 110),
        Speed = (1100, 1750),
        Direction = (-32, 32),
        Spin = (-220, 220),
        Gravity = 1700,
    })
    { Position = new(x, y), PlaysOnShow = true };
}
