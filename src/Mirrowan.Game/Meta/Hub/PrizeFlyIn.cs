using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Meta;

/// <summary>
/// Keeps the menu's counters true. After a win it lets the prizes, which are already paid, fly in one by one while the counters catch
/// up, and then forgets the fight's winnings.
/// </summary>
sealed class PrizeFlyIn(MainMenuView view, UserData user, GameController game, SoundDesigner sounds, TutorialFlags tutorial) : Component
{
    const float MaxCoinsPullSeconds = 2;
    const float PrizesEndPause = 1;

    bool isFlying;

    /// <summary>Off until the first kind of prize is all in.</summary>
    public bool AllowStartGame { get; private set; } = true;

    /// <summary>Ends a fly-in at once, as if it had run its course.</summary>
    public void Complete()
    {
        StopRoutines();
        view.Prizes.DestroyChildren();
        game.SessionScore.Value = game.SessionScoreEmeralds.Value = 0;
        (isFlying, AllowStartGame) = (false, true);
        UpdateInformation();
    }

    protected override void OnEnable()
    {
        Listen(user.Coins.Changed, _ => UpdateInformation());
        Listen(user.Emeralds.Changed, _ => UpdateInformation());
        var hasPrizes = game.PlayerLastGameIsWin && game.SessionScore.Value > 0;
        game.PlayerLastGameIsWin = false;
        if (!hasPrizes)
        {
            Complete();
            return;
        }

        (isFlying, AllowStartGame) = (true, false);
        var pause = MaxCoinsPullSeconds / game.SessionScore.Value;
        Run(FlyIn(view.Coins, user.Coins, game.SessionScore, pause));
        Run(FlyIn(view.Emeralds, user.Emeralds, game.SessionScoreEmeralds, pause));
        if (tutorial.TutorialCompleted)
            view.FlyCup().Then(CupIn);
    }

    protected override void OnDisable()
    {
        if (isFlying)
            Complete();
    }

    IEnumerable<Wait> FlyIn(Counter counter, Observable<int> balance, Observable<int> winnings, float pause)
    {
        counter.Show(balance.Value - winnings.Value);
        for (var left = winnings.Value - 1; left >= 0; left--)
        {
            var stillInTheAir = left;
            view.FlyPrize(counter).Then(() =>
            {
                sounds.PlayOneShotSound(SoundType.CoinsIn);
                counter.Show(balance.Value - stillInTheAir);
                counter.Bump();
            });
            yield return Wait.Seconds(pause);
        }

        yield return Wait.Seconds(PrizesEndPause);
        counter.Show(balance.Value);
        winnings.Value = 0;
        AllowStartGame = true;
    }

    void CupIn()
    {
        sounds.PlaySound(SoundType.CupsIn);
        view.TempleButton.Icon.ScaleTo(1, 0.6f, Ease.OutElastic).From(1.4f).Settles();
    }

    void UpdateInformation()
    {
        view.Coins.Show(user.Coins.Value);
        view.Emeralds.Show(user.Emeralds.Value);
    }
}
