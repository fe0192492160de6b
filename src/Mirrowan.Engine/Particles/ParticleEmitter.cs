/*
 * Simulates and draws short-lived sprites held in one list, which birth, movement and drawing
 * share. The attached Motion drives it: enabling may call Play, updates call Advance while it is
 * alive, and disabling stops and clears it. Advance emits what the rate owes, moves the particles
 * and drops the expired ones. Draw changes none of them and works out fade, size, turn and sway
 * from age.
 */
using System.Runtime.InteropServices;

namespace Mirrowan.Engine;

/// <summary>Draws and moves its own particles. They are gone when it is hidden.</summary>
public sealed class ParticleEmitter : Node
{
    readonly List<Particle> particles = new(64);
    /// <summary>
    /// The part of a particle still due, carried from step to step: at a Rate of 10, a step of 0.25
    /// s makes 2.5, so two are born and 0.5 stays.
    /// </summary>
    float owed;

    public ParticleEmitter(ParticleStyle style)
    {
        Style = style;
        Attach(new Motion(this));
    }

    public ParticleStyle Style { get; set; }
    public bool IsEmitting { get; private set; }
    public bool IsAlive => IsEmitting || particles.Count > 0;

    /// <summary>Plays whenever it is shown.</summary>
    public bool PlaysOnShow { get; init; }

    /// <summary>Seconds that have already passed when it begins, so that falling petals fill the air from the first frame.</summary>
    public float HeadStart { get; init; }

    public void Play()
    {
        // Taken before emission and the burst can make IsAlive true, which would skip the head
        // start even on a fresh play.
        var wasAlive = IsAlive;
        IsEmitting = Style.Rate > 0;
        for (var i = 0; i < Style.Burst; i++)
            Emit();
        // Runs in whole steps of 0.1 s, so a HeadStart of 0.25 takes three and 0.3 s pass.
        for (var passed = 0f; passed < HeadStart && !wasAlive; passed += 0.1f)
            Advance(0.1f);
    }

    /// <summary>No more are born; those in the air live on.</summary>
    public void Stop() => IsEmitting = false;

    public void Clear() => particles.Clear();

    protected internal override void Draw(Painter painter)
    {
        // Sprites are fitted to the largest size, and Scale is a particle's share of it: sizes
        // from 30 to 60 give 0.5 to 1.
        var largest = new Vector2(Style.Size.To);
        for (var i = 0; i < Style.Sprites.Count; i++)
            painter.Expect(Style.Sprites[i], Style.Sprites[i].FittedInto(largest));

        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            var lived = particle.Age / particle.Life;
            // The lower of the two fades counts. With a FadeOut of 0.3, a particle at 0.85 of its
            // life has 0.15 left and is drawn at half its alpha.
            var alpha = MathF.Min(lived < Style.FadeIn ? lived / Style.FadeIn : 1, 1 - lived < Style.FadeOut ? (1 - lived) / Style.FadeOut : 1);
            var placement = Matrix3x2.CreateScale(particle.Scale * float.Lerp(1, Style.EndScale, lived))
                * Matrix3x2.CreateRotation(particle.Spin == 0 ? 0 : particle.Phase + float.DegreesToRadians(particle.Spin * particle.Age))
                * Matrix3x2.CreateTranslation(particle.Position + new Vector2(Style.Sway * MathF.Sin(particle.Phase + particle.Age * 2), 0));
            painter.Draw(particle.Sprite, Rect.Around(default, particle.Sprite.FittedInto(largest)), placement, particle.Color with { A = particle.Color.A * alpha });
        }
    }

    void Advance(float seconds)
    {
        for (owed += IsEmitting ? Style.Rate * seconds : 0; owed >= 1; owed--)
            Emit();
        // Exponential decay slows particles equally however the time is cut into frames: a Drag of
        // 1 leaves about 37% of the speed after a second.
        var kept = MathF.Exp(-Style.Drag * seconds);
        // The references change the structs inside the list, where copies would lose the step.
        // Emitting comes first, because adding while the span is in use could move the list to a
        // new array.
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * kept + new Vector2(0, Style.Gravity * seconds);
            particle.Position += particle.Velocity * seconds;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    void Emit()
    {
        var random = Scene.Decor;
        // Up is negative y, so 0 degrees gives (0, -1) and 90 gives (1, 0), to the right.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(random.Range(Style.Direction)));
        particles.Add(new Particle
        {
            Sprite = random.Pick(Style.Sprites),
            Color = random.Pick(Style.Colors),
            Position = Style.Area * new Vector2(random.Range(-0.5f, 0.5f), random.Range(-0.5f, 0.5f)),
            Velocity = new Vector2(sin, -cos) * random.Range(Style.Speed),
            Life = random.Range(Style.Life),
            Scale = random.Range(Style.Size) / Style.Size.To,
            Spin = random.Range(Style.Spin),
            Phase = random.Range(0, MathF.Tau),
        });
    }

    struct Particle
    {
        public Sprite Sprite;
        public Color Color;
        public Vector2 Position, Velocity;
        public float Age, Life, Scale, Spin, Phase;
    }

    sealed class Motion(ParticleEmitter emitter) : Component
    {
        protected override void OnEnable()
        {
            if (emitter.PlaysOnShow)
                emitter.Play();
        }

        protected override void Update()
        {
            if (emitter.IsAlive)
                emitter.Advance(Clock.Delta);
        }

        protected override void OnDisable()
        {
            emitter.Stop();
            emitter.Clear();
        }
    }
}
