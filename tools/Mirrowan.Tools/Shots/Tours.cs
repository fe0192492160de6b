/*
 * Ties each tour's name to the method that plays it; `ShotsVerb` filters these entries, runs them
 * in parallel and lists the keys in its help text.
 */
namespace Mirrowan.Tools;

/// <summary>Every screen and state of the game, reached by playing, in named tours.</summary>
static class Tours
{
    /// <summary>
    /// A key is the value for `--only`, the name given to the camera and the prefix of a failed
    /// tour's fault, so renaming one changes all three.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Action<ICamera>> All = new Dictionary<string, Action<ICamera>>
    {
        ["avatars"] = AvatarTour.Run,
        ["logo"] = LogoTour.Run,
        ["hub"] = HubTour.Run,
        ["results"] = ResultsTour.Run,
        ["credits"] = CreditsTour.Run,
        ["tricks"] = TricksTour.Run,
        ["fight"] = FightTour.Run,
        ["intro"] = IntroTour.Run,
        ["tutorial"] = TutorialTour.Run,
        ["temple"] = TempleTour.Run,
        ["album"] = AlbumTour.Run,
        ["duel"] = DuelTour.Run,
        ["map"] = MapTour.Run,
        ["egg"] = EggTour.Run,
        ["rewards"] = RewardsTour.Run,
        ["cheats"] = CheatTour.Run,
        ["settings"] = SettingsTour.Run,
    };
}
