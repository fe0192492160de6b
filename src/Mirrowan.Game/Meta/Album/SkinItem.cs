using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Meta;

/// <summary>A skin's card in the album. One that isn't owned shows only its silhouette and its rarity.</summary>
sealed class SkinItem : Button
{
    static readonly Color Unowned = Color.Rgb(0xE2DAEA);

    readonly Node cat;
    readonly ParticleEmitter stars;

    public SkinItem(Look look, PlayerCatSkins skin)
    {
        (Skin, Interactable, GreysWhenDisabled) = (skin, skin.IsPurchased, false);
        var frame = Face.Add(look.Image("album/card-" + skin.Rare.ToString().ToLowerInvariant()));
        (Size, frame.Tint) = (frame.Size, skin.IsPurchased ? Color.White : Unowned);
        cat = Face.Add(new Node { Y = 176 });
        var pose = skin.IsPurchased ? SkinSpriteType.MainMenuSkin : SkinSpriteType.TempleSkin;
        var picture = cat.Add(new Image(skin.SkinSprite(pose)) { Y = -294, Size = new(500, 597) });
        if (skin.IsPurchased)
            picture.Breathing();
        else
            cat.Add(look.Image("ui/icon-question", 0, -320, 150)).Swaying(6);
        var title = Face.Add(look.Plaque(0, 252, 480, 104)).Add(look.Label(look.Sticker(54), 0, -4, 400, 70));
        title.Text = skin.IsPurchased ? skin.Title(look.Texts) : "";
        Face.Add(new RarityMark(look, skin.Rare) { Y = 372 });

        DescriptionButton = Face.Add(new IconButton(look, "ui/button-round", "ui/icon-info", 112) { Position = new(180, -436) });
        DescriptionButton.Active = skin.IsPurchased;
        SelectedMark = Face.Add(look.Image("ui/button-round-green", -180, -430, 124)).PopsIn();
        SelectedMark.Add(look.Image("ui/icon-check", 0, -8, 86));
        SelectedMark.Add(look.Twinkles(180, 280, 400, 520));
        NewMark = Face.Add(look.Text(TextKeys.AlbumNewSkin, look.Sticker(60, Palette.Gold), -80, -440, 300, 80)).Pulsing(0.06f);
        NewMark.Rotation = -10;
        stars = Face.Add(look.StarBurst(0, -140));
        Highlight = Face.Add(look.Twinkles(0, -40, Size.X, Size.Y - 60));
        Highlight.Active = false;
        ShowMarks();

        // A card at a side of its page grows, under the pointer or in the spotlight, towards the page's middle, so that its outer
        // edge keeps its margin to the window's.
        Attach(new EveryFrame(() => Face.X = -MathF.Sign(X) * Size.X / 2 * (Scale.X * Face.Scale.X - 1) / Scale.X));
    }

    public PlayerCatSkins Skin { get; }
    public IconButton DescriptionButton { get; }
    public Node SelectedMark { get; }
    public Node NewMark { get; }

    /// <summary>Glints about the newest skin while the album is open.</summary>
    public Node Highlight { get; }

    public void ShowMarks() => (SelectedMark.Active, NewMark.Active) = (Skin.IsSelected, Skin.IsNew && !Skin.IsSelected);

    /// <summary>Points the newest skin out as the album opens.</summary>
    public void Spotlight()
    {
        Highlight.Active = true;
        this.ScaleTo(1.035f, 0.8f, Ease.InOutSine).Delay(0.45f).Unscaled().Yoyo();
        cat.ScaleTo(Vector2.One, 0.7f, Ease.OutElastic).From(new Vector2(1.15f, 0.78f)).Delay(0.45f).Unscaled().Settles().Then(stars.Play);
    }

    public void Cheer()
    {
        cat.ScaleTo(Vector2.One, 0.7f, Ease.OutElastic).From(new Vector2(1.15f, 0.78f)).Settles();
        stars.Play();
    }
}
