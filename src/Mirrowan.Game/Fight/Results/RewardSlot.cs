/*
 * Shows a prize with a number that counts up, and remembers the last target so that Raise can
 * carry on from there.
 */
using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Fight;

/// <summary>One kind of prize on the win screen, with how much of it was won.</summary>
sealed class RewardSlot : Node
{
    const float CountSeconds = 0.6f;

    readonly Image icon;
    readonly Label label;
    readonly ParticleEmitter stars;
    int amount;

    public RewardSlot(Look look, string prize)
    {
        Add(look.Image("ui/reward-slot", 0, -52, 216)).Spinning(18);
        icon = Add(look.Image(prize, 0, -52, 180)).Swaying(4);
        label = Add(look.Label(look.Plain(76), 0, 104, 240, 96));
        stars = Add(look.StarBurst(0, -52, 10));
    }

    public void CountUp(int from, int to, float delay = 0)
    {
        // A count still running or waiting would go on writing to the same label.
        label.KillTweens();
        // Stored at once rather than at the end: after CountUp(0, 50), Raise(100) counts from 50
        // even if the label had only reached 30.
        amount = to;
        Show(from);
        label.Animate(CountSeconds, t => Show((int)float.Lerp(from, to, t))).Delay(delay).Settles();
    }

    public void Raise(int to)
    {
        CountUp(amount, to);
        stars.Play();
        icon.ScaleTo(1, 0.7f, Ease.OutElastic).From(1.4f).Settles();
    }

    void Show(int number) => label.Text = "+" + number.Digits();
}
