using Mirrowan.Game.Meta;

namespace Mirrowan.Game.Composition;

sealed class HubParts
{
    public HubParts(CoreParts core)
    {
        View = new MainMenuView(core.Look, core.Data.UserData);
        var prizes = View.Attach(new PrizeFlyIn(View, core.Data.UserData, core.Game, core.Sounds, core.Tutorial));
        Menu = core.AddScreen(View, new MainMenu(View, core.Layers.Map, core.Screens, core.Sounds, prizes));
        SideButtons = View.Attach(new SideButtonsMenu(View.SidePanel, core.Sounds));
        Pulses = new ButtonPulseAnimationController(View);
        View.Attach(new CheckButtonsEvent(Pulses, core.Data.MapConfig));
        core.Add(new MetaBackgroundRandom(core.Look, core.Layers.Backdrop.Add(core.Look.Backdrop("scenes/menu-1")), View.Bamboo, core.Game));
    }

    public MainMenuView View { get; }
    public MainMenu Menu { get; }
    public SideButtonsMenu SideButtons { get; }
    public ButtonPulseAnimationController Pulses { get; }
}
