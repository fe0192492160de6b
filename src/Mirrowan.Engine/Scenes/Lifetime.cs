/*
 * Holds what its owner must let go of together, and can be filled again after End, which leaves
 * both lists empty.
 */
namespace Mirrowan.Engine;

/// <summary>Subscriptions and routines that end together.</summary>
sealed class Lifetime
{
    readonly List<Subscription> subscriptions = [];
    readonly List<Routine> routines = [];

    public Subscription Own(Subscription subscription)
    {
        // Drops those no longer active, or an owner that keeps subscribing without ending would
        // pile them up.
        subscriptions.RemoveAll(static old => !old.IsActive);
        subscriptions.Add(subscription);
        return subscription;
    }

    public Routine Own(Routine routine)
    {
        routines.RemoveAll(static old => !old.IsRunning);
        routines.Add(routine);
        return routine;
    }

    public void StopRoutines()
    {
        routines.ForEach(static routine => routine.Stop());
        routines.Clear();
    }

    public void End()
    {
        subscriptions.ForEach(static subscription => subscription.Dispose());
        subscriptions.Clear();
        StopRoutines();
    }
}
