using Mirrowan.Game.Meta;

namespace Mirrowan.Game.Composition;

/// <summary>The developers' panel on F1, and a hit on the opponent on F2. It is not built for players.</summary>
sealed class CheatParts
{
    public CheatParts(CoreParts core, MapParts map, FightParts fight)
    {
        // Below the ads and the quit question.
        var layer = core.Layers.Overlays.Add(Node.FullCanvas("Cheats"), index: 0);
        Menu = layer.Add(new CheatsMenu(core.Look));
        Money = layer.Add(new CheatMoneyPanel(core.Look, core.Data.UserData));
        Map = layer.Add(new CheatMapPanel(core.Look, core.Data.RankData, core.Ranks, map.Tester));
        MoneyButton = Menu.AddPage("Money", Money);
        TimersButton = Menu.AddPage("Timers", layer.Add(new CheatTimersPanel(core.Look)));
        MapButton = Menu.AddPage("Map", Map);

        foreach (var button in layer.Subtree().OfType<Button>())
            button.Tapped.Subscribe(() => core.Sounds.PlaySound(SoundType.ButtonClick));
        layer.Scene.Input.KeyPressed.Subscribe(key =>
        {
            if (key == Key.F1)
                Menu.Toggle();
            // A fight won at will, so that a run of the real program can earn as a player does.
            else if (key == Key.F2)
                fight.Match.AddScore();
        });
    }

    public CheatsMenu Menu { get; }
    public CheatMoneyPanel Money { get; }
    public CheatMapPanel Map { get; }
    public Button MoneyButton { get; }
    public Button TimersButton { get; }
    public Button MapButton { get; }
}
