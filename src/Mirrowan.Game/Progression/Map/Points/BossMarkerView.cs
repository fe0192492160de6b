/*
 * Draws a boss's portrait and title, locked from construction until Wake swaps in the lively
 * picture and a gold title. Vanish shrinks it to nothing. MapBossMarker decides when either is
 * called and whether the node is active at all.
 */
using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Progression;

/// <summary>A boss's portrait on its pedestal, grey until it is woken.</summary>
sealed class BossMarkerView : Node
{
    readonly BossData boss;
    readonly Node body;
    readonly Image portrait;
    readonly Label title;
    readonly ParticleEmitter burst;

    public BossMarkerView(Look look, BossData boss)
    {
        this.boss = boss;
        body = Add(new Node());
        portrait = body.Add(new Image(boss.LockedMarker) { Y = -105 });
        title = portrait.Add(look.Text(TextKeys.MapBoss, look.Sticker(40, Palette.Cream), 0, 95, 184, 60));
        title.Anchor = new(0.5f);
        portrait.Breathing(0.012f);
        // Hung beside body, not inside it, so that Vanish can scale body to 0 without shrinking
        // the stars.
        burst = Add(look.StarBurst(0, -120));
    }

    public void Wake()
    {
        portrait.Sprite = boss.Marker;
        title.Style = title.Style with { Color = Palette.Gold };
        body.ScaleTo(1, 0.8f, Ease.OutElastic).From(0.7f).Settles();
        burst.Play();
    }

    public void Vanish()
    {
        body.ScaleTo(0, 0.35f, Ease.InBack).Settles();
        burst.Play();
    }
}
