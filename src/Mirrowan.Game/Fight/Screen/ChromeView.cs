using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Fight;

/// <summary>What frames the board. Header and footer rest at (0, 0), so their parts are placed in canvas coordinates.</summary>
sealed class ChromeView : Node
{
    public ChromeView(Look look, Observable<int> coins)
    {
        (Size, Pivot, Visible) = (Canvas.Size, Vector2.Zero, false);
        Header = Add(new HeaderView(look, coins)).SlidesIn(0, -320);
        Footer = Add(new FooterView(look)).SlidesIn(0, 230);
    }

    public HeaderView Header { get; }
    public FooterView Footer { get; }
}
