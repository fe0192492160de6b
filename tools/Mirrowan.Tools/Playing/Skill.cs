using Mirrowan.Game.Fight;

namespace Mirrowan.Tools;

/// <summary>A simulated player's seconds to notice something and between two swipes, and his share of wrong ones.</summary>
sealed record Skill(double Reaction, double BetweenSwipes, double WrongSwipes)
{
    public static Skill Flawless => new(0.25, 0.25, 0);
    public static Skill Skilled => new(0.35, 0.3, 0.03);
    public static Skill Novice => new(0.6, 0.5, 0.08);

    /// <summary>Better than any human, for when the fight is only on the way to something else.</summary>
    public static Skill Instant => new(0, 0, 0);

    /// <summary>How he wants each match to end.</summary>
    public DamageType Aim { get; init; } = DamageType.PlayerWin;
}
