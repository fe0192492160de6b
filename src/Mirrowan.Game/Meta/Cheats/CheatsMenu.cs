using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Meta;

/// <summary>Leads to the other pages, and hides itself while one of them is shown.</summary>
sealed class CheatsMenu(Look look) : CheatPanel(look, "Cheats")
{
    readonly List<CheatPanel> pages = [];

    public TextButton AddPage(string name, CheatPanel page)
    {
        var button = AddButton(name, 0, -110 + 165 * pages.Count, 620);
        button.Tapped.Subscribe(() => (Active, page.Active) = (false, true));
        pages.Add(page);
        return button;
    }

    /// <summary>Opens the menu, or closes it; from one of its pages, leads back to it.</summary>
    public void Toggle()
    {
        Active = !Active;
        pages.ForEach(page => page.Active = false);
    }
}
