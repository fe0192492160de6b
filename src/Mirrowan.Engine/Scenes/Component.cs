/*
 * Takes a component through waking, enabling, starting, updating and ending. Attaching it, a
 * change in its node's liveness and setting Enabled all lead to Sync, which wakes it if needed and
 * then runs the enabling or disabling side when IsRunning differs from what is wanted. Enabling
 * hands it to the scene's list and start queue, and Tick skips it until Start has run.
 */
using Serilog;

namespace Mirrowan.Engine;

/// <summary>
/// Behaviour on a node. It wakes once, when its node is first live; is enabled and disabled with the node and with
/// <see cref="Enabled"/>; and starts once, after its first enabling and before its first update.
/// </summary>
public abstract partial class Component
{
    bool isAwake;
    bool isStarted;
    bool isListed;
    bool isEnded;

    public Node Node
    {
        get => field ?? throw new InvalidOperationException($"{GetType().Name} is attached to no node yet.");
        internal set => (field, IsAttached) = (value, true);
    }

    public bool Enabled
    {
        get;
        set
        {
            // Before attaching, only the value is stored; the Sync on attaching acts on it.
            field = value;
            if (IsAttached)
                Sync();
        }
    } = true;

    /// <summary>Enabled, on a live node.</summary>
    public bool IsRunning { get; private set; }

    protected Scene Scene => Node.Scene;
    protected Clock Clock => Node.Scene.Clock;
    protected ILogger Log => Node.Scene.Log;

    bool IsAttached { get; set; }

    protected virtual void OnAwake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void OnStart()
    {
    }

    protected virtual void FixedUpdate()
    {
    }

    protected virtual void Update()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Only for a component that has woken.</summary>
    protected virtual void OnDestroy()
    {
    }

    internal void Wake()
    {
        if (isAwake || !Node.IsLive)
            return;
        isAwake = true;
        Scene.Guard(OnAwake);
    }

    internal void Sync()
    {
        Wake();
        if (IsRunning == (Enabled && Node.IsLive))
            return;
        // Flipped before any callback, so that a callback which sets Enabled is compared against
        // the new state.
        IsRunning = !IsRunning;
        if (!IsRunning)
        {
            whileEnabled.End();
            Scene.Guard(OnDisable);
            return;
        }

        if (!isListed)
            Scene.List(this);
        if (!isStarted)
            Scene.QueueStart(this);
        isListed = true;
        Scene.Guard(OnEnable);
    }

    internal void Start()
    {
        // Disabled and enabled again before its start, it is queued twice; the second call must do
        // nothing.
        if (isStarted || !IsRunning)
            return;
        isStarted = true;
        Scene.Guard(OnStart);
    }

    internal void Tick(bool fixedStep)
    {
        if (!IsRunning || !isStarted)
            return;
        try
        {
            if (fixedStep)
                FixedUpdate();
            else
                Update();
        }
        catch (Exception error)
        {
            Scene.Report(error);
        }
    }

    /// <summary>
    /// Stays marked as listed while running, so that one disabled and enabled again before this
    /// call isn't listed twice.
    /// </summary>
    internal bool LeaveListIfStopped() => !(isListed = IsRunning);

    internal void End()
    {
        if (isEnded)
            return;
        isEnded = true;
        whileEnabled.End();
        // Ended even if it never woke, since a constructor may already have subscribed.
        untilDestroyed.End();
        if (isAwake)
            Scene.Guard(OnDestroy);
    }
}
