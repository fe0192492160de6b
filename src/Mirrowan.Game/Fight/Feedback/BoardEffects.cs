/*
 * Adds each effect as a node with a MatchEffect, which animates it over a set time and tells when
 * it is spent. Most go into the layer given at construction; coins go into a node the caller
 * names. No effect removes itself: the private Add clears spent ones from the same parent before
 * it adds the next.
 */
using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Fight;

/// <summary>The short-lived pictures of a match. Every place given is on the canvas.</summary>
sealed class BoardEffects
{
    const float BurstSize = 460;
    const float RingSize = 420;
    const float CoinSize = 92;
    const float HeartSize = 230;
    const float ArrowSize = 250;

    readonly Look look;
    readonly Node layer;
    readonly ParticleStyle splash;

    public BoardEffects(Look look, Node layer)
    {
        (this.look, this.layer) = (look, layer);
        splash = new(look.Sprite("ui/puff"))
        {
            Burst = 12,
            Area = new(120),
            Life = (0.35f, 0.6f),
            Size = (80, 160),
            Speed = (1300, 2300),
            Spin = (-200, 200),
            Drag = 6,
            Gravity = 600,
            EndScale = 0.3f,
        };
        (string Name, float Size)[] pictures =
        [
            ("ui/hit-burst", BurstSize), ("ui/ring", RingSize), ("ui/coin", CoinSize), ("ui/heart-full", HeartSize),
            ("ui/swap-hint", ArrowSize), ("ui/puff", splash.Size.To),
        ];
        // A picture used by a new effect belongs in this list too, at the size it is drawn; the
        // puff counts at its largest, 160.
        layer.Add(new Preload { Sprites = [.. pictures.Select(picture => (look.Sprite(picture.Name), new Vector2(picture.Size)))] });
    }

    public void Splash(Vector2 at, Color color)
    {
        // A copy with its own colours; the shared style stays unchanged.
        var style = splash with { Colors = [color, color, Color.Lerp(color, Color.White, 0.5f)] };
        var emitter = Add(layer, new ParticleEmitter(style) { Position = at, PlaysOnShow = true });
        // Lasts as long as the longest-lived puff, 0.6 seconds, so the emitter is not cleared away
        // under it.
        emitter.Attach(new MatchEffect(splash.Life.To));
    }

    public void Burst(Vector2 at)
    {
        var burst = Add(layer, look.Image("ui/hit-burst", at.X, at.Y, BurstSize));
        // Chance that is only for show comes from Decor, while rows and boss swaps are rolled on
        // Scene.Random.
        burst.Rotation = layer.Scene.Decor.Range(-40, 40);
        // It grows until t = 0.4 and fades from t = 0.5; at 0.75 the alpha is 1 - 0.5² = 0.75.
        burst.Attach(new MatchEffect(0.32f, t =>
            (burst.Scale, burst.Alpha) = (new(0.5f + 0.5f * Ease.OutBack.At(t / 0.4f)), 1 - Ease.InQuad.At((t - 0.5f) / 0.5f))));
    }

    public void Ring(Vector2 at, Color color)
    {
        var ring = Add(layer, look.Image("ui/ring", at.X, at.Y, RingSize));
        ring.Tint = color;
        ring.Attach(new MatchEffect(0.35f, t => (ring.Scale, ring.Alpha) = (new(0.3f + 0.9f * Ease.OutCubic.At(t)), 1 - t * t)));
    }

    /// <summary>The picture of a figure that has just left the board flies on this far, turning, shrinking and fading.</summary>
    public void Fling(FigureView figure, Vector2 way, float degrees, float endScale, float seconds)
    {
        // The ghost takes over sprite, size and place, as the figure's own view is going. Index 0
        // puts it beneath the other effects. Both layers count in canvas units, so the position
        // needs no conversion.
        var (from, ghost) = (figure.Position, Add(layer, new Image(figure.Picture.Sprite) { Size = figure.Size }, index: 0));
        ghost.Attach(new MatchEffect(seconds, t =>
        {
            var gone = Ease.OutCubic.At(t);
            (ghost.Position, ghost.Rotation) = (from + way * gone, degrees * gone);
            (ghost.Scale, ghost.Alpha) = (new(float.Lerp(1, endScale, gone)), 1 - t * t);
        }));
    }

    public void BreakHeart(Vector2 at) => Add(layer, new BreakingHeart(look, HeartSize, 0.8f) { Position = at });

    /// <summary>A double arrow that rides below two figures while they cross.</summary>
    public void Crossing(FigureView first, FigureView second)
    {
        // The height of 0 is only a start; the effect below sets it from the lower figure.
        var arrow = Add(layer, look.Image("ui/swap-hint", (first.X + second.X) / 2, 0, ArrowSize));
        arrow.Tint = Palette.Gold;
        // 300 below a figure's centre is 90 below its picture's edge. The arrow hides as soon as
        // either figure is gone.
        arrow.Attach(new MatchEffect(0.75f, t =>
        {
            (arrow.Y, arrow.Visible) = (MathF.Max(first.Y, second.Y) + 300, first.IsLive && second.IsLive);
            (arrow.Scale, arrow.Alpha) = (new(Ease.OutBack.At(t / 0.25f)), 1 - Ease.InQuad.At((t - 0.7f) / 0.3f));
        }));
    }

    /// <summary>A coin arcs into the counter, above everything in <paramref name="over"/>.</summary>
    public void ThrowCoin(Vector2 from, Counter counter, Node over)
    {
        var coin = Add(over, look.Image("ui/coin", from.X, from.Y, CoinSize));
        // The bend lies 420 above the start and up to 260 to either side, so coins spread out.
        var bend = from + new Vector2(layer.Scene.Decor.Range(-260, 260), -420);
        coin.Attach(new MatchEffect(0.55f, t =>
        {
            // A quadratic curve: at t = 0.5 it weighs start and counter a quarter each and the
            // bend a half. The counter's place is read anew each time, so the coin follows it if
            // it moves.
            coin.Position = Vector2.Lerp(Vector2.Lerp(from, bend, t), Vector2.Lerp(bend, counter.Icon.CanvasPosition, t), t);
            // Only the width changes, narrowing to 0.35 at t = 0.25 and 0.75, which looks like a
            // spinning coin.
            coin.Scale = new(0.35f + 0.65f * MathF.Abs(MathF.Cos(t * MathF.Tau)), 1);
        }));
    }

    // Spent effects go when a new one comes, so that the quiet frames between matches make no garbage.
    static T Add<T>(Node parent, T effect, int? index = null) where T : Node
    {
        // Children without a MatchEffect, such as the preload or the chrome's own nodes, do not
        // match and stay. The list is finished before anything is destroyed, because destroying
        // changes the children.
        foreach (var spent in parent.Children.Where(child => child.Find<MatchEffect>() is { IsSpent: true }).ToList())
            spent.Destroy();
        return parent.Add(effect, index);
    }
}
