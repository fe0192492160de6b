using Mirrowan.Game.Composition;
using Mirrowan.Game.Fight;

namespace Mirrowan.Tools;

sealed partial class Playtest
{
    const float SwipeLength = 120;
    const double LongestFightSeconds = 300;

    public FightParts Fight => Game.Fight;

    /// <summary>The player's paws, from left to right.</summary>
    public FigureType[] Stance => [.. Fight.Battlefield.PlayerHands.Select(hand => hand.Type)];

    /// <summary>A real swipe from the paw of that zone; it takes three frames and is recognised in the second.</summary>
    public void Swipe(SwipeZoneType zone, SwipeDirection direction)
    {
        var from = new Vector2(Lanes.X(zone - SwipeZoneType.Left), Lanes.HandsY);
        var way = direction switch
        {
            SwipeDirection.Left => -Vector2.UnitX,
            SwipeDirection.Right => Vector2.UnitX,
            SwipeDirection.Up => -Vector2.UnitY,
            _ => Vector2.UnitY,
        };
        Drag(from, from + way * SwipeLength, frames: 1);
    }

    public void WaitForFight() => WaitUntil(() => State == GameState.Playing);

    /// <summary>Lets a player play the coming or running fight until it is over, or until the condition holds.</summary>
    public void PlayFight(SimulatedPlayer player, Func<bool>? until = null)
    {
        WaitForFight();
        var deadline = Scene.Clock.RealTime + LongestFightSeconds;
        while (State == GameState.Playing && until?.Invoke() != true)
        {
            if (Scene.Clock.RealTime > deadline)
                throw new PlaytestException($"The fight against {Fight.Spawner.EnemyData.NameKey} does not end");
            player.Act();
        }
    }

    /// <summary>Plays flawlessly until the condition holds, or the fight is over.</summary>
    public void PlayUntil(Func<bool> condition) => PlayFight(new SimulatedPlayer(this, Skill.Instant), condition);

    /// <summary>Plays flawlessly until the knock-out; the result screen follows two seconds later.</summary>
    public void WinFight() => PlayToTheEnd(Skill.Instant, isWin: true);

    /// <summary>Meets every figure with the paw it beats until the last life is gone.</summary>
    public void LoseFight() => PlayToTheEnd(Skill.Instant with { Aim = DamageType.PlayerLose }, isWin: false);

    void PlayToTheEnd(Skill skill, bool isWin)
    {
        PlayFight(new SimulatedPlayer(this, skill));
        if (State != GameState.GameOver || Core.Game.PlayerLastGameIsWin != isWin)
            throw new PlaytestException($"The fight against {Fight.Spawner.EnemyData.NameKey} was not {(isWin ? "won" : "lost")}");
    }
}
