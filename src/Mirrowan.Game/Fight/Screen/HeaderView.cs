using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Fight;

sealed class HeaderView : ScreenView
{
    public HeaderView(Look look, Observable<int> coins) : base(letsPointerThrough: true)
    {
        // The roof goes on above the canvas, for when it overshoots on its way in.
        Add(new Block(Palette.Ink) { Position = new(Canvas.Centre.X, -30), Size = new(Canvas.Width, 64) });
        Add(look.Image("ui/fight-header", Canvas.Centre.X, 160));
        DamageBar = Add(new Gauge(look, "ui/bar-fill-damage", 630) { Position = new(590, 158) });
        Head = Add(new OpponentHead(look) { Position = new(140, 142) });
        Coins = Add(look.Coins(776, 62)).Following(coins);
        Coins.Scale = new(0.82f);
        PauseButton = Add(look.RoundButton("ui/icon-pause", 990, 102));
    }

    public OpponentHead Head { get; }

    /// <summary>Fills with the damage dealt to the opponent.</summary>
    public Gauge DamageBar { get; }
    public Counter Coins { get; }
    public IconButton PauseButton { get; }
}
