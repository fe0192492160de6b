/*
 * Starts requests on the thread pool and queues their outcomes, which run in the order queued on
 * whichever thread calls Pump, until Dispose stops both.
 */
using System.Collections.Concurrent;

namespace Mirrowan.AvatarService.Requests;

/// <summary>Runs requests on worker threads, so that no frame pays for them, and hands their outcomes to the game's thread.</summary>
sealed class RequestRunner : IDisposable
{
    readonly ConcurrentQueue<Action> arrived = new();
    readonly CancellationTokenSource lifetime = new();

    public bool IsDisposed => lifetime.IsCancellationRequested;

    /// <summary>
    /// What the request throws, even before its first await, goes to onFailure; what onSuccess
    /// throws comes out of Pump instead.
    /// </summary>
    public void Run<T>(Func<CancellationToken, Task<T>> request, Action<T> onSuccess, Action<Exception> onFailure) => Task.Run(
        async () =>
        {
            try
            {
                var result = await request(lifetime.Token);
                Post(() => onSuccess(result));
            }
            catch (Exception failure)
            {
                Post(() => onFailure(failure));
            }
        },
        lifetime.Token);

    public void Post(Action action) => arrived.Enqueue(action);

    public void Pump()
    {
        // Checked before each action, so that one which disposes the runner is the last to run.
        while (!IsDisposed && arrived.TryDequeue(out var action))
            action();
    }

    public void Dispose() => lifetime.Cancel();
}
