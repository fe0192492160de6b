namespace Mirrowan.Game.Widgets;

/// <summary>
/// What a card shows of itself while it stands at a pager's side, shrunk to half: a line of large ink letters and a mark, over the
/// part of the card that the one in front leaves in sight. The card's other words give way to it there.
/// </summary>
sealed class SideFace : Node
{
    // Twice the smallest type, as the side shows a card at half its size.
    const float Type = 76;
    const float SmallestType = 72;
    const float MarkY = 150;
    const float TwoLines = 2.2f * Type;
    const float StarSize = 96;
    const float StarGap = 104;
    const float LockSize = 120;

    // How far from the card's centre it stands, outwards.
    readonly float reach;
    readonly float markY;

    /// <param name="x">Its centre on the card, towards the window's edge on the right; mirrored on the left.</param>
    /// <param name="width">What the card in front leaves in sight, less a margin, at the card's own size.</param>
    /// <param name="sideScale">The card's size at the side; its face is drawn as large as at half.</param>
    public SideFace(Look look, string text, float x, float y, float width, float sideScale = 0.5f)
    {
        Name = "side face";
        (Position, reach, Scale) = (new(x, y), x, new(0.5f / sideScale));
        width /= Scale.X;
        Line = Add(look.Label(look.Plain(Type) with { MinSize = SmallestType }, 0, 0, width, TwoLines));
        Line.Text = text;
        // A name that two lines can't hold takes a third below them, and the marks under it move down with it.
        if (Line.Overflows)
            Line.Size = Line.Size with { Y = 1.6f * TwoLines };
        // A word too long for that room runs on under the card in front, where the pager hides the line.
        if (Line.Overflows)
            Line.Size = new(3 * width, TwoLines);
        var below = MathF.Max(0, Line.TextHeight - TwoLines);
        (Line.Y, markY) = (below / 2, MarkY + below);
        Alpha = 0;
    }

    public Label Line { get; }

    /// <summary>Pictures of the card that would crowd it, which give way to it as the words do.</summary>
    public List<Node> Crowding { get; } = [];

    /// <summary>A row of three stars under the line, as many of them won as given.</summary>
    public void AddStars(Look look, int won)
    {
        for (var i = 0; i < 3; i++)
            Add(look.Image(i < won ? "ui/star-won" : "ui/star-missing", (i - 1) * StarGap, markY, StarSize));
    }

    public void AddLock(Look look) => Add(look.Image("ui/icon-lock", 0, markY, LockSize));

    /// <summary>Stands on the side of the card away from the centre of the pager.</summary>
    public void Face(int side) => X = side * reach;
}
