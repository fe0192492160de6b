/*
 * Shows which page of a SwipeScroll is selected and turns it by arrows. The row stores no page
 * itself: Follower hands the pager's count to CreateIcons and its selected card to UpdatePage,
 * while a tapped arrow only calls Turn, so the dots move when the pager reports the change.
 */
namespace Mirrowan.Game.Widgets;

/// <summary>A pager's row of dots, between arrows that turn it.</summary>
sealed class AlbumPageIdentifier : Node
{
    const float Room = 760;
    const float WidestGap = 60;

    readonly Sprite on;
    readonly Sprite off;
    readonly Node dots;

    public AlbumPageIdentifier(Look look, SwipeScroll pager, float y)
    {
        Position = new(Canvas.Centre.X, y);
        (on, off, dots) = (look.Sprite("ui/dot-on"), look.Sprite("ui/dot-off"), Add(new Node()));
        (Previous, Next) = (Arrow(look, -1), Arrow(look, 1));
        Attach(new Follower(this, pager));
    }

    public Button Previous { get; }
    public Button Next { get; }

    void CreateIcons(int amount)
    {
        dots.DestroyChildren();
        // Up to 12 dots stand 60 apart; 20 share the room at 38. Zero divides to float infinity,
        // leaving 60.
        var gap = MathF.Min(WidestGap, Room / amount);
        for (var i = 0; i < amount; i++)
            dots.Add(new Image(off) { X = (i - (amount - 1) / 2f) * gap });
        // Half a gap beyond the last dot, plus 70: five dots put the arrows at 220 and -220.
        Next.X = amount * gap / 2 + 70;
        Previous.X = -Next.X;
    }

    void UpdatePage(int page)
    {
        foreach (var (index, dot) in dots.Children.Cast<Image>().Index())
            dot.Sprite = index == page ? on : off;
        (Previous.Visible, Next.Visible) = (page > 0, page < dots.Children.Count - 1);
    }

    Button Arrow(Look look, int direction)
    {
        var arrow = Add(new Button { Name = "page arrow", Size = new(130) });
        arrow.Face.Add(look.Image("ui/icon-chevron", width: 100)).Scale = new(direction, 1);
        return arrow;
    }

    sealed class Follower(AlbumPageIdentifier row, SwipeScroll pager) : Component
    {
        protected override void OnEnable()
        {
            Watch(pager.Count, count =>
            {
                // Dots come first, all unlit: UpdatePage lights one of them and counts them to
                // decide whether Next shows.
                row.CreateIcons(count);
                row.UpdatePage(pager.SelectedCard.Value);
            });
            Listen(pager.SelectedCard.Changed, row.UpdatePage);
            Listen(row.Previous.Tapped, () => pager.Turn(-1));
            Listen(row.Next.Tapped, () => pager.Turn(1));
        }
    }
}
