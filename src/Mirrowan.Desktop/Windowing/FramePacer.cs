using static SDL.SDL3;

namespace Mirrowan.Desktop.Windowing;

/// <summary>Sixty frames a second, whether or not the display holds them back by itself.</summary>
sealed class FramePacer
{
    public const double Period = 1.0 / 60;

    // A display at 59.94 Hz or a late wake-up must not show as uneven motion.
    const double Forgiven = 0.002;

    double? due;

    /// <summary>Off, each frame comes at once and stands for a sixtieth however long it took: a bench plays faster than the clock.</summary>
    public bool KeepsTime { get; init; } = true;

    public void Restart() => due = null;

    /// <summary>Returns the seconds that the next frame stands for: exactly a sixtieth unless the last one overran.</summary>
    public double WaitForNextFrame()
    {
        if (!KeepsTime)
            return Period;
        var now = SDL_GetTicksNS() / 1e9;
        var late = now - (due ?? now);
        if (late < 0)
            SDL_DelayNS((ulong)(-late * 1e9));
        due = Math.Max(now, due ?? now) + Period;
        return late > Forgiven ? Period + late : Period;
    }
}
