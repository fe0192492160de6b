/*
 * Lays out the pause card, whose panel has no height until PauseMenu calls Arrange on opening.
 */
using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Fight;

sealed class PauseView : ScreenView
{
    const float PanelTop = 470;

    readonly Node panel;

    public PauseView(Look look, UserData user)
    {
        Add(Block.OverCanvas(Palette.Shade)).FadesIn();
        var card = Add(new Node { Position = Canvas.Centre }).PopsIn().Add(FullCanvas("card"));
        // Cancels the centring of the parent, which pops in about the middle of the screen, so the
        // parts below can use canvas coordinates.
        card.Position = -Canvas.Centre;
        panel = card.Add(look.Panel(540, PanelTop, 860, 0));
        // Hung by its top edge, the panel changes height only at the bottom.
        panel.Pivot = new(0.5f, 0);
        card.Add(look.Ribbon(TextKeys.PauseTitle, PanelTop + 14));
        card.Add(look.Cat(user, SkinSpriteType.MainMenuSkin, 540, 812, 520)).Breathing();
        ContinueButton = card.Add(look.Button(TextKeys.Continue, 540, 1180, width: 680, icon: "ui/icon-play")).PopsIn(2);
        MenuButton = card.Add(look.Button(TextKeys.PauseMenu, 540, 1370, ButtonColor.Gold, 560, 160, "ui/icon-home")).PopsIn(3);
    }

    public TextButton ContinueButton { get; }
    public TextButton MenuButton { get; }

    public void Arrange(bool offersMenu)
    {
        MenuButton.Active = offersMenu;
        // The panel ends at 470 + 1060 = 1530, below the menu button, or at 1360 without it.
        panel.Size = panel.Size with { Y = offersMenu ? 1060 : 890 };
    }
}
