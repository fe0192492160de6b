namespace Mirrowan.Game.Foundation;

sealed record RankData(Sprite NotOpenBeltSprite, List<RankItem> Ranks)
{
    /// <summary>A belt was granted since the temple was last opened.</summary>
    public bool IsNewRank { get; set; }
}
