namespace Mirrowan.Game.Fight;

/// <summary>What a fight's rewards and the tricks need of the belts.</summary>
interface IBelts
{
    Signal<BeltRank> OnOpeningNewRankEvent { get; }
    Signal<RankItem> OnNewAvailableRank { get; }

    void CheckRank();

    void CheckNeededWins();
}
