using Mirrowan.Game.Fight;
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

    [Fact]
    public void On_the_tour_of_the_temple_the_senseis_panel_at_rest_leaves_no_words_half_hidden_under_it()
    {
        using var game = Playtest.Start(Profile.Empty);
        var panel = game.Tutorial.Sensei.Panel;
        var (cut, lastPlace) = (new SortedSet<string>(), default(Rect));
        game.PlayTutorial(new(Losses: 1), until: () =>
        {
            var (place, wasPlace) = (panel.CanvasBox, lastPlace);
            lastPlace = place;
            if (game.TutorialStep != TutorialState.MetaMain || !Playtest.IsDrawn(panel) || place != wasPlace)
                return false;
            // The panel's frame stops short of its box, whose foot is left to the shadow; letters are inked past their own box.
            var frame = new Rect(place.TopLeft + new Vector2(12), place.Size - new Vector2(24, 36));
            cut.UnionWith(
                from label in game.Labels.Where(Playtest.IsDrawn)
                let inked = Rect.Around(label.TextBox.Centre, label.TextBox.Size + new Vector2(24))
                where inked.Overlaps(place) && !panel.Subtree().Contains(label)
                where !frame.Contains(inked.TopLeft) || !frame.Contains(inked.TopLeft + inked.Size)
                select $"{game.TutorialStep}: {label.Text}");
            return false;
        });

        Assert.Empty(cut);
    }

    [Theory]
    [InlineData("English")]
    [InlineData("Russian")]
    [InlineData("Spanish")]
    [InlineData("Portuguese")]
    [InlineData("German")]
    [InlineData("French")]
    [InlineData("Italian")]
    public void The_pointing_hand_covers_neither_what_it_points_at_nor_its_words(string language)
    {
        using var game = Playtest.Start(Profile.Empty);
        game.Core.Language.SetLanguage(Enum.Parse<Language>(language));
        var hand = game.Tutorial.Hand;
        var glove = hand.Subtree().OfType<Image>().Single(image => image.Sprite?.Name == "ui/pointing-hand");
        var (pointedAt, covered) = (new HashSet<string>(), new SortedSet<string>());
        game.PlayTutorial(new(Losses: 1), until: () =>
        {
            if (!Playtest.IsDrawn(glove))
                return false;
            Node[] shown = hand.Target is { } target
                ? [target, .. target.Subtree().OfType<Label>().Where(Playtest.IsDrawn)]
                : [.. game.Fight.Board.Subtree().OfType<Image>().Where(image => image.Sprite?.Name == "ui/swap-hint"), .. game.Labels.Where(Playtest.IsDrawn)];
            pointedAt.Add(hand.Target?.Name ?? "swipe");
            covered.UnionWith(
                from thing in shown
                where (thing is Label words ? words.TextBox : thing.CanvasBox).Overlaps(glove.CanvasBox)
                select $"{game.TutorialStep}, {hand.Target?.Name ?? "swipe"}: {(thing as Label)?.Text ?? thing.Name}");
            return false;
        });

        Assert.Empty(covered);
        Assert.True(pointedAt.Count >= 8, string.Join(", ", pointedAt));
    }

    [Theory]
    [InlineData("SenseiLoss", "2")]
    [InlineData("SenseiDraw", "1")]
    public void A_paw_that_needs_a_rest_rests_for_as_long_as_the_sensei_says_so(string phrase, string seconds)
    {
        using var game = Playtest.Start(Profile.Empty);
        var (sensei, words) = (game.Tutorial.Sensei, game.Core.Look.Texts.Localize(phrase));
        var paw = game.Fight.Battlefield.HandOf(FigureType.Scissor);
        game.PlayTutorial(until: () => sensei.Panel.IsLive && sensei.Text.Text == words);

        // A slow reader, who looks at the paw long after its own rest would have ended.
        var resting = new List<bool>();
        for (var frame = 0; frame < 8 / Playtest.FrameSeconds; frame++, game.Step())
            resting.Add(IsResting(paw, seconds));
        game.Tap(sensei.ContinueButton);
        game.PlayTutorial(until: () => game.Fight.Spawner.FiguresList.Count > 0);

        Assert.All(resting, Assert.True);
        Assert.True(paw.IsInPlay, "The paw is still resting in the next demonstration");
    }

    [Fact]
    public void Each_demonstration_sets_its_paw_falling_as_soon_as_the_player_has_read_on()
    {
        using var game = Playtest.Start(Profile.Empty);
        var (readOnAt, waits) = (double.NaN, new List<double>());
        game.Tutorial.Dialogue.Continued.Subscribe(() => readOnAt = game.Scene.Clock.RealTime);
        game.PlayTutorial(until: () =>
        {
            if (game.TutorialStep == TutorialState.Core)
                return true;
            if (!double.IsNaN(readOnAt) && game.Fight.Spawner.FiguresList is [{ } figure, ..] && figure.View.CanvasBox.Bottom > Lanes.Top)
                (waits, readOnAt) = ([.. waits, game.Scene.Clock.RealTime - readOnAt], double.NaN);
            return false;
        });

        Assert.Equal(3, waits.Count);
        Assert.All(waits, wait => Assert.InRange(wait, 0, 0.2));
    }

    static bool IsResting(Hand paw, string seconds) =>
        !paw.IsInPlay && paw.View.Picture.Sprite == paw.View.GreySprite && paw.View.Cooldown.IsLive && paw.View.Cooldown.Number.Text == seconds;
}
