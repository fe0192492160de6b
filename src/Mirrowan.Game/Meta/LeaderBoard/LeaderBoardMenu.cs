/*
 * Rebuilds the ranking each time the screen is enabled, so wins since the last visit count.
 */
namespace Mirrowan.Game.Meta;

/// <summary>Ranks the player's won fights among a fixed list of rivals.</summary>
sealed class LeaderBoardMenu(LeaderBoardView view, TextTables texts, InterfaceManager screens, SoundDesigner sounds)
    : BaseMenu(MenuName.LeaderBoard)
{
    protected override void OnEnable()
    {
        var player = new LeaderBoardItem(texts.Localize(TextKeys.LeaderBoardMenuYou), Data.StatsData.TotalWins);
        // Equal scores go by nickname, ignoring case. The sort is stable, so the prepended player
        // comes before a rival equal in both.
        var sorted = Data.LeaderBoardData.Players.Prepend(player)
            .OrderByDescending(item => item.Score).ThenBy(item => item.Nickname, StringComparer.OrdinalIgnoreCase).ToList();
        // Compared by reference, so a rival with the same name and score is not taken for the
        // player.
        view.Show(sorted, sorted.FindIndex(item => ReferenceEquals(item, player)));
        Listen(view.BackButton.Tapped, OnMenuButton);
    }

    void OnMenuButton()
    {
        sounds.PlaySound(SoundType.ButtonClick);
        screens.Toggle(MenuName.MainMenu);
    }
}
