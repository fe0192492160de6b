using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Tutorial;

/// <summary>Lifts one real control out of the shade. The control itself is left as it is, so there is nothing to put back.</summary>
sealed class HighlightCopy : Node
{
    readonly Mirror mirror;
    readonly Node halo;

    public HighlightCopy(Look look)
    {
        Active = false;
        halo = Add(new Node());
        halo.Add(look.Image("ui/glow", width: 256)).Pulsing(0.1f, 1.2f).Tint = Palette.Gold;
        mirror = Add(new Mirror());
        Attach(new EveryFrame(Follow));
    }

    /// <summary>The control lifted out of the shade, while one is.</summary>
    public Node? Source => Active ? mirror.Source : null;

    /// <summary>Whether the control can be tapped through the shade.</summary>
    public bool TakesTaps { get => mirror.ForwardsPointer; set => mirror.ForwardsPointer = value; }

    public void Highlight(Node control, bool takesTaps = false, bool glows = true)
    {
        (mirror.Source, TakesTaps, halo.Visible, Active) = (control, takesTaps, glows, true);
        Follow();
        this.FadeTo(1, 0.3f).From(0).Unscaled().Settles();
    }

    public void Unhighlight() => Active = false;

    void Follow()
    {
        var box = mirror.Source!.CanvasBox;
        (halo.Position, halo.Scale) = (box.Centre, (1.3f * box.Size + new Vector2(220)) / 256);
    }
}
