namespace Mirrowan.Desktop;

/// <summary>The game cannot start, for a reason that the player can be told in one line.</summary>
sealed class StartException(string message) : Exception(message);
