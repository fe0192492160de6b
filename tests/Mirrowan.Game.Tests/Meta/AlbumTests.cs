/*
 * Checks the skin album: which skins can be worn, how the cards are ordered and laid out, and how
 * the album follows skins that are bought, added, removed or reset. The tests open it from the
 * side panel and find cards by turning its pager. A skin's stored charge sets the stage: 0 is not
 * owned, 1 is owned and 2 is owned and worn. Cards gives the album's cards in reading order for
 * tests that look at more than one.
 */
using Mirrowan.Game.Meta;

namespace Mirrowan.Game.Tests;

public class AlbumTests
{
    [Fact]
    public void Only_an_owned_skin_can_be_worn_and_it_comes_first_after_a_restart()
    {
        using var game = Playtest.Start(Profile.AtLevel(2).With("skin_pirate_charge", 1).With("skin_chef_charge", 1));
        game.TapInSidePanel(game.MainMenu.AlbumButton);
        var unowned = game.TurnToSkin("skin_calico");
        game.Wait(1);
        // Touches the place and not the card, since the point is that a touch there changes
        // nothing.
        game.TapAt(unowned.CanvasPosition);
        Assert.Equal("skin_ginger", game.Data.UserData.Skin.Value!.SavePrefsKey);

        game.Tap(game.TurnToSkin("skin_pirate"));
        // Single also fails if the skin worn before has kept its mark.
        Assert.Equal("skin_pirate", Cards(game).Single(card => card.SelectedMark.Active).Skin.SavePrefsKey);

        game.Restart();
        game.TapInSidePanel(game.MainMenu.AlbumButton);
        var order = Cards(game).Select(card => card.Skin.SavePrefsKey);
        // The worn skin leads, the other owned ones follow and the unowned come after them. Ginger
        // stays owned although it is no longer worn.
        Assert.Equal(["skin_pirate", "skin_ginger", "skin_chef", "skin_calico"], order.Take(4));
    }

    [Fact]
    public void A_skin_without_texts_may_come_and_go_while_the_album_is_open()
    {
        using var game = Playtest.Start(Profile.AtLevel(2));
        game.TapInSidePanel(game.MainMenu.AlbumButton);
        var (skins, ginger) = (game.Data.SkinsData.Skins, game.Data.SkinsData.DefaultSkin);
        var guest = new PlayerCatSkins { SavePrefsKey = "guest", LocalizationKey = "Visitor", Skins = ginger.Skins };

        skins.Add(guest);
        game.Core.Skins.AddSkin(guest);
        game.Step();
        var card = game.TurnToSkin("guest");
        Assert.True(card.NewMark.IsLive);
        game.Tap(card.DescriptionButton);
        // Without a text for it the key itself is shown, once on the card and once in the
        // description.
        Assert.Equal(2, game.Labels.Count(label => label.Text == "Visitor"));
        Assert.True(game.Shows("None"));
        // Reading the description must not put the skin on.
        Assert.False(guest.IsSelected);

        skins.Remove(guest);
        game.Step();
        Assert.False(game.Shows("Visitor"));
        // The skin vanished while its description was open, and the album must still let the
        // player out.
        game.Tap(game.Album.ExitButton);
    }

    [Fact]
    public void The_circling_paws_keep_their_shapes_and_share_one_area()
    {
        using var game = Playtest.Start(Profile.AtLevel(2));
        Vector2[] sizes = [new(200, 200), new(200, 800), new(400, 700)];
        var paws = Array.ConvertAll(sizes, size => Sprite.Compose($"paw {size}", size, []));
        // Each figure gets a sprite of its own, so that its image can be found below by the sprite
        // it shows.
        game.Data.SkinsData.DefaultSkin.HandSprites = FigureTypes.All.Zip(paws).ToDictionary();

        game.TapInSidePanel(game.MainMenu.AlbumButton);
        game.Tap(game.TurnToSkin("skin_ginger").DescriptionButton);

        var shown = paws.Select(paw => game.Album.Description.Subtree().OfType<Image>().Single(image => image.Sprite == paw).Size);
        // Each paw is scaled to the area of the first, 200 × 200 = 40,000. For 400 × 700 the
        // factor is √(40,000 / 280,000) ≈ 0.378, which gives 151 × 265; for 200 × 800 it is 0.5.
        Assert.Equal([(200, 200), (100, 400), (151, 265)], shown.Select(size => ((int)MathF.Round(size.X), (int)MathF.Round(size.Y))));
    }

    [Fact]
    public void The_album_opens_once_at_the_newest_skin_from_an_egg_on_whatever_page_it_is()
    {
        var profile = Profile.AtLevel(2).With("Coins", 5000);
        foreach (var owned in (string[])["skin_calico", "skin_farmer", "skin_chef"])
            profile.With(owned + "_charge", 1);
        using var game = Playtest.Start(profile);
        game.RigEggs(SkinRareType.Mystic);
        var older = game.OpenEgg();
        var newest = older;
        // A draw may repeat the first skin, so eggs are opened until another one comes.
        while (newest == older)
            newest = game.OpenEgg();
        // This last egg brings a duplicate, which must not take the spotlight from newest.
        game.OpenEgg();

        Assert.True(game.MainMenu.AlbumButton.Badge.IsLive);
        game.TapInSidePanel(game.MainMenu.AlbumButton);
        var pager = game.Album.Skins.Pager;
        // Pages count from 0. The album opens on the page that holds the newest skin, not on the
        // first.
        Assert.Equal((2, 2), (pager.SelectedCard.Value, pager.IndexOf(game.Album.CardOf(newest)!)));
        Assert.Equal([newest], Cards(game).Where(card => card.Highlight.IsLive).Select(card => card.Skin));
        Assert.True(game.Album.CardOf(older)!.NewMark.IsLive);

        game.Tap(game.Album.ExitButton);
        game.TapInSidePanel(game.MainMenu.AlbumButton);
        // The spotlight is used up by the first visit, so the second starts at the first page
        // without it.
        Assert.Equal(0, pager.SelectedCard.Value);
        Assert.DoesNotContain(Cards(game), card => card.Highlight.IsLive);
    }

    [Theory]
    [InlineData(false, 0.25f)]
    [InlineData(false, 0.75f)]
    [InlineData(true, 0.25f)]
    public void A_page_keeps_even_margins_to_the_window_with_a_card_under_the_pointer_or_in_the_spotlight(bool isFromAnEgg, float pointerX)
    {
        var profile = Profile.AtLevel(7).With("Coins", 500);
        using var game = Playtest.Start(isFromAnEgg ? profile : profile.With("skin_chef_charge", 1));
        if (isFromAnEgg)
        {
            game.RigEggs(SkinRareType.Common);
            game.OpenEgg();
        }

        game.TapInSidePanel(game.MainMenu.AlbumButton);
        game.Feed(InputKind.Move, new(Canvas.Width * pointerX, 1100));
        var margins = new List<(float, float)>();
        // Samples two seconds in 40 steps, so that the margins are also checked while cards are
        // still moving or growing.
        for (var frame = 0; frame < 40; frame++)
        {
            game.Wait(0.05);
            var cards = game.Album.Skins.Subtree().OfType<SkinItem>().Where(Playtest.IsDrawn);
            var frames = cards.Select(card => card.Face.Children[0].CanvasBox).ToList();
            margins.Add((frames.Min(box => box.Left), Canvas.Width - frames.Max(box => box.Right)));
        }

        // Left and right may differ by half a unit. A card that grows under the pointer must not
        // push the page to one side.
        Assert.All(margins, pair => Assert.Equal(pair.Item1, pair.Item2, 0.5f));
    }

    [Fact]
    public void Resetting_the_skins_leaves_only_the_default_one_owned_and_worn()
    {
        using var game = Playtest.Start(Profile.AtLevel(2).With("skin_pirate_charge", 2).With("skin_chef_charge", 1));

        game.Core.Skins.SetDefaultSkin();
        game.Restart();

        // One comparison covers both halves: there is one owned skin, and it is the worn one.
        Assert.Equal([game.Data.UserData.Skin.Value], game.Data.SkinsData.Skins.Where(skin => skin.IsPurchased));
    }

    /// <summary>
    /// Sorts by page and then from left to right, because the order in the node tree need not be
    /// the order on screen.
    /// </summary>
    static IEnumerable<SkinItem> Cards(Playtest game) => game.Album.Subtree().OfType<SkinItem>()
        .OrderBy(game.Album.Skins.Pager.IndexOf).ThenBy(card => card.X);
}
