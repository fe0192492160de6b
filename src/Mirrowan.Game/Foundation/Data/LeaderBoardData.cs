/*
 * Holds the leaderboard's entries, each a nickname with its score.
 */
namespace Mirrowan.Game.Foundation;

sealed record LeaderBoardData(List<LeaderBoardItem> Players);

sealed record LeaderBoardItem(string Nickname, int Score);
