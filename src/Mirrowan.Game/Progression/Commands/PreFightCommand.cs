namespace Mirrowan.Game.Progression;

/// <summary>A fight that listens until the main menu shows again or another command is run. Most begin on the pre-fight screen.</summary>
abstract class PreFightCommand(FightContext context) : Component, ICommand
{
    protected FightContext Context => context;

    public abstract void Execute();

    protected void OpenPreFight(EnemyData enemy)
    {
        context.Arena.InitializeCoreSession(enemy);
        context.Screens.TurnOnOff(MenuName.PreFightMenu, true);
        ListenOnce(context.PreFightMenu.AvailableToLoadCoreSessionEvent, context.Arena.StartCoreSession);
        ListenForMenu();
    }

    protected void ListenForMenu()
    {
        Listen(context.OnMapEnter, () =>
        {
            Enabled = false;
            OnMapEnter();
        });
    }

    protected virtual void OnMapEnter()
    {
    }
}
