/*
 * Lets FightInvoker run its different fight commands through one call.
 */
namespace Mirrowan.Game.Progression;

interface ICommand
{
    void Execute();
}
