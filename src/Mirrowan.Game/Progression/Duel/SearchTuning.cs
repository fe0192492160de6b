namespace Mirrowan.Game.Progression;

/// <summary>How long a staged search lasts, and how many canvas units a second its faces travel.</summary>
sealed record SearchTuning(float FakeSearchSeconds, float FakeSearchScrollSpeed);
