namespace Mirrowan.Game.Foundation;

/// <summary>Pauses a running fight when the game goes to the background, and one that starts while it is there.</summary>
sealed class CheckPowerButton(AppLifecycle app, GameController game, InterfaceManager screens) : Component
{
    bool pauseMenuIsActive;
    bool isAway;

    protected override void OnEnable() => Listen(app.Paused, OnApplicationPause);

    protected override void Update()
    {
        if (isAway)
            OnApplicationPause(true);
    }

    void OnApplicationPause(bool isPaused)
    {
        isAway = isPaused;
        if (!pauseMenuIsActive && game.State.Value == GameState.Playing)
        {
            screens.Toggle(MenuName.Pause);
            game.SetState(GameState.Pause);
            pauseMenuIsActive = true;
        }

        if (!isPaused)
            pauseMenuIsActive = false;
    }
}
