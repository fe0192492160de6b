namespace Mirrowan.Tools;

/// <summary>The most memory resident at any time, and after each fight; and the live managed heap after each fight.</summary>
sealed record CampaignMemory(long Most, List<long> Resident, List<long> Heap);
