/*
 * Identifies a tutorial step: ChangeState takes one to move on, and TutorialSettings keys the
 * speeches by it.
 */
namespace Mirrowan.Game.Tutorial;

/// <summary>The names reach the analytics.</summary>
enum TutorialState
{
    None,
    Intro,
    Faces,
    Core,
    MetaMain,
    SenseiIntro,
    StancePractice,
    MatchPractice,
    RewardMenuIntro,
    LootBoxIntro,
    WinCounter,
    SkinsIntro,
    Emeralds,
}
