using Mirrowan.Game.Fight;
using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Progression;

sealed class SearchEnemyView : DuelView
{
    readonly Look look;

    public SearchEnemyView(Look look, AppData data, TricksView tricks, SearchTuning tuning) : base(look, data.UserData, tricks, "scenes/dojo")
    {
        this.look = look;
        Stage = Layouts.Add(new SearchStage(look, data, tuning.FakeSearchScrollSpeed, new SwipeHint(look, 1030, isProminent: false)));
        Layouts.Add(look.Ribbon("SearchTitle", 250, 820)).SlidesIn(0, -400, 1);
        Buttons = Layouts.Add(new Node());
        FindOpponentButton = Buttons.Add(look.Button("SearchFindOpponent", 540, 1605, ButtonColor.Gold, 720, 150, "ui/icon-search")).PopsIn(4);
        CurrentLevelButton = Buttons.Add(look.Button(null, 540, 1795, width: 800, height: 220, icon: "ui/icon-play")).PopsIn(5);
    }

    public SearchStage Stage { get; }
    public Node Buttons { get; }
    public TextButton CurrentLevelButton { get; }
    public TextButton FindOpponentButton { get; }

    public void ShowLevel(int level) => CurrentLevelButton.Label.Text = $"{look.Texts.Localize("LevelText")} {level.Digits()}";
}
