using System.Globalization;
using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Meta;

/// <summary>The time until a daily reward. Nothing of it shows unless it follows a timer that is running.</summary>
sealed class CountdownView : Node
{
    readonly Node plate;

    /// <summary>The digits alone, small enough to lie on a button.</summary>
    public CountdownView(Look look)
    {
        plate = Add(new Block(Palette.Ink) { Size = new(196, 48), CornerRadius = 24, Visible = false });
        TimeText = plate.Add(look.Label(look.Plain(36, Palette.Cream), 0, 0, 196, 48));
    }

    public CountdownView(Look look, string captionKey)
    {
        plate = Add(look.Plaque(0, 0, 900, 124));
        plate.Visible = false;
        plate.Add(look.Text(captionKey, look.Plain(44, Palette.Cream), -175, -8, 440, 70));
        plate.Add(look.Image("ui/icon-clock", 96, -8, 72));

        // From the left, or the digits would jitter with their widths.
        TimeText = plate.Add(look.Label(look.Plain(50, Palette.Gold) with { Align = TextAlign.Left }, 272, -8, 256, 70));
    }

    public Label TimeText { get; }

    public void Follow(DayTimer timer) => Attach(new Follower(this, timer));

    sealed class Follower(CountdownView view, DayTimer timer) : Component
    {
        protected override void OnEnable() => Watch(timer.TimeLeft, left =>
        {
            view.plate.Visible = left is not null;
            view.TimeText.Text = left?.ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture) ?? "";
        });
    }
}
