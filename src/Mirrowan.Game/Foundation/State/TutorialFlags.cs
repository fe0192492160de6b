namespace Mirrowan.Game.Foundation;

/// <summary>How far the first run has come. The tutorial sets these; the rest of the game behaves by them.</summary>
sealed class TutorialFlags
{
    public const string FirstStartKey = "_playerFirstStart";

    public TutorialFlags(PreferenceStore preferences)
    {
        PlayerFirstStart = preferences.GetInt(FirstStartKey, 1) == 1;
        TutorialCompleted = IsMatchPracticeIntroduce = IsMetaIntroduce = IsRewardMenuIntroduce = !PlayerFirstStart;
    }

    /// <summary>No ads, and fights are neither counted nor reported.</summary>
    public bool PlayerFirstStart { get; set; }
    public bool TutorialCompleted { get; set; }

    /// <summary>Until it is set every figure falls in the middle lane and the fight has no music.</summary>
    public bool IsMatchPracticeIntroduce { get; set; }

    /// <summary>Until it is set a fight can't be lost.</summary>
    public bool IsMetaIntroduce { get; set; }
    public bool IsRewardMenuIntroduce { get; set; }
}
