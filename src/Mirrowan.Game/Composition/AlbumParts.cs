/*
 * Builds the album screen with its skin and achievement scrolls, and ties achievements to what
 * happens elsewhere in the game. The constructor subscribes to signals of the hub, fight and trick
 * parts, so those must be built first.
 */
using Mirrowan.Game.Meta;
using Mirrowan.Game.Progression;

namespace Mirrowan.Game.Composition;

sealed class AlbumParts
{
    public AlbumParts(CoreParts core, HubParts hub, FightParts fight, TrickParts tricks)
    {
        View = new AlbumView(core.Look);
        Menu = core.AddScreen(View, new AlbumMenu(View, core.Screens, core.Sounds));
        Skins = View.Skins.Attach(new SkinScroll(View, core.Look, core.Skins, core.Sounds));
        View.Achievements.Attach(new AchievementScroll(View.Achievements.Pager, core.Look, core.Data.AchievementsData, core.Sounds));

        Achievements = core.Add(new AchievementManager(core.Data));
        core.Profile.FirstStart.Subscribe(Achievements.SetDefaultAchieves);
        hub.Menu.Shown.Subscribe(Achievements.CheckEvents);
        // The subscription stays, so the event is raised at each win, whatever its name says. The
        // compiler does not check the name.
        fight.Match.OnPlayerWin.Subscribe(() => Achievements.RaiseEventByName("FirstWin"));
        tricks.System.OnTrickActivated.Subscribe(() => Achievements.RaiseEventByName("FirstTrick"));
    }

    public AlbumView View { get; }
    public AlbumMenu Menu { get; }
    public SkinScroll Skins { get; }
    public AchievementManager Achievements { get; }
}
