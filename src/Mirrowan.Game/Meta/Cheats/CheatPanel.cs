using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Meta;

/// <summary>One page of the developers' panel. It lies low on the screen, so that what it changes stays in view.</summary>
abstract class CheatPanel : ScreenView
{
    protected CheatPanel(Look look, string title) : base(letsPointerThrough: true)
    {
        Look = look;
        Page = Add(look.Panel(540, 1500, 1000, 780)).SlidesIn(0, 200);
        Page.TakesPointer = true;
        Page.Add(look.Label(look.Plain(64), 0, -265, 600, 80)).Text = title;
        ExitButton = Page.Add(look.RoundButton("ui/icon-close", 420, -320));
        ExitButton.Tapped.Subscribe(() => Active = false);
    }

    public IconButton ExitButton { get; }

    protected Look Look { get; }
    protected Node Page { get; }

    protected TextButton AddButton(string text, float x, float y, float width, ButtonColor color = ButtonColor.Blue)
    {
        var button = Page.Add(Look.Button(null, x, y, color, width, 140));
        button.Label.Text = text;
        return button;
    }
}
