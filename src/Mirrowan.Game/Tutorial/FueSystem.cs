using Mirrowan.Game.Progression;
using Mirrowan.Game.Services;

namespace Mirrowan.Game.Tutorial;

/// <summary>Runs the first start's tutorial: one step at a time, laid over the running game. The current step is never stored.</summary>
sealed class FueSystem(
    TutorialStage stage, TutorialSettings settings, TutorialFlags flags, GameController game, RankSystem ranks,
    SavePlayerDataSystem profile, PreferenceStore preferences, AppLifecycle app, AnalyticsInit analytics) : BaseMonoSystem
{
    readonly List<AFueState> fueStates = [];
    Subscription? firstFight;

    public EventValue<TutorialState> State { get; } = new(TutorialState.None);
    public TutorialStage Stage => stage;
    public TutorialSettings Settings => settings;
    public TutorialFlags Flags => flags;
    public AnalyticsInit Analytics => analytics;

    /// <summary>Steps are added in the order they are played, so that each has cleared up before the next begins.</summary>
    public T Add<T>(T step) where T : AFueState
    {
        fueStates.Add(Node.Add(new Node { Name = step.CurrentState.ToString(), Active = false }).Attach(step));
        return step;
    }

    public void StartIntro()
    {
        if (flags.PlayerFirstStart)
            firstFight = Listen(game.MenuEnter, PlayerFirstFight);
        ChangeState(flags.PlayerFirstStart ? TutorialState.Intro : TutorialState.None);
    }

    public void ChangeState(TutorialState state)
    {
        State.Value = state;
        if (state != TutorialState.None)
            return;
        flags.TutorialCompleted = true;
        SetNullTutorial();
    }

    public void SkipTutorial()
    {
        firstFight?.Dispose();
        ChangeState(TutorialState.None);
    }

    protected override void OnEnable()
    {
        Listen(State.OnChanged, (state, _) => OnStateChanged(state));

        // A first run that is quit never resumes.
        ListenOnce(app.Quitting, SetNullTutorial);

        // Or the film's pictures would be prepared behind the logo at every start.
        if (!flags.PlayerFirstStart)
            stage.Destroy();
    }

    void OnStateChanged(TutorialState state)
    {
        foreach (var step in fueStates)
        {
            step.Node.Active = step.CurrentState == state;
            if (step.Node.Active)
                step.Execute();
        }
    }

    void PlayerFirstFight()
    {
        if (!flags.IsMetaIntroduce)
            return;
        firstFight!.Dispose();
        ChangeState(TutorialState.LootBoxIntro);
    }

    void SetNullTutorial()
    {
        if (!flags.PlayerFirstStart)
            return;
        preferences.SetInt(TutorialFlags.FirstStartKey, 0);
        flags.IsMatchPracticeIntroduce = flags.IsMetaIntroduce = flags.IsRewardMenuIntroduce = true;
        flags.PlayerFirstStart = false;
        ranks.CheckRank();
        profile.SavePlayerData();
    }
}
