/*
 * Draws values from the generator passed in, so a seeded one repeats its results.
 */
namespace Mirrowan.Engine;

public static class RandomDraws
{
    public static float Range(this Random random, float from, float to) => float.Lerp(from, to, random.NextSingle());

    public static float Range(this Random random, (float From, float To) range) => random.Range(range.From, range.To);

    /// <summary>From 1 to 100.</summary>
    public static int Percent(this Random random) => random.Next(1, 101);

    /// <summary>
    /// An empty list throws: Next(0) gives 0, and there is no item 0.
    /// </summary>
    public static T Pick<T>(this Random random, IReadOnlyList<T> items) => items[random.Next(items.Count)];
}
