/*
 * Turns the text of config.json into build and service settings, each of which starts as a default
 * instance and not as null.
 */
using Mirrowan.AvatarService;

namespace Mirrowan.Game.Composition;

/// <summary>The optional config.json of the data folder.</summary>
sealed record GameConfig
{
    public BuildConfig BuildConfig { get; init; } = new();
    public ServicesEnv ServicesEnv { get; init; } = new();

    public static GameConfig Parse(string json) => ContentReader.Parse<GameConfig>("config.json", json);
}
