namespace Mirrowan.Tools;

/// <summary>What a seed of random input starts from, and which corners of the game it is let into.</summary>
/// <param name="Start">"new", "mid-campaign", "finished", or "last boss", whose fight is resumed at the start.</param>
/// <param name="Threshold">What the profile stands just short of, or at, if anything: a rule that changes there is met soon.</param>
/// <param name="PlaysWholeTutorial">A new player who never skips the tutorial nor quits before it is over.</param>
/// <param name="IsForDevelopers">F1 opens the cheat panel.</param>
/// <param name="HasAvatars">The avatar service stands by, and the player logs in and out.</param>
sealed record SeedPlan(string Start, string? Threshold, bool IsWithAds, bool PlaysWholeTutorial, bool IsForDevelopers, bool HasAvatars)
{
    public const string LastLevel = "the last level", ABeltAway = "a belt away", OneWinShort = "39 wins",
        ACoinShort = "a coin short of an egg", AnEggsPrice = "an egg's price";

    // Each of the first twelve seeds that starts with a played profile stands at a threshold, the last boss's being one itself; past
    // them, the cheat panel's seeds take each in turn too.
    static readonly string?[] MidCampaign = [LastLevel, ABeltAway, OneWinShort, null];
    static readonly string?[] Finished = [ACoinShort, AnEggsPrice, OneWinShort];

    public static SeedPlan Of(int seed)
    {
        var start = (seed % 3, seed % 6) switch { (0, _) => "new", (1, _) => "mid-campaign", (_, 5) => "last boss", _ => "finished" };
        var threshold = start switch
        {
            "mid-campaign" => MidCampaign[(seed / 3 + seed / 12) % MidCampaign.Length],
            "finished" => Finished[seed / 6 % Finished.Length],
            _ => null,
        };
        return new(start, threshold, IsWithAds: seed / 3 % 2 == 0, PlaysWholeTutorial: start == "new" && seed / 6 % 2 == 0,
            IsForDevelopers: seed % 4 == 3, HasAvatars: seed % 5 == 2);
    }

    public override string ToString() =>
        $"{Start}{(Threshold is null ? "" : $" at {Threshold}")}, ads {(IsWithAds ? "on" : "off")}{(PlaysWholeTutorial ? ", no skipping" : "")}"
        + $"{(IsForDevelopers ? ", cheats" : "")}{(HasAvatars ? ", avatars" : "")}";
}
