namespace Mirrowan.Game.Foundation;

/// <summary>Pauses a running fight when the game goes to the background.</summary>
sealed class CheckPowerButton(AppLifecycle app, GameController game, InterfaceManager screens) : Component
{
    bool pauseMenuIsActive;

    protected override void OnEnable() => Listen(app.Paused, OnApplicationPause);

    void OnApplicationPause(bool isPaused)
    {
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
