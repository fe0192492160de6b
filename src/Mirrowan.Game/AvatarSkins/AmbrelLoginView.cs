/*
 * Builds the nodes for logging in and out and switches between them. It subscribes to no taps, so
 * its user wires the three buttons and closes the load screen through Active. One panel serves
 * both outcomes of a login attempt, with only its message changing.
 */
using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.AvatarSkins;

/// <summary>The login and logout buttons, which share one place, and the screen that waits for the browser.</summary>
sealed class AmbrelLoginView
{
    readonly Label message;
    readonly TextTables texts;

    public AmbrelLoginView(Look look)
    {
        texts = look.Texts;
        LoginButton = Buttons.Add(look.Button(TextKeys.AvatarLogin, 0, 0, ButtonColor.Gold, 730, 170, "ui/icon-avatar"));
        LogoutButton = Buttons.Add(look.Button(TextKeys.AvatarLogout, 0, 0, ButtonColor.Red, 730, 170, "ui/icon-avatar"));

        LoadScreen.Add(Block.OverCanvas(Palette.Shade)).FadesIn();
        var panel = LoadScreen.Add(look.Panel(540, 920, 900, 760)).PopsIn();
        panel.Add(look.Image("ui/icon-avatar", 0, -190, 200)).Pulsing();
        message = panel.Add(look.Label(look.Plain(56), 0, 10, 740, 190));
        CancelButton = panel.Add(look.Button(TextKeys.AvatarCancel, 0, 215, ButtonColor.Red, 520, 160));
    }

    public Node Buttons { get; } = new();
    public TextButton LoginButton { get; }
    public TextButton LogoutButton { get; }
    public ScreenView LoadScreen { get; } = new Curtain();
    public TextButton CancelButton { get; }

    /// <summary>
    /// Both buttons lie at 0, 0 of the same node, so just one may be active: false shows login and
    /// hides logout.
    /// </summary>
    public void ShowLoggedIn(bool isLoggedIn) => (LoginButton.Active, LogoutButton.Active) = (!isLoggedIn, isLoggedIn);

    public void ShowLoadScreen(bool isWaiting)
    {
        // False opens the screen too, with the message that the service is unavailable.
        message.Text = texts.Localize(isWaiting ? TextKeys.AvatarWaiting : TextKeys.AvatarUnavailable);
        LoadScreen.Active = true;
    }

    sealed class Curtain : ScreenView;
}
