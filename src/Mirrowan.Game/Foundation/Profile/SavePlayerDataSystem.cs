using System.Runtime.InteropServices;
using Serilog.Events;

namespace Mirrowan.Game.Foundation;

/// <summary>
/// Loads the profile at start-up, and saves it on pause, on quit and at the end of every frame that changed it. Game code therefore
/// only changes the model, and whatever one frame did is stored together.
/// </summary>
sealed class SavePlayerDataSystem(PreferenceStore store, AppLifecycle app, TutorialFlags tutorial) : BaseMonoSystem
{
    PlayerCatSkins[] listedSkins = [];
    StoredValue[] values = [];

    /// <summary>Raised after the load when the tutorial has not been finished yet.</summary>
    public Signal FirstStart { get; } = new();

    public override void InitData(AppData data)
    {
        base.InitData(data);
        foreach (var value in Values())
            value.Load(store);
        if (tutorial.PlayerFirstStart)
            FirstStart.Raise();
    }

    public void SavePlayerData()
    {
        // What reached the store, so that a kill test can tell what should have survived; built only when debug lines are kept.
        var changes = Log.IsEnabled(LogEventLevel.Debug) ? new List<string>() : null;
        foreach (var value in Values())
        {
            if (changes is not null && value.IsChanged)
                changes.Add(value.ToString());
            value.Save(store);
        }

        if (changes is { Count: > 0 })
            Log.Debug("SAVE PROFILE. {Values:l}", string.Join(", ", changes));
    }

    protected override void OnEnable()
    {
        Listen(Scene.FrameEnded, SaveIfChanged);
        Listen(app.Quitting, SavePlayerData);
        Listen(app.Paused, isPaused =>
        {
            if (isPaused)
                SavePlayerData();
        });
    }

    void SaveIfChanged()
    {
        if (Array.Exists(Values(), static value => value.IsChanged))
            SavePlayerData();
    }

    // Skins come and go at run time, and their keys with them.
    StoredValue[] Values()
    {
        if (!CollectionsMarshal.AsSpan(Data.SkinsData.Skins).SequenceEqual(listedSkins))
            (listedSkins, values) = ([.. Data.SkinsData.Skins], [.. ProfileKeys.Of(Data)]);
        return values;
    }
}
