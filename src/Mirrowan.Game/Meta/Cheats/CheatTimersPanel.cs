using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Meta;

/// <summary>Shows the preset times of the two day timers. They are only shown: nothing here sets a timer.</summary>
sealed class CheatTimersPanel : CheatPanel
{
    static readonly int[] PresetSeconds = [10, 90];

    public CheatTimersPanel(Look look) : base(look, "Timer presets")
    {
        AddRow("ui/icon-money-tree", -70);
        AddRow("hen/icon-plain", 150);
    }

    /// <summary>Minutes are not carried into hours.</summary>
    public static string ParseSecondsToTimeText(int seconds) => FormattableString.Invariant($"00:{seconds / 60:00}:{seconds % 60:00}");

    void AddRow(string icon, float y)
    {
        Page.Add(Look.Image(icon, -340, y, 150));
        foreach (var (i, seconds) in PresetSeconds.Index())
            Page.Add(Look.Plaque(-80 + 340 * i, y, 320, 110)).Add(Look.Label(Look.Plain(46, Palette.Cream), 0, -6, 240, 60)).Text =
                ParseSecondsToTimeText(seconds);
    }
}
