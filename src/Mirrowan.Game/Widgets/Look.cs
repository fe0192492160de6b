namespace Mirrowan.Game.Widgets;

/// <summary>Makes the game's pictures, type and furniture for the views. Every place given is that of the thing's centre.</summary>
sealed partial class Look(GameAssets assets, TextTables texts)
{
    const float SmallestType = 36;

    public TextTables Texts => texts;

    public Sprite Sprite(string name) => assets.Sprite(name);

    /// <summary>At its own size, or scaled to the width given.</summary>
    public Image Image(string name, float x = 0, float y = 0, float? width = null)
    {
        var sprite = Sprite(name);
        return new Image(sprite) { Name = name, Position = new(x, y), Size = sprite.Size * ((width ?? sprite.Size.X) / sprite.Size.X) };
    }

    public Image Backdrop(string name) => Image(name, Canvas.Centre.X, Canvas.Centre.Y);

    /// <summary>White letters with an ink outline, for anything that stands on a picture.</summary>
    public TextStyle Sticker(float size, Color? color = null) =>
        Plain(size, color ?? Color.White) with { Outline = Palette.Ink, Tracking = 0.045f };

    /// <summary>Ink letters, for cream.</summary>
    public TextStyle Plain(float size, Color? color = null) =>
        new(assets.Typefaces["Bold"], size, color ?? Palette.Ink) { MinSize = MathF.Max(SmallestType, size * 0.55f) };

    /// <summary>Lighter ink letters, for whole sentences on cream.</summary>
    public TextStyle Prose(float size) => Plain(size) with { Typeface = assets.Typefaces["Medium"] };

    /// <summary>A label whose text the behaviour fills in.</summary>
    public Label Label(TextStyle style, float x, float y, float width, float height) =>
        new(style) { Position = new(x, y), Size = new(width, height) };

    /// <summary>A label that shows the text of a key, in whatever language is current.</summary>
    public Label Text(string key, TextStyle style, float x, float y, float width, float height) =>
        Localized(Label(style, x, y, width, height), key);

    Label Localized(Label label, string key)
    {
        // Looked up now as well, so that a missing key is found when the scene is built rather than when the screen opens.
        label.Text = texts.Localize(key);
        label.Attach(new LocalizedText(label, texts, key));
        return label;
    }
}
