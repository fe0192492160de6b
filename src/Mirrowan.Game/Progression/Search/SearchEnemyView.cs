/*
 * Builds the nodes of the search screen and leaves their behaviour to SearchEnemyMenu, which
 * listens to the buttons and switches between choosing and searching.
 */
using Mirrowan.Game.Fight;
using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Progression;

sealed class SearchEnemyView : DuelView
{
    readonly Look look;

    public SearchEnemyView(Look look, AppData data, TricksView tricks, SearchTuning tuning)
        : base(look, data.UserData, tricks, "scenes/dojo")
    {
        this.look = look;
        // The stage is given this hint, and it is also kept as a property because the menu hides
        // it until the tutorial is completed.
        Hint = new SwipeHint(look, 1005, isProminent: false) { Rotation = -5 };
        Stage = Layouts.Add(new SearchStage(look, data, tuning.FakeSearchScrollSpeed, Hint));

        // This search can't be called off, so a slip of the pointer among the buttons must not start it.
        (Stage.Zone.Y, Stage.Zone.Size) = (700, new(Canvas.Width, 820));
        Layouts.Add(look.Ribbon(TextKeys.SearchTitle, 250, 820)).SlidesIn(0, -400, 1);
        // One parent for both buttons lets the menu hide or show them with a single Active.
        Buttons = Layouts.Add(new Node());
        FindOpponentButton = Buttons.Add(look.Button(TextKeys.SearchFindOpponent, 540, 1590, ButtonColor.Gold, 720, 150, "ui/icon-search"))
            .PopsIn(4);
        // It is made without text; ShowLevel has to supply the level's name.
        CurrentLevelButton = Buttons.Add(look.Button(null, 540, 1785, width: 800, height: 220, icon: "ui/icon-play")).PopsIn(5);
    }

    public SearchStage Stage { get; }
    public SwipeHint Hint { get; }
    public Node Buttons { get; }
    public TextButton CurrentLevelButton { get; }
    public TextButton FindOpponentButton { get; }

    public void ShowLevel(int level) => CurrentLevelButton.Label.Text = $"{look.Texts.Localize(TextKeys.LevelText)} {level.Digits()}";
}
