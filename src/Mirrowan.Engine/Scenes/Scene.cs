using Serilog;

namespace Mirrowan.Engine;

/// <summary>One running game: its tree of nodes, its time, its input and everything scheduled in it.</summary>
public sealed class Scene
{
    readonly List<Component> running = [];
    readonly Queue<Component> unstarted = new();
    readonly Action raiseFrameEnded;

    public Scene(ILogger log, int seed)
    {
        Log = log;
        Random = new Random(seed);
        Decor = new Random(~seed);
        Root = Node.RootOf(this);
        Input = new Input(this);
        Tweens = new TweenRunner(this);
        raiseFrameEnded = FrameEnded.Raise;
    }

    public ILogger Log { get; }
    public Node Root { get; }
    public Input Input { get; }
    public TweenRunner Tweens { get; }
    public Clock Clock { get; } = new();

    /// <summary>For the rules. Decoration draws from <see cref="Decor"/>, so that a new particle never changes a fight.</summary>
    public Random Random { get; }
    public Random Decor { get; }

    /// <summary>Raised once, after the first components have woken and before they start.</summary>
    public Signal Loaded { get; } = new();
    public Signal FrameEnded { get; } = new();

    /// <summary>The last frame drawn hid pictures under a cover that were not made yet: a curtain may wait for them to lift.</summary>
    public bool IsAwaitingPictures { get; internal set; }

    internal RoutineRunner Routines { get; } = new();
    internal ContactWorld Contacts { get; } = new();

    /// <summary>Brings the finished tree to life: every component wakes, then each is enabled, then each starts, in tree order.</summary>
    public void Load()
    {
        Root.Active = true;
        Guard(Loaded.Raise);
        StartNewcomers();
    }

    public void Advance(double seconds)
    {
        Clock.BeginFrame(seconds);
        Input.Dispatch();
        StartNewcomers();
        while (Clock.TakeFixedStep())
        {
            for (int i = 0, count = running.Count; i < count; i++)
                running[i].Tick(fixedStep: true);
            Contacts.Resolve();
            StartNewcomers();
        }

        for (int i = 0, count = running.Count; i < count; i++)
            running[i].Tick(fixedStep: false);
        Routines.Advance();
        Tweens.Advance();
        StartNewcomers();
        running.RemoveAll(static component => component.LeaveListIfStopped());
        Guard(raiseFrameEnded);
    }

    /// <summary>Runs a callback; an exception ends that callback and is logged, and play goes on.</summary>
    public void Guard(Action callback)
    {
        try
        {
            callback();
        }
        catch (Exception error)
        {
            Report(error);
        }
    }

    internal void Report(Exception error) => Log.Error(error, "A callback failed");

    internal void List(Component component) => running.Add(component);

    internal void QueueStart(Component component) => unstarted.Enqueue(component);

    void StartNewcomers()
    {
        while (unstarted.TryDequeue(out var component))
            component.Start();
    }
}
