/*
 * Builds the scheme hidden, and grows or shrinks it on request.
 */
using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Tutorial;

/// <summary>Who beats whom.</summary>
sealed class Scheme : Node
{
    public Scheme(Look look)
    {
        (Position, Active) = (new(540, 560), false);
        Add(look.Image("ui/glow", width: 1100)).Tint = Palette.Cream with { A = 0.55f };
        Add(look.Image("tutorial/scheme")).Swaying(2);
    }

    public void Show()
    {
        Active = true;
        this.ScaleTo(1, 1, Ease.OutBack).From(0).Settles();
    }

    /// <summary>
    /// Deactivates only once the shrinking has ended, or the picture would vanish at once.
    /// </summary>
    public void Hide() => this.ScaleTo(0, 1, Ease.OutCubic).Settles().Then(() => Active = false);
}
