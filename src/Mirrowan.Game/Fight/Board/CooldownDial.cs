using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Fight;

/// <summary>The seconds a paw is still out of play, in a ring that runs down.</summary>
sealed class CooldownDial : Node
{
    readonly Dial ring;
    float seconds;

    public CooldownDial(Look look)
    {
        Active = false;
        Add(look.Image("ui/cooldown"));
        ring = Add(new Dial(Palette.Gold, 14) { Size = new(108) });
        Number = Add(look.Label(look.Sticker(70), 0, -3, 90, 96));
        Attach(new EveryFrame(() => ring.Share -= Scene.Clock.Delta / seconds));
        this.PopsIn();
    }

    public Label Number { get; }

    public void Begin(int total) => (seconds, ring.Share, Active) = (total, 1, true);

    /// <summary>The ring stops running down.</summary>
    public void Hold() => seconds = float.PositiveInfinity;

    public void Show(int left)
    {
        Number.Text = left.Digits();
        Number.ScaleTo(1, 0.2f).From(1.3f).Settles();
    }
}
