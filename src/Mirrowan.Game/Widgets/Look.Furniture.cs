namespace Mirrowan.Game.Widgets;

sealed partial class Look
{
    /// <summary>A wide button with the text of a key; with no key the behaviour fills in its label.</summary>
    public TextButton Button(
        string? key, float x, float y, ButtonColor color = default, float width = 620, float height = 190, string? icon = null)
    {
        var plate = Sprite(color switch
        {
            ButtonColor.Gold => "ui/button-secondary",
            ButtonColor.Red => "ui/button-danger",
            ButtonColor.Blue => "ui/button-blue",
            _ => "ui/button-primary",
        });
        var button = new TextButton(this, plate, new(width, height), icon) { Name = key ?? "button", Position = new(x, y) };
        if (key is not null)
            Localized(button.Label, key);
        return button;
    }

    /// <summary>A small vermilion button: back, close, pause, settings.</summary>
    public IconButton RoundButton(string icon, float x, float y, float size = 136) =>
        new(this, "ui/button-round", icon, size) { Name = icon, Position = new(x, y) };

    /// <summary>A gold-rimmed button that leads somewhere.</summary>
    public IconButton GoldButton(string icon, float x, float y, float size = 190) =>
        new(this, "ui/button-round-gold", icon, size) { Name = icon, Position = new(x, y) };

    /// <summary>In the top left corner, as on every screen that has one.</summary>
    public IconButton BackButton() => RoundButton("ui/icon-back", 95, 95);

    /// <summary>Parchment in a wooden frame, which takes 52 units on each side.</summary>
    public NineSlice Panel(float x, float y, float width, float height) =>
        new(Sprite("ui/panel"), new(130)) { Position = new(x, y), Size = new(width, height) };

    /// <summary>A dark name plate.</summary>
    public NineSlice Plaque(float x, float y, float width, float height = 96) =>
        new(Sprite("ui/plaque"), new(60, 0)) { Position = new(x, y), Size = new(width, height) };

    /// <summary>A screen's heading.</summary>
    public Image Ribbon(string key, float y, float width = 900)
    {
        var ribbon = Ribbon(y, width, out var heading);
        Localized(heading, key);
        return ribbon;
    }

    /// <summary>A heading whose text the behaviour fills in.</summary>
    public Image Ribbon(float y, float width, out Label heading)
    {
        var scale = width / 900;
        var ribbon = Image("ui/ribbon", Canvas.Centre.X, y, width);
        heading = ribbon.Add(Label(Sticker(84 * scale) with { ArcRadius = 1500 * scale }, 0, -58 * scale, 580 * scale, 100 * scale));
        return ribbon;
    }

    /// <summary>A hand that keeps poking at what lies above and to the left of it.</summary>
    public Image TapHint(float x, float y)
    {
        var hand = Image("ui/pointing-hand", x, y).Bobbing(18, 0.7f);
        hand.Rotation = -35;
        return hand;
    }

    public Counter Coins(float x, float y) => new(this, "ui/coin") { Name = "coins", Position = new(x, y) };

    public Counter Emeralds(float x, float y) => new(this, "ui/emerald") { Name = "emeralds", Position = new(x, y) };

    /// <summary>The kitten in whichever skin the player wears.</summary>
    public Image Cat(UserData user, SkinSpriteType pose, float x, float y, float height)
    {
        var cat = new Image { Name = pose.ToString(), Position = new(x, y), Size = new(height * 1.2f, height) };
        cat.Attach(new EntitySkin(cat, user, pose));
        return cat;
    }
}
