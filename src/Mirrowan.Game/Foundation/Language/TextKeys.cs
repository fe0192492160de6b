/*
 * Gives the code its text keys, as constants for single texts and as two methods for families of
 * texts. A method appends a rarity's name or a location's number to a fixed stem, so the enum and
 * the campaign decide which entries the tables need. The constants stand in alphabetical order,
 * and the screen or subject a text belongs to usually begins its name.
 */
using System.Globalization;

namespace Mirrowan.Game.Foundation;

/// <summary>
/// Every text the code asks for by name, so that <c>lint</c> can find each in every language; texts named by the data are found
/// through the data.
/// </summary>
static class TextKeys
{
    /// <summary>
    /// The member's name is appended unchanged: SkinRareType.Mystic gives RarityMystic. A new
    /// rarity needs a table entry of that form, and renaming a member changes the key it asks for.
    /// </summary>
    public static string Rarity(SkinRareType rarity) => "Rarity" + rarity;

    /// <summary>The credits' caption for a land once its boss is beaten.</summary>
    public static string CreditsLand(int locationId) => "CreditsLand" + locationId.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// With nameof the key is the constant's own name. Renaming a constant therefore still
    /// compiles, but asks for a different key, so the entry in the text tables has to be renamed
    /// with it.
    /// </summary>
    public const string AdStandIn = nameof(AdStandIn);
    public const string AlbumAchievements = nameof(AlbumAchievements);
    public const string AlbumNewSkin = nameof(AlbumNewSkin);
    public const string AlbumNoDescription = nameof(AlbumNoDescription);
    public const string AlbumSkins = nameof(AlbumSkins);
    public const string AlbumTitle = nameof(AlbumTitle);
    /// <summary>
    /// This key starts with a lower-case letter and the constant does not, so nameof would give a
    /// different string. Being a literal, it stays the same when the constant is renamed.
    /// </summary>
    public const string AmbrelAvatarDescription = "ambrelAvatarDescription";
    public const string AvatarCancel = nameof(AvatarCancel);
    public const string AvatarLogin = nameof(AvatarLogin);
    public const string AvatarLogout = nameof(AvatarLogout);
    public const string AvatarUnavailable = nameof(AvatarUnavailable);
    public const string AvatarWaiting = nameof(AvatarWaiting);
    public const string BeltObjectRank = nameof(BeltObjectRank);
    public const string BeltScrollDefeatPreviousBoss = nameof(BeltScrollDefeatPreviousBoss);
    /// <summary>
    /// The digit is part of the key. This and the next constant are two separate entries in the
    /// tables, not one text into which a number is put.
    /// </summary>
    public const string BeltScrollWinMore1 = nameof(BeltScrollWinMore1);
    public const string BeltScrollWinMore2 = nameof(BeltScrollWinMore2);
    public const string Continue = nameof(Continue);
    public const string CreditsHome = nameof(CreditsHome);
    public const string CreditsOpening = nameof(CreditsOpening);
    public const string CreditsThanks = nameof(CreditsThanks);
    public const string Fight = nameof(Fight);
    public const string FightKnockOut = nameof(FightKnockOut);
    public const string FightOuch = nameof(FightOuch);
    public const string FirstBeltText = nameof(FirstBeltText);
    public const string LanguageName = nameof(LanguageName);
    public const string LeaderBoardMenuYou = nameof(LeaderBoardMenuYou);
    public const string LeaderBoardPlace = nameof(LeaderBoardPlace);
    public const string LeaderBoardTitle = nameof(LeaderBoardTitle);
    public const string LeaderBoardWins = nameof(LeaderBoardWins);
    public const string LevelText = nameof(LevelText);
    public const string LootBoxContentDuplicate = nameof(LootBoxContentDuplicate);
    public const string LootBoxContentKnock = nameof(LootBoxContentKnock);
    public const string LootBoxContentNewSkin = nameof(LootBoxContentNewSkin);
    public const string LootBoxContentPrice = nameof(LootBoxContentPrice);
    /// <summary>
    /// The next key begins with this whole name, so a plain search and replace on it would also
    /// change LootBoxFreeEggIn.
    /// </summary>
    public const string LootBoxFreeEgg = nameof(LootBoxFreeEgg);
    public const string LootBoxFreeEggIn = nameof(LootBoxFreeEggIn);
    public const string LootBoxGift = nameof(LootBoxGift);
    public const string LootBoxMenuText = nameof(LootBoxMenuText);
    public const string LootBoxNoMoney = nameof(LootBoxNoMoney);
    public const string LoseMenuComfort = nameof(LoseMenuComfort);
    public const string LoseMenuNotEnough = nameof(LoseMenuNotEnough);
    public const string LoseMenuRetry = nameof(LoseMenuRetry);
    public const string LoseMenuRevive = nameof(LoseMenuRevive);
    /// <summary>
    /// Another pair of separate entries told apart by the final digit; each needs its own text in
    /// every language.
    /// </summary>
    public const string LoseMenuSpendEmeralds1 = nameof(LoseMenuSpendEmeralds1);
    public const string LoseMenuSpendEmeralds2 = nameof(LoseMenuSpendEmeralds2);
    public const string LoseMenuTitle = nameof(LoseMenuTitle);
    public const string LoseMenuWatchAd = nameof(LoseMenuWatchAd);
    public const string MainMenuPlay = nameof(MainMenuPlay);
    public const string MapBoss = nameof(MapBoss);
    public const string MoneyTreeCoinsIn = nameof(MoneyTreeCoinsIn);
    public const string MoneyTreeComeBackLater = nameof(MoneyTreeComeBackLater);
    public const string MoneyTreeHarvest = nameof(MoneyTreeHarvest);
    public const string MoneyTreeNoVideo = nameof(MoneyTreeNoVideo);
    public const string MoneyTreeShake = nameof(MoneyTreeShake);
    public const string MoneyTreeTitle = nameof(MoneyTreeTitle);
    public const string MoneyTreeWatch = nameof(MoneyTreeWatch);
    /// <summary>
    /// This key, like Yes and Continue, carries no screen's name, so a change to its text shows
    /// wherever the key is used.
    /// </summary>
    public const string No = nameof(No);
    public const string PauseMenu = nameof(PauseMenu);
    public const string PauseTitle = nameof(PauseTitle);
    public const string PracticeWatch = nameof(PracticeWatch);
    /// <summary>
    /// The key ends in Panl because nameof copies the identifier letter by letter. The table entry
    /// must have exactly this spelling to be found.
    /// </summary>
    public const string QuestionConfirmExitPanl = nameof(QuestionConfirmExitPanl);
    public const string RandomFightTitle = nameof(RandomFightTitle);
    public const string SaveFailing = nameof(SaveFailing);
    public const string SearchFindOpponent = nameof(SearchFindOpponent);
    public const string SearchSearching = nameof(SearchSearching);
    public const string SearchSwipeHint = nameof(SearchSwipeHint);
    public const string SearchTitle = nameof(SearchTitle);
    public const string SettingsMusic = nameof(SettingsMusic);
    public const string SettingsSound = nameof(SettingsSound);
    public const string SettingsTitle = nameof(SettingsTitle);
    public const string SettingsVersion = nameof(SettingsVersion);
    public const string SkipIntroText = nameof(SkipIntroText);
    public const string SkipTutorialText = nameof(SkipTutorialText);
    public const string StanceTask = nameof(StanceTask);
    public const string TempleBelts = nameof(TempleBelts);
    public const string TempleBossBeaten = nameof(TempleBossBeaten);
    public const string TempleBossObjectDesc = nameof(TempleBossObjectDesc);
    public const string TempleTitle = nameof(TempleTitle);
    public const string TempleWinsToNextBelt = nameof(TempleWinsToNextBelt);
    public const string TricksMenuAllClosed = nameof(TricksMenuAllClosed);
    public const string TricksMenuChoose = nameof(TricksMenuChoose);
    public const string TricksMenuNeeds = nameof(TricksMenuNeeds);
    public const string WinMenuDoubleReward = nameof(WinMenuDoubleReward);
    public const string WinMenuNewBelt = nameof(WinMenuNewBelt);
    public const string WinMenuNewTrick = nameof(WinMenuNewTrick);
    public const string WinMenuTitle = nameof(WinMenuTitle);
    public const string Yes = nameof(Yes);
}
