/*
 * Judges two figures from the player's side: equal ones draw, the three listed pairs win, and the
 * rest lose, as Rock against Paper does.
 */
namespace Mirrowan.Game.Fight;

static class WinnerDeterminationSystem
{
    public static DamageType PlayerWinner(FigureType player, FigureType enemy) =>
        player == enemy ? DamageType.Same : CheckWinLose(player, enemy) ? DamageType.PlayerWin : DamageType.PlayerLose;

    public static bool CheckWinLose(FigureType player, FigureType enemy) => (player, enemy)
        is (FigureType.Paper, FigureType.Rock) or (FigureType.Scissor, FigureType.Paper) or (FigureType.Rock, FigureType.Scissor);
}
