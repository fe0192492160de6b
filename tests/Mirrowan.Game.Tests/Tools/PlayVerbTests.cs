/*
 * Checks the verb that plays the game by itself in a folder, through its exit code and the files
 * it leaves there. Each test gets a fresh temporary folder, deleted afterwards, so the log,
 * analytics, lock and profile of one run never reach another test. Both tests play a first time to
 * create the profile, then play again in the same folder under changed conditions.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Mirrowan.Game.Tests;

public sealed class PlayVerbTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_folder_played_in_keeps_the_log_and_the_analytics_of_the_game_and_one_in_use_is_left_alone()
    {
        Assert.Equal(0, PlayVerb.Run(seed: 1, folder, toCredits: false));

        Assert.Contains("INF Execute: StartFightCurrent. Enemy: level_1. Level: 1", File.ReadAllText(Path.Combine(folder, "log.txt")));
        var events = File.ReadAllLines(Path.Combine(folder, "analytics.jsonl")).Select(line => JsonDocument.Parse(line).RootElement);
        Assert.Contains(events, sent => sent.GetProperty("kind").GetString() == "design" && sent.GetProperty("name").GetString() == "First time open");

        // Held as the game holds the folder it plays in.
        using var running = new FileStream(Path.Combine(folder, "lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        var saved = File.ReadAllText(Path.Combine(folder, "preferences.json"));
        // A refused run must answer 1 and also leave the saved profile as it was, hence the copy
        // read beforehand.
        Assert.Equal(1, PlayVerb.Run(seed: 1, folder, toCredits: false));
        Assert.Equal(saved, File.ReadAllText(Path.Combine(folder, "preferences.json")));
    }

    [Fact]
    public void Coins_at_their_largest_stay_there_through_the_campaign()
    {
        var profile = Path.Combine(folder, "preferences.json");
        PlayVerb.Run(seed: 1, folder, toCredits: false);
        var played = JsonNode.Parse(File.ReadAllText(profile))!;
        // One coin more would overflow an int and wrap to a negative number, so any unguarded
        // reward in the campaign shows up in the final balance.
        played["Coins"] = int.MaxValue;
        File.WriteAllText(profile, played.ToJsonString());

        Assert.Equal(0, PlayVerb.Run(seed: 1, folder, toCredits: true));

        Assert.Equal(int.MaxValue, (int)JsonNode.Parse(File.ReadAllText(profile))!["Coins"]!);
    }
}
