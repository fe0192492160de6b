using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Tutorial;

/// <summary>The shade behind the sensei. While it is up or rising it takes every press; clear, it takes none.</summary>
sealed class BlackScreen : Node
{
    public const float Speech = 0.7f;
    public const float Tour = 0.5f;

    const float FadeSeconds = 1;

    Tween? fade;

    public BlackScreen()
    {
        (Size, Pivot) = (Canvas.Size, Vector2.Zero);
        var shade = Add(Block.OverCanvas(Palette.Shade with { A = 1 }));
        shade.Alpha = 0;

        // Every fade starts from 0, which would flash if it were drawn as it is.
        Attach(new EveryFrame(() =>
            shade.Alpha = Easing.Approach(shade.Alpha, Level, TakesPointer && Level < shade.Alpha ? 1 : 14, Scene.Clock.RealDelta)));
    }

    public float Level { get; private set; }

    /// <summary>Carries the level that a fade has just set out for.</summary>
    public Signal<float> OnBlackFade { get; } = new();

    /// <summary>From clear to the level, on real time; a fade to 0 is thus only a wait. The fade before it ends at once.</summary>
    public void FadeBlack(float alpha, Action? someAction = null)
    {
        fade?.Complete();
        (Level, TakesPointer) = (0, alpha > 0);
        fade = this.Animate(FadeSeconds, progress => Level = alpha * progress, Ease.OutCubic)
            .Unscaled().Settles().Then(() => someAction?.Invoke());
        OnBlackFade.Raise(alpha);
    }
}
