namespace Mirrowan.Bake;

/// <summary>One entry of a pack. <paramref name="Inputs"/> is everything its bytes depend on.</summary>
sealed record BakeJob(string Name, string Inputs, Func<byte[]> Produce);
