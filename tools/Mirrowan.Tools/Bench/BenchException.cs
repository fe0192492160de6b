namespace Mirrowan.Tools;

/// <summary>The bench can't go on measuring.</summary>
sealed class BenchException(string message) : Exception(message);
