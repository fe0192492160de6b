namespace Mirrowan.Game.Widgets;

/// <summary>The particles that several screens share.</summary>
static class Effects
{
    /// <summary>Drifts over the whole canvas whenever it is shown.</summary>
    public static ParticleEmitter Petals(this Look look) => new(new ParticleStyle(look.Sprite("ui/petal"))
    {
        Rate = 1.3f,
        Area = new(1400, 0),
        Life = (11, 13),
        Size = (30, 54),
        Speed = (140, 190),
        Direction = (185, 200),
        Spin = (-90, 90),
        Sway = 36,
        FadeOut = 0.1f,
    })
    { Position = new(700, -50), HeadStart = 12, PlaysOnShow = true };

    /// <summary>Falls over the whole canvas while it plays.</summary>
    public static ParticleEmitter Confetti(this Look look) =>
        new(new ParticleStyle(look.Sprite("ui/confetti-1"), look.Sprite("ui/confetti-2"), look.Sprite("ui/confetti-3"))
        {
            Colors = [Palette.Gold, Palette.Blossom, Palette.Sky, Palette.Bamboo, Palette.Vermilion, Palette.Cream],
            Rate = 13,
            Area = new(1120, 0),
            Life = (4, 5.5f),
            Size = (34, 60),
            Speed = (260, 440),
            Direction = (172, 188),
            Spin = (-260, 260),
            Sway = 30,
        })
        { Position = new(Canvas.Centre.X, -40), HeadStart = 2.5f };

    /// <summary>Glints about something precious whenever it is shown.</summary>
    public static ParticleEmitter Twinkles(this Look look, float x, float y, float width, float height) =>
        new(new ParticleStyle(look.Sprite("ui/sparkle"))
        {
            Colors = [Color.White, Palette.Cream, Palette.Gold],
            Rate = 4,
            Area = new(width, height),
            Life = (0.7f, 1.2f),
            Size = (36, 76),
            EndScale = 0.3f,
            FadeIn = 0.3f,
        })
        { Position = new(x, y), PlaysOnShow = true };

    /// <summary>Throws a ring of stars at each playing.</summary>
    public static ParticleEmitter StarBurst(this Look look, float x = 0, float y = 0, int stars = 12) =>
        new(new ParticleStyle(look.Sprite("ui/spark"))
        {
            Colors = [Palette.Gold, Color.White, Palette.Cream],
            Burst = stars,
            Life = (0.45f, 0.75f),
            Size = (40, 76),
            Speed = (600, 1300),
            Spin = (-300, 300),
            Drag = 4,
            Gravity = 500,
            EndScale = 0.4f,
        })
        { Position = new(x, y) };
}
