namespace Mirrowan.Engine;

public static class RandomDraws
{
    public static float Range(this Random random, float from, float to) => float.Lerp(from, to, random.NextSingle());

    public static float Range(this Random random, (float From, float To) range) => random.Range(range.From, range.To);

    public static T Pick<T>(this Random random, IReadOnlyList<T> items) => items[random.Next(items.Count)];
}
