/*
 * Draws a level's drum in one of three states and plays its animations. Show sets all that depends
 * on the state, while ShowStars only picks the star pictures. MapLevelFieldCell calls both and
 * times PlayOpening, Celebrate and PopStars around them. Apart from the state, a step run every
 * frame fades the star row wherever the number or a star meets a cover.
 */
using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Progression;

enum CellState
{
    Locked,
    Current,
    Open,
}

/// <summary>A drum with its number and stars. The current one wears its number on its side, since the kitten stands on top.</summary>
sealed class LevelCellView : Button
{
    const float SkinY = -8;
    const float PlaqueY = 90;

    static readonly Vector2 PadlockPlace = new(78, 52);

    readonly Look look;
    readonly Node body, halo, starRow;
    readonly Image drum, number, padlock;
    readonly NineSlice plaque;
    readonly Image[] stars;
    readonly ParticleEmitter burst;
    Tween? opening;

    /// <param name="covers">Where its stars fade, while they or its number meet one, so as not to seem to stand on its edge.</param>
    public LevelCellView(Look look, Sprite numberSprite, IReadOnlyList<Rect> covers)
    {
        this.look = look;
        (Pivot, GreysWhenDisabled) = (new(0.5f, 0.37f), false);
        halo = Add(new Node(), index: 0);
        halo.Add(look.Image("ui/glow", 0, -20, 640)).Pulsing(0.1f, 2).Tint = Color.Rgb(0xFFF0A0);
        halo.Add(look.Twinkles(0, -110, 400, 360));
        body = Face.Add(new Node());
        drum = body.Add(look.Image("ui/level-open", 0, SkinY + 27));
        plaque = body.Add(look.Plaque(0, PlaqueY, 156, 80));
        number = body.Add(new Image(numberSprite));
        padlock = body.Add(look.Image("ui/icon-lock", width: 84));
        starRow = body.Add(new Node());
        stars = [Star(-1), Star(0), Star(1)];
        burst = Add(look.StarBurst());
        Attach(new EveryFrame(() => ShowStarsAbove(covers, Scene.Clock.RealDelta)));
    }

    public CellState State { get; private set; }

    public void Show(CellState state)
    {
        // A rattle still running would go on writing the padlock's rotation and scale after they
        // are reset below.
        opening?.Kill();
        var isCurrent = (State = state) == CellState.Current;
        drum.Sprite = look.Sprite(state switch
        {
            CellState.Locked => "ui/level-locked",
            CellState.Current => "ui/level-current",
            _ => "ui/level-open",
        });
        // The button takes the drum's size, so a picture 200 wide gives a current cell 236 wide.
        Size = drum.Size = drum.Sprite.Size * (isCurrent ? 1.18f : 1);
        Interactable = number.Active = state != CellState.Locked;
        padlock.Active = state == CellState.Locked;
        (padlock.Position, padlock.Rotation, padlock.Scale) = (PadlockPlace, 0, Vector2.One);
        halo.Active = plaque.Active = isCurrent;
        starRow.Active = state == CellState.Open;
        // Reckoned from the sprite's own size, so that repeated calls don't shrink the number
        // further.
        number.Size = number.Sprite!.Size * (isCurrent ? 0.62f : 0.8f);
        (number.Y, number.Tint) = isCurrent ? (PlaqueY - 3, Color.White) : (SkinY, Palette.Ink);
    }

    public void ShowStars(int won)
    {
        // Fills from the left: 2 won lights the left and middle stars, and 0 lights none.
        for (var i = 0; i < stars.Length; i++)
            stars[i].Sprite = look.Sprite(i < won ? "ui/star-won" : "ui/star-missing");
    }

    void ShowStarsAbove(IReadOnlyList<Rect> covers, float seconds)
    {
        var isShown = true;
        for (var i = 0; i < covers.Count; i++)
        {
            var cover = covers[i];
            // One hit on any cover is enough to hide the row. The number counts by its middle
            // alone, the stars by their whole boxes.
            isShown &= !cover.Contains(number.CanvasPosition);
            foreach (var star in stars)
                isShown &= !cover.Overlaps(star.CanvasBox);
        }

        starRow.Alpha = Easing.Approach(starRow.Alpha, isShown ? 1 : 0, 16, seconds);
    }

    public void PopStars()
    {
        // The stars start 0.3, 0.45 and 0.6 seconds in, so the last one settles after 0.95.
        for (var i = 0; i < stars.Length; i++)
            stars[i].ScaleTo(1, 0.35f, Ease.OutBack).From(0).Delay(0.3f + 0.15f * i).Settles();
    }

    /// <summary>The padlock rattles ever harder and swells until it bursts.</summary>
    public void PlayOpening(float seconds) => opening = padlock.Animate(seconds, t =>
    {
        // The squared t inside the sine quickens the rattle while the factor outside widens it:
        // halfway the swing is at most 12 degrees, at the end 24. The padlock stays visible until
        // Show hides it.
        padlock.Rotation = 24 * t * MathF.Sin(60 * t * t);
        padlock.Scale = new(1 + 0.35f * t * t);
    }, Ease.Linear);

    /// <summary>
    /// Call it after Show has made the cell current, since the halo is inactive in the other states
    /// and its fade would go unseen.
    /// </summary>
    public void Celebrate()
    {
        burst.Play();
        halo.FadeTo(1, 0.4f).From(0).Settles();
        body.ScaleTo(1, 0.6f, Ease.OutElastic).From(1.25f).Settles();
    }

    /// <summary>
    /// Side is -1, 0 or 1 for left, middle and right; the outer two lean 16 degrees outward, and
    /// the middle one is larger and higher.
    /// </summary>
    Image Star(int side)
    {
        var star = starRow.Add(look.Image("ui/star-missing", 72 * side, side == 0 ? -112 : -90, side == 0 ? 88 : 74));
        star.Rotation = 16 * side;
        return star;
    }
}
