namespace Mirrowan.Engine;

/// <summary>
/// An upright box that moves and scales with its node and is told, after each fixed step, which others it began or ceased to overlap.
/// A box that is disabled or destroyed just vanishes: nobody is told that it left.
/// </summary>
public sealed class TriggerBox(Vector2 size, Vector2 centre = default) : Component
{
    public Vector2 Size { get; set; } = size;
    public Vector2 Centre { get; set; } = centre;
    public Signal<TriggerBox> Entered { get; } = new();
    public Signal<TriggerBox> Exited { get; } = new();

    public Rect CanvasBox => Rect.Around(Centre, Size).Transformed(Node.ToCanvas);

    internal List<TriggerBox> Touching { get; } = [];
    internal Rect BoxThisStep { get; set; }

    protected override void OnEnable() => Scene.Contacts.Add(this);

    protected override void OnDisable() => Scene.Contacts.Remove(this);
}
