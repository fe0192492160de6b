namespace Mirrowan.Game.Widgets;

/// <summary>A pager and its dots, as the part of a screen that is shown and hidden together. Placed in canvas coordinates.</summary>
sealed class PagerView : Node
{
    public PagerView(Look look, SwipeScroll pager)
    {
        Pager = Add(pager).SlidesIn(0, 140, 1).FadesIn(1);
        Dots = Add(new AlbumPageIdentifier(look, pager, pager.Y + pager.Size.Y / 2 + 65)).PopsIn(3);
    }

    public SwipeScroll Pager { get; }
    public AlbumPageIdentifier Dots { get; }
}
