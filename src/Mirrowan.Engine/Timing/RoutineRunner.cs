/*
 * Runs a routine's first step at once and later ones from Advance, which removes stopped routines
 * only after its loop.
 */
namespace Mirrowan.Engine;

sealed class RoutineRunner
{
    readonly List<Routine> routines = [];

    public void Begin(Routine routine)
    {
        routines.Add(routine);
        routine.Step();
    }

    public void Advance()
    {
        // Routines begun by a step are appended beyond this count and wait for the next call.
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].Advance();
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
