using Mirrowan.StandIn;

namespace Mirrowan.Tools;

/// <summary>The avatar service and the player's browser, for a playtest.</summary>
sealed class AvatarWorld : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    Uri? openedPage;

    public StandInService Service { get; } = new();

    public PlaytestSetup Setup => new()
    {
        Config = AvatarServiceVerb.ConfigFor(Service),
        Host = host => host with
        {
            // Any free port, so that playtests can run side by side.
            Assets = host.Assets.WithText("data/avatar/webauth.txt", "http://127.0.0.1:0/auth/"),
            OpenUrl = page => openedPage = page,
        },
    };

    public static IEnumerable<PlayerCatSkins> SkinsOf(Playtest game) => game.Data.SkinsData.Skins.Where(skin => skin.Art is null);

    /// <summary>Plays on until something has come over the network, which takes real time.</summary>
    public static void AwaitReply(Playtest game, Func<bool> hasCome)
    {
        if (!SpinWait.SpinUntil(() => game.TryWaitUntil(hasCome, Playtest.FrameSeconds), Patience))
            throw new PlaytestException("The avatar service's reply never came");
    }

    /// <summary>From the settings screen, until the game has accepted the token.</summary>
    public void LogIn(Playtest game)
    {
        if (!TryLogIn(game))
            throw new PlaytestException("The game left the settings screen before the login page opened");
    }

    /// <summary>
    /// As <see cref="LogIn"/>, but false when the game takes the player elsewhere before the login page opens, as a fight that was
    /// interrupted does when it resumes. A login button that stays in view and opens nothing is a fault.
    /// </summary>
    public bool TryLogIn(Playtest game)
    {
        openedPage = null;
        try
        {
            game.Tap(game.Game.Avatars.View.LoginButton);
        }
        catch (PlaytestException) when (!game.IsShown(MenuName.Settings))
        {
            return false;
        }

        if (openedPage is null)
        {
            return game.IsShown(MenuName.Settings)
                ? throw new PlaytestException("The login button opened no login page")
                : false;
        }

        StandInService.Browse(openedPage.AbsoluteUri);
        AwaitReply(game, () => game.Game.Avatars.View.LogoutButton.Active);
        return true;
    }

    public void Dispose() => Service.Dispose();
}
