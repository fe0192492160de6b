namespace Mirrowan.Engine;

/// <summary>Faults in data files, each one line that names the file and the field.</summary>
public sealed class ContentException : Exception
{
    public ContentException(string file, string fault)
        : this([$"{file}: {fault}"])
    {
    }

    public ContentException(IReadOnlyList<string> faults)
        : base(string.Join(Environment.NewLine, faults)) => Faults = [.. faults];

    public IReadOnlyList<string> Faults { get; }
}
