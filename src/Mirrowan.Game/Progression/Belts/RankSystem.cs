using Mirrowan.Game.Fight;
using Mirrowan.Game.Services;

namespace Mirrowan.Game.Progression;

/// <summary>Grants belts for bosses beaten, one at each check. The wins a belt asks for are only shown.</summary>
sealed class RankSystem(AnalyticsInit analytics) : BaseMonoSystem, IBelts
{
    /// <summary>Any belt was put on the player, the first too.</summary>
    public Signal<BeltRank> OnOpeningNewRankEvent { get; } = new();

    /// <summary>A belt after the first was earned.</summary>
    public Signal<RankItem> OnNewAvailableRank { get; } = new();

    /// <summary>The last check earned a belt after the first.</summary>
    public bool HasNewRank { get; private set; }

    public BeltRank Rank => Data.UserData.BeltRank;

    /// <summary>The place of the player's belt in the list; -1 without one.</summary>
    public int RankId => Ranks.FindIndex(item => item.Rank == Rank);

    List<RankItem> Ranks => Data.RankData.Ranks;

    public RankItem? GetNextRank(BeltRank belt) =>
        Ranks.FindLastIndex(item => item.Rank == belt) is >= 0 and var index ? Ranks.ElementAtOrDefault(index + 1) : null;

    public void CheckRank()
    {
        if (Rank != BeltRank.None)
            SetNewRank();
        else if (CheckOpeningNewRank(Ranks[0]))
            SetRank(Ranks[0]);
    }

    /// <summary>Refreshes the wins still shown as needed for the next belt, if there is one.</summary>
    public void CheckNeededWins()
    {
        if (GetNextRank(Rank) is { } next)
            Data.UserData.WinNeededToNextRank.Value = Math.Max(0, next.NeededWins - Data.UserData.Cups.Value);
    }

    protected override void OnStart() => CheckNeededWins();

    bool CheckOpeningNewRank(RankItem item) => Data.MapConfig.GetNumberOfDefeatedBoss() >= item.NeededBosses;

    void SetNewRank()
    {
        var next = GetNextRank(Rank);
        HasNewRank = next is not null && CheckOpeningNewRank(next);
        if (!HasNewRank)
        {
            CheckNeededWins();
            return;
        }

        SetRank(next!);
        OnNewAvailableRank.Raise(next!);
        Data.RankData.IsNewRank = true;
    }

    void SetRank(RankItem item)
    {
        Data.UserData.Cups.Value = 0;
        Data.UserData.BeltRank = item.Rank;
        item.State = RankState.Received;
        analytics.OnRankGet(item.Rank);
        OnOpeningNewRankEvent.Raise(item.Rank);
        Data.UserData.WinNeededToNextRank.Value = GetNextRank(item.Rank)?.NeededWins ?? 0;
    }
}
