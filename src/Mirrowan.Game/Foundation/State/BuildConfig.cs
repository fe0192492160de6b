namespace Mirrowan.Game.Foundation;

/// <summary>Switches fixed for the whole run; config.json may set them.</summary>
sealed record BuildConfig
{
    /// <summary>Analytics events are recorded.</summary>
    public bool IsActiveNetworkFunctions { get; init; } = true;
    public bool IsOffAds { get; init; } = true;

    /// <summary>The settings screen offers the avatar service's login.</summary>
    public bool IsAmbrelActive { get; init; }
}
