namespace Mirrowan.Game.Widgets;

static class Palette
{
    public static readonly Color Ink = Color.Rgb(0x3B2340);
    public static readonly Color Cream = Color.Rgb(0xFFF4DC);
    public static readonly Color Parchment = Color.Rgb(0xEFCF9C);
    public static readonly Color Blossom = Color.Rgb(0xFF8FA8);
    public static readonly Color Vermilion = Color.Rgb(0xE8553E);
    public static readonly Color Gold = Color.Rgb(0xFFC83D);
    public static readonly Color Jade = Color.Rgb(0x3FB98A);
    public static readonly Color Bamboo = Color.Rgb(0x7CC95A);
    public static readonly Color Sky = Color.Rgb(0x8FD8F2);
    public static readonly Color Indigo = Color.Rgb(0x4B4A8F);

    /// <summary>What the player is short of, and nothing else: a price he can't pay, and the words that tell him so.</summary>
    public static readonly Color Want = Color.Rgb(0xD0306A);

    /// <summary>What lies over a screen while something else has the player's attention.</summary>
    public static readonly Color Shade = Color.Rgb(0x24152B) with { A = 0.72f };
}
