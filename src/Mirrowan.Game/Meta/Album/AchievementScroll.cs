/*
 * Turns the container's achievements, in their order, into rows and hands them to the pager in
 * pages; seven would make pages of three, three and one.
 */
using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Meta;

/// <summary>The album's achievements, three to a page. Building it opens each one whose predecessor is done.</summary>
sealed class AchievementScroll(SwipeScroll pager, Look look, AchievementContainer container, SoundDesigner sounds)
    : CardScroll(pager, sounds)
{
    const int ItemsPerPage = 3;

    static readonly Vector2 RowStep = new(0, 355);

    protected override void CreateCards()
    {
        var items = container.Achievements.ConvertAll(CreateItem);
        SwipeController.SetCards(items.Chunk(ItemsPerPage).Select(page => new ObjectPage(page, RowStep)));
    }

    AchievementItem CreateItem(AchievementData achievement)
    {
        // Must come before the row is built, since the row reads the state only once.
        CheckPreviousAchievement(achievement);
        return new AchievementItem(look, achievement);
    }

    void CheckPreviousAchievement(AchievementData achievement)
    {
        // An achievement without a predecessor gives null, which fails the pattern, so it is not
        // opened here.
        if (container.GetPreviousAchievement(achievement) is { State: EventObjectState.Done })
            achievement.Open();
    }
}
