namespace Mirrowan.Game.Foundation;

/// <summary>Switches the screens by name.</summary>
sealed class InterfaceManager : BaseMonoSystem
{
    readonly List<BaseMenu> menus = [];

    public void Register(BaseMenu menu) => menus.Add(menu);

    public bool IsShown(MenuName name) => menus.Find(menu => menu.Name == name)?.Node.Active ?? false;

    /// <summary>Shows this screen alone.</summary>
    public void Toggle(MenuName name)
    {
        // The old screens finish their business before the new one looks at the game.
        foreach (var menu in menus.Where(menu => menu.Name != name))
            Switch(menu, false);
        TurnOnOff(name, true);
    }

    /// <summary>Shows or hides one screen and leaves the others as they are.</summary>
    public void TurnOnOff(MenuName name, bool state)
    {
        if (menus.Find(menu => menu.Name == name) is { } found)
            Switch(found, state);
    }

    protected override void OnAwake() => menus.ForEach(menu => menu.SetData(Data));

    static void Switch(BaseMenu menu, bool state)
    {
        menu.Node.Active = state;
        menu.SetState(state);
    }
}
