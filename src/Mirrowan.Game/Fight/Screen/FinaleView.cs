/*
 * Plays one of two closing scenes over the board, as wait sequences that GameMenu runs. Both go
 * through Open, which resets the parts, empties the header's medallion and flies a large copy of
 * the head from there to Stage. KnockOut then raises Crashed and drops the head off the screen,
 * while Gloat leaves it bobbing there. Expect and Foresee come earlier and only name what should
 * be made ready. The finale stays active until GameMenu closes it.
 */
using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Fight;

/// <summary>The last moment of a fight: the opponent leaves his medallion, to be knocked out or to gloat.</summary>
sealed class FinaleView : ScreenView
{
    const int DizzyStars = 5;

    static readonly Vector2 Stage = new(540, 800);

    readonly Block shade;
    readonly Block flash;
    readonly Node rays;
    readonly Node head;
    readonly Image face;
    readonly Preload faces;
    readonly Upcoming afterWin;
    readonly Upcoming afterLoss;
    readonly Node halo;
    readonly Label knockOut;
    readonly Label defeat;
    readonly ParticleEmitter stars;

    public FinaleView(Look look) : base(letsPointerThrough: true)
    {
        shade = Add(Block.OverCanvas(Palette.Shade));
        rays = Add(new Node { Position = Stage });
        rays.Add(look.Image("ui/rays")).Spinning(30);
        rays.Add(look.Image("ui/hit-burst", width: 1080)).Pulsing(0.03f, 0.3f);
        stars = Add(look.StarBurst(Stage.X, Stage.Y, 26));
        stars.Style = stars.Style with { Size = (70, 130), Speed = (1800, 3200), Life = (0.6f, 0.9f) };
        head = Add(new Node());
        head.Add(look.Image("ui/medallion", 0, 12, 600));
        face = head.Add(new Node { Size = new(446), Clip = ClipShape.Oval }).Add(new Image { Size = new(520), Y = 14 });
        halo = head.Add(new Node { Y = -250 });
        // Five stars start a fifth of a turn apart, at 0, 72, 144, 216 and 288 degrees.
        for (var i = 0; i < DizzyStars; i++)
            Circle(halo.Add(look.Image("ui/star-won", width: 96)), MathF.Tau * i / DizzyStars);
        knockOut = Add(look.Text(TextKeys.FightKnockOut, look.Sticker(230, Palette.Gold), 540, 1270, 1000, 300));
        defeat = Add(look.Text(TextKeys.FightOuch, look.Sticker(190, Palette.Blossom), 540, 1220, 1000, 300));
        knockOut.Rotation = defeat.Rotation = -6;
        flash = Add(Block.OverCanvas(Color.White));
        faces = Add(new Preload());
        (afterWin, afterLoss) = (Add(new Upcoming()), Add(new Upcoming()));
    }

    /// <summary>The knocked-out opponent has crashed into the middle of the screen.</summary>
    public Signal Crashed { get; } = new();

    /// <summary>
    /// Takes the sprites the header holds at this moment, so its faces have to be set before. They
    /// are readied at the size of the large face, and a missing one is left out.
    /// </summary>
    public void Expect(OpponentHead opponent) =>
        faces.Sprites = [.. new[] { opponent.Happy.Sprite, opponent.Angry.Sprite }.OfType<Sprite>().Select(sprite => (sprite, face.Size))];

    /// <summary>What follows a fight won and a fight lost: once it is known which, the screens that follow are made ready.</summary>
    public void Foresee(IReadOnlyList<Node> won, IReadOnlyList<Node> lost) => (afterWin.Screens, afterLoss.Screens) = (won, lost);

    /// <summary>
    /// Nothing happens until the sequence is run. It lasts 0.4 + 1.05 + 0.4 = 1.85 seconds.
    /// </summary>
    public IEnumerable<Wait> KnockOut(OpponentHead opponent)
    {
        Open(opponent, isWon: true);
        flash.FadeTo(0, 0.25f).From(0.7f).Settles();
        // One full turn and 12 degrees more, so the head lands tilted. The 0.4 seconds match the
        // flight in Open, and the wait below lets Crashed come just on landing.
        head.RotateTo(372, 0.4f).From(0).Settles();
        yield return Wait.Seconds(0.4f);
        Crashed.Raise();
        stars.Play();
        halo.ScaleTo(1, 0.3f, Ease.OutBack).Settles();
        rays.ScaleTo(1, 0.25f, Ease.OutBack).Settles();
        head.Shake(Stage, 34, 0.45f);
        Stamp(knockOut);
        yield return Wait.Seconds(1.05f);
        // Y grows downwards, so this takes the head out through the bottom edge, still turning
        // from 372 to 430 degrees.
        head.MoveYTo(Canvas.Height + 400, 0.4f, Ease.InBack).Settles();
        head.RotateTo(430, 0.4f, Ease.InQuad).Settles();
        rays.ScaleTo(0, 0.4f, Ease.InBack).Settles();
        yield return Wait.Seconds(0.4f);
    }

    public IEnumerable<Wait> Gloat(OpponentHead opponent)
    {
        // The last heart breaks first.
        yield return Wait.Seconds(0.45f);
        Open(opponent, isWon: false);
        yield return Wait.Seconds(0.4f);
        Stamp(defeat);
        // The sway takes twice as long per swing but has half as many, so both movements end
        // together.
        head.MoveYTo(Stage.Y - 36, 0.11f).Yoyo(8).Settles();
        head.RotateTo(-7, 0.22f, Ease.InOutSine).Yoyo(4).Settles();
        yield return Wait.Seconds(0.95f);
    }

    /// <summary>
    /// Moves a star along a flat ellipse, 250 to each side and 56 up and down, once in about 1.05
    /// seconds. The scale runs from 0.6 at the top to 1.1 at the bottom, which makes the lower half
    /// look nearer.
    /// </summary>
    static void Circle(Node star, float phase) => star.Attach(new EveryFrame(() =>
    {
        var (sin, cos) = Math.SinCos(phase + 6 * star.Scene.Clock.Time);
        (star.Position, star.Scale) = (new(250 * (float)cos, 56 * (float)sin), new(0.85f + 0.25f * (float)sin));
    }));

    /// <summary>
    /// The word shrinks from 2.2 times its size onto the screen. Open has set its alpha to 0, so it
    /// fades in as it lands.
    /// </summary>
    static void Stamp(Label word)
    {
        word.ScaleTo(1, 0.22f, Ease.OutBack).From(2.2f).Settles();
        word.FadeTo(1, 0.1f).Settles();
    }

    void Open(OpponentHead opponent, bool isWon)
    {
        (face.Sprite, opponent.IsAway) = ((isWon ? opponent.Angry : opponent.Happy).Sprite, true);
        (knockOut.Active, defeat.Active, afterWin.Active, afterLoss.Active, Active) = (isWon, !isWon, isWon, !isWon, true);
        // Cleared on each opening, since the last finale may have left the parts turned, grown or
        // visible.
        rays.Scale = halo.Scale = Vector2.Zero;
        head.Rotation = flash.Alpha = knockOut.Alpha = defeat.Alpha = 0;
        shade.FadeTo(isWon ? 0.6f : 1, 0.4f).From(0).Settles();
        head.MoveTo(Stage, 0.4f, isWon ? Ease.InQuad : Ease.OutBack).From(opponent.CanvasPosition).Settles();
        // At 0.4 the medallion is 600 * 0.4 = 240 wide, close to the 262 of the one in the header,
        // so the head seems to leave it.
        head.ScaleTo(1, 0.4f, isWon ? Ease.InQuad : Ease.OutBack).From(0.4f).Settles();
    }
}
