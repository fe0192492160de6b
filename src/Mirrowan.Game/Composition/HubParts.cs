/*
 * Builds the main menu screen with its prizes, side buttons and button pulses, and the garden
 * backdrop. The prize fly-in is attached before the menu that takes it, and the pulse controller
 * is made before the component that takes it. What later parts subscribe to or hang their own
 * nodes on is reached through the properties.
 */
using Mirrowan.Game.Meta;
using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Composition;

sealed class HubParts
{
    static readonly string[] Gardens = ["scenes/menu-1", "scenes/menu-2", "scenes/menu-3"];

    public HubParts(CoreParts core)
    {
        View = new MainMenuView(core.Look, core.Data.UserData);
        var prizes = View.Attach(new PrizeFlyIn(View, core.Data.UserData, core.Game, core.Sounds, core.Tutorial));
        Menu = core.AddScreen(View, new MainMenu(View, core.Layers.Map, core.Screens, core.Sounds, prizes));
        SideButtons = View.Attach(new SideButtonsMenu(View.SidePanel, core.Sounds));
        Pulses = new ButtonPulseAnimationController(View);
        View.Attach(new CheckButtonsEvent(Pulses, core.Data.MapConfig));
        var garden = core.Layers.Backdrop.Add(core.Look.Backdrop(Gardens[0]));
        // The backdrop begins with the first garden, while the randomizer gets the sprites of all
        // three, in the order of Gardens.
        var gardens = new BackgroundRandomizer(garden, Array.ConvertAll(Gardens, core.Look.Sprite));
        core.Add(new MetaBackgroundRandom(core.Look, gardens, View.Bamboo, core.Game));
    }

    public MainMenuView View { get; }
    public MainMenu Menu { get; }
    public SideButtonsMenu SideButtons { get; }
    public ButtonPulseAnimationController Pulses { get; }
}
