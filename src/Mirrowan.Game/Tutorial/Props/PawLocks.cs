using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Tutorial;

/// <summary>Padlocks between the paws, while the player is only to watch.</summary>
sealed class PawLocks : Node
{
    readonly Node[] padlocks;
    readonly Node notice;

    public PawLocks(Look look)
    {
        Active = false;
        padlocks = [Add(look.Image("ui/icon-lock", 380, 1644, 130)), Add(look.Image("ui/icon-lock", 700, 1644, 130))];
        // Where the trick bar lies in a fight, out of the way of the falling figure.
        notice = Add(new Node { Position = new(730, 1836), Scale = Vector2.Zero });
        notice.Add(look.Plaque(0, 0, 620, 120)).Pulsing(0.03f).Add(look.Text(TextKeys.PracticeWatch, look.Sticker(52), 0, -4, 540, 90));
    }

    /// <summary>Asks the player to watch while a practice figure falls.</summary>
    public void AskToWatch(bool isShown) =>
        notice.ScaleTo(isShown ? 1 : 0, 0.3f, isShown ? Ease.OutBack : Ease.InBack).Delay(isShown ? 0.4f : 0).Settles();

    public void Lock()
    {
        Active = true;
        foreach (var padlock in padlocks)
            padlock.ScaleTo(1, 1, Ease.OutElastic).From(0).Settles();
    }

    public void Unlock()
    {
        foreach (var padlock in padlocks)
        {
            padlock.MoveYTo(2050, 0.7f, Ease.InBack).Settles().Then(() => Active = false);
            padlock.RotateTo(padlock.X < Canvas.Centre.X ? -70 : 70, 0.7f, Ease.InQuad);
        }
    }
}
