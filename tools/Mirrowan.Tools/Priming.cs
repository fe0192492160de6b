namespace Mirrowan.Tools;

/// <summary>Whether the GPU's priming makes every way in which the game was seen to draw.</summary>
static class Priming
{
    /// <returns>A fault where some were not made ahead, with them as the priming would list them.</returns>
    public static IEnumerable<string> Unmade(WaysDrawn drawn, string where)
    {
        var unmade = drawn.InOrder.Except(GpuPriming.Ways).ToList();
        if (unmade.Count > 0)
            yield return $"{where} were drawn in {unmade.Count} {(unmade.Count == 1 ? "way" : "ways")} that the GPU's priming does not make: "
                + string.Join(", ", unmade.Select(way => $"\"{way}\""));
    }
}
