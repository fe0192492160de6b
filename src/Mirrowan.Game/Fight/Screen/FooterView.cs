using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Fight;

sealed class FooterView : ScreenView
{
    public FooterView(Look look) : base(letsPointerThrough: true)
    {
        // The boards go on below the canvas, for when they overshoot on their way in.
        Add(new Block(Palette.Ink) { Position = new(Canvas.Centre.X, Canvas.Height + 30), Size = new(Canvas.Width, 64) });
        Add(look.Image("ui/fight-footer", Canvas.Centre.X, 1805));
        HealthBar = Add(new HealthBar(look) { Position = new(20, 1842) });
        TrickBar = Add(new TrickBar(look) { Position = new(776, 1842) });
    }

    public HealthBar HealthBar { get; }
    public TrickBar TrickBar { get; }
}
