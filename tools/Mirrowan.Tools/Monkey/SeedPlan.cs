namespace Mirrowan.Tools;

/// <summary>What a seed of random input starts from, and which corners of the game it is let into.</summary>
/// <param name="Start">"new", "mid-campaign", "finished", or "last boss", whose fight is resumed at the start.</param>
/// <param name="PlaysWholeTutorial">A new player who never skips the tutorial nor quits before it is over.</param>
/// <param name="IsForDevelopers">F1 opens the cheat panel.</param>
/// <param name="HasAvatars">The avatar service stands by, and the player logs in and out.</param>
sealed record SeedPlan(string Start, bool IsWithAds, bool PlaysWholeTutorial, bool IsForDevelopers, bool HasAvatars)
{
    public static SeedPlan Of(int seed)
    {
        var start = (seed % 3, seed % 6) switch { (0, _) => "new", (1, _) => "mid-campaign", (_, 5) => "last boss", _ => "finished" };
        return new(start, IsWithAds: seed / 3 % 2 == 0, PlaysWholeTutorial: start == "new" && seed / 6 % 2 == 0,
            IsForDevelopers: seed % 4 == 3, HasAvatars: seed % 5 == 2);
    }

    public override string ToString() =>
        $"{Start}, ads {(IsWithAds ? "on" : "off")}{(PlaysWholeTutorial ? ", no skipping" : "")}"
        + $"{(IsForDevelopers ? ", cheats" : "")}{(HasAvatars ? ", avatars" : "")}";
}
