/*
 * Checks that no text overflows its label on achievement, skin and belt cards. For each language
 * the test builds the cards afresh under one stage node, and a single search through that node at
 * the end finds the labels that do not fit.
 */
using Mirrowan.Game.Meta;
using Mirrowan.Game.Progression;

namespace Mirrowan.Game.Tests;

public class CardTextTests
{
    // No tour meets every card in every state, so these are made directly.
    [Fact]
    public void Every_card_has_room_for_its_texts_in_every_language()
    {
        using var game = Playtest.Start(Profile.AtLevel(36).With("AllPlayerWins", 10));
        var (look, data) = (game.Core.Look, game.Data);
        // Owned skins and opened achievements put the cards in their unlocked state.
        data.SkinsData.Skins.ForEach(skin => skin.SetPurchased());
        data.AchievementsData.Achievements.ForEach(achievement => achievement.Open());
        var stage = game.Core.Layers.Overlays.Add(new Node());
        foreach (var language in Enum.GetValues<Language>())
        {
            game.Core.Language.SetLanguage(language);
            var cards = stage.Add(new Node { Active = false });
            data.AchievementsData.Achievements.ForEach(achievement => cards.Add(new AchievementItem(look, achievement)));
            foreach (var skin in data.SkinsData.Skins)
            {
                cards.Add(new SkinItem(look, skin));
                cards.Add(new SkinDescription(look)).Show(skin);
            }

            foreach (var belt in data.RankData.Ranks)
            {
                // The player's rank is moved along with the loop, so each belt is built as the one
                // now held.
                data.UserData.BeltRank = belt.Rank;
                cards.Add(new BeltObject(look, belt, 0, data));
            }
        }

        // Compares texts and not counts, so a failure names those that are too long.
        Assert.Empty(stage.Subtree().OfType<Label>().Where(label => label.Overflows).Select(label => label.Text));
    }
}
