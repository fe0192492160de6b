/*
 * Re-exposes the component's listening and scheduling calls as public methods that only forward to
 * the base, so a test can call them from outside. The lifecycle overrides pass one fixed word each
 * to the delegate, and do nothing when it is null.
 */
namespace Mirrowan.Engine.Tests.Support;

/// <summary>Tells of each of its callbacks, and lends a test what a component can own.</summary>
sealed class Probe(Action<string>? tell = null) : Component
{
    public new Subscription Listen(Signal signal, Action handler) => base.Listen(signal, handler);

    public new Subscription ListenOnce(Signal signal, Action handler) => base.ListenOnce(signal, handler);

    public new Subscription ListenUntilDestroyed(Signal signal, Action handler) => base.ListenUntilDestroyed(signal, handler);

    public new Routine Run(IEnumerable<Wait> steps) => base.Run(steps);

    public new Routine After(float seconds, Action action) => base.After(seconds, action);

    public new Routine AfterEvenIfHidden(float seconds, Action action) => base.AfterEvenIfHidden(seconds, action);

    protected override void OnAwake() => tell?.Invoke("wake");

    protected override void OnEnable() => tell?.Invoke("enable");

    protected override void OnStart() => tell?.Invoke("start");

    /// <summary>
    /// Told as "step", so that a story can tell fixed updates from the "update" of Update.
    /// </summary>
    protected override void FixedUpdate() => tell?.Invoke("step");

    protected override void Update() => tell?.Invoke("update");

    protected override void OnDisable() => tell?.Invoke("disable");

    protected override void OnDestroy() => tell?.Invoke("destroy");
}
