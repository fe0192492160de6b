/*
 * Builds the campaign map on its own layer, and the compass that lies over it in the main menu's
 * view. Each link of the chain takes earlier ones: the sections list goes into the buffer, the
 * buffer into the scroller, and both into the controller, with one marker shared by all three. A
 * tap on the marker's kitten goes to the hub menu's OnStartGame.
 */
using Mirrowan.Game.Progression;

namespace Mirrowan.Game.Composition;

sealed class MapParts
{
    public MapParts(CoreParts core, HubParts hub)
    {
        var campaign = core.Data.MapConfig;
        var digits = new SpriteFolder(core.Host.Assets, "digits");
        // The count of enemies sets the highest number asked for, so a campaign of 40 gets numbers
        // up to 40.
        var numbers = new NumbersSpritesGenerator(digits).GenerateUpTo(campaign.AllEnemiesInGame.Count);
        var sections = new MapSectionsList(core.Content.MapSections, campaign, core.Look, numbers, hub.View.Dock);
        View = core.Layers.Map.Add(new MapView(core.Look, core.Data.UserData));
        Marker = View.Attach(new MapPlayerMarker(View.Marker, View));
        Buffer = new MapSectionsBuffer(View.Strip, sections, core.Stars, Marker);
        Scroller = View.Attach(new MapScroller(View, Buffer, Marker));
        Controller = View.Attach(new MapController(Buffer, Scroller, Marker, core.Stars));
        Tester = View.Attach(new MapTester(Controller, core.Stars));
        Compass = hub.View.OverMap.Add(new CompassView(core.Look) { Position = new(540, 935) });
        // The inner Attach runs first, because BossCompass takes the Compass component it returns;
        // both end up on the same view.
        Compass.Attach(new BossCompass(Compass.Attach(new Compass(Compass.Blip, radius: 645)), Compass, Buffer, campaign));

        View.Marker.Kitten.Tapped.Subscribe(hub.Menu.OnStartGame);
        Controller.ClickLevelEvent.Subscribe(_ => core.Sounds.PlaySound(SoundType.ButtonClick));
    }

    public MapView View { get; }
    public MapPlayerMarker Marker { get; }
    public MapSectionsBuffer Buffer { get; }
    public MapScroller Scroller { get; }
    public MapController Controller { get; }
    public MapTester Tester { get; }
    public CompassView Compass { get; }
}
