/*
 * Runs as a routine that finds a figure, aims, waits, burns, waits again and destroys it, while
 * Update keeps the ray on that figure. The two share the figure field, and either can end the
 * trick.
 */
using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Fight;

/// <summary>Aims at one falling figure and burns it, which counts as a won match. With no target it soon gives up.</summary>
sealed class TrickLaser(Look look, SpawnerSystem spawner, SoundDesigner sounds) : BaseTrick
{
    LaserBeam beam = null!;
    Figure? figure;

    public override void Activate()
    {
        base.Activate();
        beam = Node.Add(new LaserBeam(look));
        Run(Strike());
    }

    protected override void Update()
    {
        // Something else may destroy the figure during the waits, and then there is nothing left
        // to burn.
        if (figure is { IsToDestroy: true })
            RemoveTrick();
        else if (figure is not null)
            beam.PointAt(figure.View.CanvasPosition);
    }

    IEnumerable<Wait> Strike()
    {
        // The search may last as long as an aim and a burn together: 1 and 0.5 seconds give 1.5.
        // The spawner is asked before the clock, so at least once.
        var givesUpAt = Clock.Time + Data.WaitingTimeView + Data.WaitingTimeDamageView;
        while ((figure = spawner.ReturnRandomFigure()) is null && Clock.Time < givesUpAt)
            yield return Wait.NextFrame;

        if (figure is not null)
        {
            beam.Aim(figure.View);
            yield return Wait.Seconds(Data.WaitingTimeView);
            sounds.PlaySound(SoundType.LaserAttackTricks);
            beam.Burn(Data.SetTrickSkin(TrickSkinType.Damage));
            yield return Wait.Seconds(Data.WaitingTimeDamageView);
            figure.DestroyByLaser();
        }

        RemoveTrick();
    }
}
