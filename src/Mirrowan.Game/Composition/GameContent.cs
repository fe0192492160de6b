using Mirrowan.Game.Fight;
using Mirrowan.Game.Meta;
using Mirrowan.Game.Progression;
using Mirrowan.Game.Services;
using Mirrowan.Game.Tutorial;

namespace Mirrowan.Game.Composition;

/// <summary>Every data file, read before anything is built, so that a start that can't work names every file at fault at once.</summary>
sealed class GameContent
{
    public GameContent(ContentReader shared)
    {
        var content = shared.Gathering();
        Sounds = content.Read<SoundList>(SoundDesigner.File);
        Reminders = content.Read<List<InactivePushItem>>("reminders.json");
        Fight = content.Read<FightTuning>("fight.json");
        Results = content.Read<ResultSettings>("results.json");
        Rewards = content.Read<RewardSettings>("rewards.json");
        Tutorial = content.Read<TutorialSettings>("tutorial.json");
        Search = content.Read<SearchTuning>("search.json");
        MapSections = content.ReadAll<MapSectionTemplate>("map");

        // Last, for it throws all that is gathered before it works with what it read.
        Data = new AppData(content);
    }

    public AppData Data { get; }
    public SoundList Sounds { get; }
    public List<InactivePushItem> Reminders { get; }
    public FightTuning Fight { get; }
    public ResultSettings Results { get; }
    public RewardSettings Rewards { get; }
    public TutorialSettings Tutorial { get; }
    public SearchTuning Search { get; }
    public List<MapSectionTemplate> MapSections { get; }
}
