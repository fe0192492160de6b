namespace Mirrowan.Game.Fight;

/// <summary>One match, seen from the player.</summary>
enum DamageType
{
    Same,
    PlayerLose,
    PlayerWin,
}
