namespace Mirrowan.Bake;

/// <summary>A fault in a content file, reported against that file.</summary>
sealed class BakeException(string file, string message) : Exception(message)
{
    public string File { get; } = file;
}
