using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Fight;

/// <summary>The charge of the selected trick. It comes with the first counted match and goes when the trick fires.</summary>
sealed class TrickBar : Node
{
    const float IconSize = 104;

    readonly Node badge;
    readonly Image icon;

    public TrickBar(Look look)
    {
        (Size, Active) = (new(580, 140), false);
        Gauge = Add(new Gauge(look, "ui/bar-fill-trick", 490) { Position = new(45, 2) });
        badge = Add(new Node { X = -222 });
        badge.Add(look.Image("ui/medallion", 0, 3, 142));
        icon = badge.Add(look.Image("ui/icon-trick", width: IconSize)).Swaying(6, 1.4f);
        this.PopsIn();
    }

    public Gauge Gauge { get; }

    /// <summary>At the start of a fight, with its trick or none.</summary>
    public void SetTrick(TrickData? trick)
    {
        DisableTrickProgressBar();
        if (trick is not null)
            (icon.Sprite, icon.Size) = (trick.SetTrickSkin(TrickSkinType.Core), new(IconSize));
    }

    public void TrickMatchChange(int current, int max)
    {
        if (current >= max)
        {
            DisableTrickProgressBar();
            return;
        }

        (Active, Gauge.Share) = (true, (float)current / max);
        badge.ScaleTo(1, 0.25f).From(1.25f).Settles();
    }

    public void DisableTrickProgressBar()
    {
        Active = false;
        Gauge.JumpTo(0);
    }
}
