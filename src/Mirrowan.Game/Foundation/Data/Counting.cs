namespace Mirrowan.Game.Foundation;

/// <summary>How every balance and counter changes: it never wraps past the largest number, and never falls below zero.</summary>
static class Counting
{
    public static int Plus(this int count, int amount) => (int)Math.Clamp((long)count + amount, 0, int.MaxValue);

    public static void Add(this Observable<int> balance, int amount) => balance.Value = balance.Value.Plus(amount);
}
