namespace Mirrowan.Desktop;

/// <param name="Size">None for the size that suits the display.</param>
sealed record Options(string DataFolder, (int Width, int Height)? Size, int Seed, bool IsSoftware, bool IsDeveloperMode);
