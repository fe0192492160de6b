using System.Globalization;

namespace Mirrowan.Game.Widgets;

enum ButtonColor
{
    Green,
    Gold,
    Red,
    Blue,
}

sealed class TextButton : Button
{
    public TextButton(Look look, Sprite plate, Vector2 size, string? icon)
    {
        Size = size;
        Plate = Face.Add(new NineSlice(plate, new(130, 0)) { Size = size });

        // The plate's face sits above its lip and shadow.
        var (middle, margin) = (-0.09f * size.Y, 0.3f * size.Y);
        var iconWidth = icon is null ? 0 : 0.6f * size.Y;
        if (icon is not null)
            Icon = Face.Add(look.Image(icon, (iconWidth - size.X) / 2 + margin * 0.8f, middle, iconWidth));
        Label = Face.Add(look.Label(look.Sticker(0.42f * size.Y), iconWidth / 2, middle, size.X - 2 * margin - iconWidth, 0.6f * size.Y));
    }

    public NineSlice Plate { get; }
    public Image? Icon { get; }
    public Label Label { get; }

    /// <summary>An offer the player can't pay for: muted, but still answering a tap to tell him so.</summary>
    public bool IsOutOfReach
    {
        get => Plate.IsGreyed;
        set
        {
            Plate.IsGreyed = value;
            if (Icon is not null)
                Icon.IsGreyed = value;
        }
    }

    /// <summary>A price, written in the colour of want while the player can't pay it.</summary>
    public static string Price(int price, bool canPay) => canPay ? price.Digits() : $"<color={Hex(Palette.Want)}>{price.Digits()}</color>";

    static string Hex(Color color) =>
        string.Create(CultureInfo.InvariantCulture, $"#{Byte(color.R):X2}{Byte(color.G):X2}{Byte(color.B):X2}");

    static int Byte(float share) => (int)MathF.Round(255 * share);
}
