namespace Mirrowan.Game.Fight;

/// <summary>The header's pause button, which works only while a fight is being played.</summary>
sealed class HeaderUIMenu(Button pauseButton, GameController game, InterfaceManager screens, SoundDesigner sounds) : Component
{
    bool IsPlaying => game.State.Value == GameState.Playing;

    protected override void OnEnable() => Listen(pauseButton.Tapped, OnPauseButton);

    protected override void Update() => pauseButton.Interactable = IsPlaying;

    void OnPauseButton()
    {
        if (!IsPlaying)
            return;
        screens.Toggle(MenuName.Pause);
        game.SetState(GameState.Pause);
        sounds.PlaySound(SoundType.ButtonClick);
    }
}
