/*
 * Leaves the pause by setting the game's state, to Playing or to Menu. OffersMenu is read as the
 * screen opens, so it has to be set before then.
 */
namespace Mirrowan.Game.Fight;

sealed class PauseMenu(PauseView view, GameController game, SoundDesigner sounds) : BaseMenu(MenuName.Pause)
{
    /// <summary>Off, the only way on is back into the fight.</summary>
    public bool OffersMenu { get; set; } = true;

    protected override void OnEnable()
    {
        view.Arrange(OffersMenu);
        Listen(view.ContinueButton.Tapped, () => LeaveFor(GameState.Playing));
        Listen(view.MenuButton.Tapped, () => LeaveFor(GameState.Menu));
    }

    void LeaveFor(GameState state)
    {
        game.SetState(state);
        sounds.PlaySound(SoundType.ButtonClick);
    }
}
