using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Meta;

/// <summary>The drawer at the main menu's right edge; only its tab shows until it is pulled out.</summary>
sealed class SidePanelView : Node
{
    public const float ShownX = 945;
    public const float HiddenX = 1128;

    readonly List<IconButton> buttons = [];

    public SidePanelView(Look look)
    {
        Position = new(HiddenX, 880);
        Add(look.Image("ui/side-panel"));
        Add(new Node { Size = new(220, 640), X = 25, TakesPointer = true });
        ShowOrHideButton = Add(new Button { Name = "side panel tab", Size = new(130, 220), X = -135 });
        Arrow = ShowOrHideButton.Face.Add(look.Image("ui/icon-chevron", 32, -4, 70));
        Arrow.Rotation = 180;

        // News behind the closed drawer shows on its tab.
        var badge = ShowOrHideButton.Face.Add(look.Image("ui/badge", 18, -66, 54)).Pulsing();
        Attach(new EveryFrame(() => badge.Visible = X == HiddenX && buttons.Exists(static button => button.Badge.Active)));
    }

    public Button ShowOrHideButton { get; }
    public Image Arrow { get; }

    public IconButton AddButton(Look look, string icon)
    {
        buttons.Add(Add(look.GoldButton(icon, 44, -196 + 188 * buttons.Count, 164)));
        return buttons[^1];
    }
}
