using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Fight;

/// <summary>What opens and closes a fight, between the board and its header.</summary>
sealed class GameView : ScreenView
{
    public GameView(Look look) : base(letsPointerThrough: true)
    {
        Countdown = Add(new CountdownView(look));
        Finale = Add(new FinaleView(look));
    }

    public CountdownView Countdown { get; }
    public FinaleView Finale { get; }
}
