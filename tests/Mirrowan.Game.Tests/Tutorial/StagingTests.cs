using Mirrowan.Game.Tutorial;

namespace Mirrowan.Game.Tests;

/// <summary>What the tutorial lays over the game hides nothing of it, and shows what the sensei speaks of.</summary>
public class StagingTests
{
    [Fact]
    public void The_skip_button_covers_nothing_on_any_screen_it_shows_on()
    {
        using var game = Playtest.Start(Profile.Empty);
        var (skip, stage) = (game.Tutorial.SkipButton, game.Tutorial);
        var (visited, covered) = (new HashSet<MenuName>(), new SortedSet<string>());
        game.PlayTutorial(new(Losses: 1), until: () =>
        {
            if (!Playtest.IsDrawn(skip))
                return false;
            visited.UnionWith(Enum.GetValues<MenuName>().Where(game.IsShown));
            var figures = ((Node[])[stage.Sensei.Sensei, stage.Hand]).SelectMany(figure => figure.Subtree()).OfType<Image>().Where(Playtest.IsDrawn);
            covered.UnionWith(
                from shown in game.Legible.Concat(figures)
                where shown.CanvasBox.Overlaps(skip.CanvasBox) && !skip.Subtree().Contains(shown)
                select $"{game.TutorialStep}: {(shown as Label)?.Text ?? shown.Name}");
            return false;
        });

        Assert.Empty(covered);
        Assert.Superset(new HashSet<MenuName> { MenuName.Game, MenuName.MainMenu, MenuName.Temple, MenuName.LootBox, MenuName.Album }, visited);
    }
}
