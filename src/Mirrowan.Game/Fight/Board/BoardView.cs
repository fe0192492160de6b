/*
 * Builds the fight's field as a tree of full-canvas layers, which other classes fill through the
 * properties. Later children are drawn over earlier ones, so inside the inner field the order of
 * adding puts lane marks lowest, then hands, figures, tricks and effects. The background, the hurt
 * picture and the swipe zones hang outside that inner node, so a shake leaves them in place. The
 * whole view starts out invisible.
 */
using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Fight;

/// <summary>The field between header and footer. It and its layers all count in canvas coordinates.</summary>
sealed class BoardView : Node
{
    readonly Image[] glows = new Image[Lanes.Count];
    readonly Node field;
    readonly Image hurt;
    readonly Preload paws;
    readonly Sprite streaks;

    public BoardView(Look look)
    {
        streaks = look.Sprite("ui/streaks");
        (Size, Pivot, Visible) = (Canvas.Size, Vector2.Zero, false);
        Background = Add(look.Backdrop("lands/bamboo/fight-2"));
        field = Add(FullCanvas("field"));
        LaneMarks = field.Add(FullCanvas("lanes"));
        // Fills LaneMarks and the glows, so LaneMarks must be set first.
        AddLanes(look);
        Hands = field.Add(FullCanvas("hands"));
        Paws = Hands.Add(FullCanvas("paws"));
        // One hint on each border of the middle lane, 160 units to either side of its centre.
        foreach (var side in (int[])[-1, 1])
            Paws.Add(look.Image("ui/swap-hint", Lanes.X(1) + side * Lanes.Width / 2, 1652, 112)).Pulsing(0.06f, 1.3f);
        Figures = field.Add(FullCanvas("figures"));
        Tricks = field.Add(FullCanvas("tricks"));
        Effects = field.Add(FullCanvas("effects"));
        hurt = Add(look.Backdrop("ui/hurt"));
        hurt.Alpha = 0;
        paws = Add(new Preload());
        // The order is the column order: a zone's index is its lane.
        Zones = [Add(new SwipeZone(SwipeZoneType.Left)), Add(new SwipeZone(SwipeZoneType.Center)), Add(new SwipeZone(SwipeZoneType.Right))];
    }

    public Image Background { get; }
    public Node LaneMarks { get; }

    /// <summary>Holds <see cref="Paws"/>, the player's hands and the arrows between them, for whoever wants to hide or move them.</summary>
    public Node Hands { get; }
    public Node Paws { get; }
    public Node Figures { get; }
    public Node Tricks { get; }
    public Node Effects { get; }

    /// <summary>By column.</summary>
    public IReadOnlyList<SwipeZone> Zones { get; }

    /// <summary>With the streaks that fall behind them, which would otherwise be forgotten whenever no paw has fallen for a while.</summary>
    public void PreloadPaws(EnemyData enemy) =>
        paws.Sprites = [.. FigureTypes.All.Select(type => (enemy.GetFigureSprite(type), Lanes.PawSize)), (streaks, streaks.Size)];

    /// <summary>
    /// Each call starts again from full strength and replaces the tint, so of two quick outcomes in
    /// one lane the later colour shows.
    /// </summary>
    public void Glow(int column, Color tint)
    {
        glows[column].Tint = tint;
        glows[column].FadeTo(0, 0.5f, Ease.InQuad).From(1).Settles();
    }

    public void Shake(float strength, float seconds) => field.Shake(Vector2.Zero, strength, seconds, vibrato: 26);

    public void FlashHurt() => hurt.FadeTo(0, 0.55f, Ease.InQuad).From(0.8f).Settles();

    void AddLanes(Look look)
    {
        for (var column = 0; column < Lanes.Count; column++)
        {
            LaneMarks.Add(look.Image("ui/lane", Lanes.X(column), 1000)).Alpha = 0.35f;
            // Added after its lane's picture, so that it shines over it.
            glows[column] = LaneMarks.Add(look.Image("ui/lane-glow", Lanes.X(column), 1390));
            glows[column].Alpha = 0;
        }

        foreach (var side in (int[])[-1, 1])
        {
            var cord = LaneMarks.Add(look.Image("ui/lane-cord", Lanes.X(1) + side * Lanes.Width / 2, 240));
            // Pivoted at the middle of its top edge, so the cord hangs down from 240, just above
            // the field's top at 274.
            cord.Pivot = new(0.5f, 0);
        }

        LaneMarks.Add(look.Image("ui/lane-chevrons", Lanes.X(1), 640)).Bobbing(16, 1.6f).Alpha = 0.7f;
    }
}
