namespace Mirrowan.Tools;

/// <summary>The game logged an error, or did not let the player do what was asked.</summary>
sealed class PlaytestException(string message) : Exception(message);
