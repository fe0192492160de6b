/*
 * Plays one scripted game several times and compares the records, to show that its course follows
 * from seed and input and not from the culture of the machine. Play returns such a record as a
 * list of lines. FirstPlaying keeps the one for seed 7 in the invariant culture, made on first use
 * and shared by the tests as their yardstick.
 */
using System.Globalization;

namespace Mirrowan.Game.Tests;

public class ReplayTests
{
    static readonly Lazy<List<string>> FirstPlaying = new(() => Play(seed: 7, culture: ""));

    [Theory]
    [InlineData("")]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void The_same_seed_and_input_give_the_same_game_in_any_culture(string culture) =>
        Assert.Equal(FirstPlaying.Value, Play(seed: 7, culture));

    /// <summary>
    /// Guards the theory above: if the seed were ignored, equal records would prove little.
    /// </summary>
    [Fact]
    public void Another_seed_gives_another_game() => Assert.NotEqual(FirstPlaying.Value, Play(seed: 8, culture: ""));

    /// <returns>All that was shown, logged, reported and stored in a fight with a trick, an egg and a restart.</returns>
    static List<string> Play(int seed, string culture)
    {
        var (before, story) = (CultureInfo.CurrentCulture, new List<string>());
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        try
        {
            var profile = Profile.AtLevel(27).With("Coins", 12345);
            using var game = Playtest.Start(profile, new() { Seed = seed });
            game.StartCurrentLevel(TrickPrefab.Filler);
            game.WinAndReturn();
            story.Add(game.OpenEgg().SavePrefsKey);
            game.Restart();

            story.AddRange(game.Labels.Select(label => label.Text));
            story.AddRange(game.Witness.Lines);
            story.AddRange(game.Witness.Analytics.Select(sent => sent.Name));
            // Formatted invariantly, so that a decimal comma in the test's own text cannot pass
            // for a difference in the game.
            story.AddRange(profile.Values.Select(entry => FormattableString.Invariant($"{entry.Key} = {entry.Value}")));
            return story;
        }
        finally
        {
            // Restored even after a failure, or later tests on this thread would run in the wrong
            // culture.
            CultureInfo.CurrentCulture = before;
        }
    }
}
