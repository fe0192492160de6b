namespace Mirrowan.Engine;

/// <summary>A fault in a data file. The message is one line that names the file and the field.</summary>
public sealed class ContentException(string file, string fault) : Exception($"{file}: {fault}");
