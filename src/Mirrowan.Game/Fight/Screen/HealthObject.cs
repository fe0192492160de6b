/*
 * Switches between a full and a broken heart. Which of them is active is the only record of the
 * life's state, and HealthBar reads it through IsDamageLife to choose the heart to break or mend.
 */
using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Fight;

/// <summary>One life. A lost one falls apart and leaves a smaller, broken heart.</summary>
sealed class HealthObject : Node
{
    const float FullSize = 112;
    const float DamagedSize = 96;
    const float BreakSeconds = 0.4f;

    readonly Look look;
    readonly Node full;
    readonly Node broken;
    Node? effect;

    public HealthObject(Look look)
    {
        this.look = look;
        full = Add(new Node());
        full.Add(look.Image("ui/heart-full", width: FullSize)).Pulsing(0.035f, 1.2f);
        broken = Add(look.Image("ui/heart-broken", width: DamagedSize));
        broken.Active = false;
    }

    public bool IsDamageLife => broken.Active;

    public void Break()
    {
        (full.Active, broken.Active) = (false, true);
        // Held back for 0.4 seconds while the full heart falls apart.
        broken.ScaleTo(1, 0.25f, Ease.OutBack).From(0).Delay(BreakSeconds).Settles();
        effect = Add(new BreakingHeart(look, FullSize * 1.3f, BreakSeconds + 0.2f));
    }

    public void Mend()
    {
        // The pieces may still be falling when the life comes back. A heart that was never broken
        // has no effect and just bounces.
        effect?.Destroy();
        (full.Active, broken.Active) = (true, false);
        full.ScaleTo(1, 0.5f, Ease.OutElastic).From(1.6f).Settles();
    }
}
