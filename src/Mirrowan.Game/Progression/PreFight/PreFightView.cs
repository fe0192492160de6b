/*
 * Builds the screen before a fight with two layouts, one for a level's opponent and one for a
 * staged search; both start inactive, so one has to be switched on before the screen shows an
 * opponent.
 */
using Mirrowan.Game.Fight;
using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Progression;

sealed class PreFightView : DuelView
{
    public PreFightView(Look look, AppData data, TricksView tricks, SearchTuning tuning) : base(look, data.UserData, tricks)
    {
        Storyline = Layouts.Add(new StorylineEnemyLayout(look) { Active = false });
        var hint = new SwipeHint(look, 1790, isProminent: true);
        Random = Layouts.Add(new SearchStage(look, data, tuning.FakeSearchScrollSpeed, hint) { Active = false });
        Random.Add(look.Ribbon(TextKeys.RandomFightTitle, 250, 820)).SlidesIn(0, -400, 1);
        AbilitiesPanel.TakesDrags = true;
    }

    public StorylineEnemyLayout Storyline { get; }
    public SearchStage Random { get; }
}
