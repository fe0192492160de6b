namespace Mirrowan.Engine;

/// <summary>Stops scaled time while it is enabled. The time scale is left alone, so the game may pause or resume beneath it.</summary>
public sealed class TimeFreeze : Component
{
    protected override void OnEnable() => Clock.Freezes++;

    protected override void OnDisable() => Clock.Freezes--;
}
