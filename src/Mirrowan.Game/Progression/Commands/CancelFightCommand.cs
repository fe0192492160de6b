namespace Mirrowan.Game.Progression;

sealed class CancelFightCommand(InterfaceManager screens, GameController game) : ICommand
{
    public void Execute()
    {
        // A search has already arranged the hands for its fight; only the menu state puts them back.
        if (game.State.Value == GameState.SearchingOpponent)
            game.SetState(GameState.Menu);
        else
            screens.Toggle(MenuName.MainMenu);
    }
}
