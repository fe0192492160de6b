namespace Mirrowan.Tools;

/// <summary>The playing process's peak resident memory, read as it ends; and after each fight, the memory resident and the live managed heap.</summary>
sealed record CampaignMemory(long Peak, List<long> Resident, List<long> Heap);
