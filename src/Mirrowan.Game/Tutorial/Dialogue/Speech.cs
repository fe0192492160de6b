namespace Mirrowan.Game.Tutorial;

/// <summary>What the sensei says in one step, and at what pace.</summary>
sealed record Speech(IReadOnlyList<string> Phrases)
{
    public float SenseiAppearTime { get; init; } = 0.05f;
    public float SenseiScaleTime { get; init; } = 0.25f;
    public float SenseiSpeechDuration { get; init; } = 1.4f;
    public TextGrowth TextGrowth { get; init; }
}

/// <summary>When the panel takes its second to grow; typing begins after it.</summary>
enum TextGrowth
{
    AfterPicture,
    WithPicture,
    None,
}
