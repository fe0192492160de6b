using Mirrowan.Game.Composition;
using Mirrowan.Game.Meta;

namespace Mirrowan.Tools;

// Where random input alone seldom goes: the credits, the cheat panel and the avatar service, and the whole of the tutorial.
sealed partial class Monkey
{
    bool hasLoggedIn, wasInTutorial;

    bool IsInTutorial => !Game.Core.Tutorial.TutorialCompleted;

    // Buttons that would cut the tutorial short, for a player who goes through all of it.
    bool IsBarred(PointerArea target) => Plan.PlaysWholeTutorial && IsInTutorial
        && (target == Game.Tutorial.SkipButton || target == Game.Tutorial.SkipQuestion.YesButton || target == Game.QuitQuestion.YesButton);

    void NoteTheCheats(Playtest game) => Coverage.OpenedCheats |= game.Game.Cheats?.Menu.IsLive == true;

    void NoteTheTutorial(Playtest game, bool isSeeking)
    {
        var isInTutorial = !game.Core.Tutorial.TutorialCompleted;
        Coverage.PlayedWholeTutorial |= Plan.PlaysWholeTutorial && wasInTutorial && !isInTutorial && !isSeeking;
        wasInTutorial = isInTutorial;
    }

    // The game's clock runs hundreds of times faster than the stand-in's replies come, so that a request may time out; the game
    // logs that as an error and plays on, as it should. Any other error is a fault.
    static void ExcuseTimeOuts(Playtest game)
    {
        game.ExpectsErrors = true;
        while (game.Witness.Errors.TryDequeue(out var error))
        {
            if (!error.EndsWith("Request timeout", StringComparison.Ordinal))
                throw new PlaytestException(error);
        }
    }

    void VisitACorner()
    {
        if (world is null || (Plan.IsForDevelopers && random.Next(2) == 0))
        {
            Remember("presses F1");
            Game.Press(Key.F1);
            return;
        }

        var view = Game.Game.Avatars.View;
        if (Game.CanTap(Game.MainMenu.SettingsButton))
        {
            Tap(Game.MainMenu.SettingsButton);
            Game.TryWaitUntil(() => Game.CanTap(view.LoginButton) || Game.CanTap(view.LogoutButton), SecondsForAScreen);
        }

        if (Game.CanTap(view.LogoutButton))
        {
            Tap(view.LogoutButton);
            Coverage.LoggedInAndOut |= hasLoggedIn;
        }
        else if (Game.CanTap(view.LoginButton))
        {
            Remember("logs in to the avatar service");
            if (!world.TryLogIn(Game))
                return;
            AvatarWorld.AwaitReply(Game, AvatarWorld.SkinsOf(Game).Any);
            hasLoggedIn = true;
        }
    }

    // The panel lies over the game's own buttons, and a developer closes it before he plays.
    void CloseTheCheats()
    {
        for (var presses = 0; presses < 2 && Game.Scene.Root.Subtree().OfType<CheatPanel>().Any(panel => panel.IsLive); presses++)
            Game.Press(Key.F1);
    }

    /// <summary>The resumed fight against the last boss is won, and the credits begin; random input takes them from there.</summary>
    string? ReachTheCredits()
    {
        try
        {
            Simulated("fights the last boss", () =>
            {
                Game.WaitForFight();
                Game.PlayFight(new SimulatedPlayer(Game, Skill.Instant));
            });
            Game.WaitFor(MenuName.Credits);
            return null;
        }
        catch (PlaytestException error)
        {
            return $"the last boss did not lead to the credits: {error.Message}";
        }
    }
}
