namespace Mirrowan.Tools;

static class Verdict
{
    /// <summary>Prints the faults and then the summary line, and gives the exit code.</summary>
    public static int Of(string summary, IEnumerable<string> faults)
    {
        var distinct = faults.Distinct().ToList();
        distinct.ForEach(Console.WriteLine);
        Console.WriteLine($"{summary}; {Faults(distinct.Count)}");
        return distinct.Count == 0 ? 0 : 1;
    }

    public static string Faults(int count) => count == 1 ? "1 fault" : $"{count} faults";
}
