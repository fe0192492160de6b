/*
 * Turns game events into a kind and a name for the analytics client. The public methods only word
 * the event; Send alone decides whether it goes out and formats it. OnStart adds one event for the
 * first launch, remembered in the preference store.
 */
namespace Mirrowan.Game.Services;

/// <summary>Names the events the game reports. Words and numbers are joined with nothing between them.</summary>
sealed class AnalyticsInit(IAnalyticsClient client, PreferenceStore store, BuildConfig build) : BaseMonoSystem
{
    const string FirstLaunchKey = "AppFirstLaunch";

    public void OnFreeChickenGet() => Send(AnalyticsKind.Design, $"Free chicken");

    /// <summary>
    /// With matchIndex 12 the name is "Fights started12".
    /// </summary>
    public void OnFightStarted(int matchIndex) => Send(AnalyticsKind.Start, $"Fights started{matchIndex}");

    public void OnFightComplete(int matchIndex) => Send(AnalyticsKind.Complete, $"Fights complete{matchIndex}");

    public void OnTutorialStepPass(string step, int id) => Send(AnalyticsKind.Start, $"tutor {step}{id}");

    public void OnTutorialStarted(string state) => Send(AnalyticsKind.Start, $"Tutorial start{state}");

    public void OnTutorialPassed(string state) => Send(AnalyticsKind.Complete, $"Tutorial passed{state}");

    public void OnFullTutorialPass() => Send(AnalyticsKind.Design, $"Tutorial passed");

    public void OnTutorialSkipped() => Send(AnalyticsKind.Design, $"Tutorial skipped");

    public void OnRankGet(BeltRank rank) => Send(AnalyticsKind.Design, $"Rank{rank}");

    protected override void OnStart()
    {
        if (store.GetInt(FirstLaunchKey) != 0)
            return;
        // The mark is stored whether or not Send passes the event on, so later starts do not
        // report it again.
        store.SetInt(FirstLaunchKey, 1);
        Send(AnalyticsKind.Design, $"First time open");
    }

    /// <summary>
    /// Taking a FormattableString puts off formatting until here, where the invariant culture keeps
    /// names alike on every device. Names without values therefore need their $ too.
    /// </summary>
    void Send(AnalyticsKind kind, FormattableString name)
    {
        if (build.IsActiveNetworkFunctions)
            client.Send(kind, FormattableString.Invariant(name));
    }
}
