namespace Mirrowan.Engine;

/// <summary>
/// The pointer and the keys. The host feeds it events in canvas coordinates; they are handed out in order at the start of the next
/// frame, each first to the node under the pointer and then to this class's own signals.
/// </summary>
public sealed class Input
{
    readonly Scene scene;
    readonly PointerRouter router;

    // Room for a frame's events from the start, so that the first touch costs no garbage.
    readonly Queue<InputEvent> events = new(16);
    readonly HashSet<Key> held = [];

    internal Input(Scene scene) => (this.scene, router) = (scene, new PointerRouter(scene.Root));

    public Vector2 PointerPosition { get; private set; } = new(-1);
    public bool IsPointerDown { get; private set; }

    public Signal<Vector2> Pressed { get; } = new();

    /// <summary>The pointer moved while it was down.</summary>
    public Signal<Vector2> Dragged { get; } = new();
    public Signal<Vector2> Released { get; } = new();
    public Signal<Key> KeyPressed { get; } = new();

    /// <summary>What the pointer rests on, for choosing a cursor.</summary>
    public PointerArea? Hovered => router.Hovered;

    public bool IsHeld(Key key) => held.Contains(key);

    public void Feed(InputEvent input) => events.Enqueue(input);

    /// <summary>The node that a press at this point would land on.</summary>
    public Node? NodeAt(Vector2 point) => router.NodeAt(point);

    internal void Dispatch()
    {
        while (events.TryDequeue(out var input))
        {
            try
            {
                Handle(input);
            }
            catch (Exception error)
            {
                scene.Report(error);
            }
        }

        router.Hover(PointerPosition);
    }

    void Handle(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.Move:
                MoveTo(input.Point);
                break;
            case InputKind.Press when !IsPointerDown:
                (PointerPosition, IsPointerDown) = (input.Point, true);
                router.Press(input.Point);
                Pressed.Raise(input.Point);
                break;
            case InputKind.Release when IsPointerDown:
                MoveTo(input.Point);
                Lift(mayTap: true);
                break;
            case InputKind.Cancel:
                held.Clear();
                if (IsPointerDown)
                    Lift(mayTap: false);
                PointerPosition = new(-1);
                break;
            case InputKind.Wheel:
                router.Wheel(PointerPosition, input.Point.Y);
                break;
            case InputKind.KeyDown when held.Add(input.Key):
                KeyPressed.Raise(input.Key);
                break;
            case InputKind.KeyUp:
                held.Remove(input.Key);
                break;
        }
    }

    void MoveTo(Vector2 point)
    {
        var before = PointerPosition;
        PointerPosition = point;
        if (!IsPointerDown || point == before)
            return;
        router.Drag(before, point);
        Dragged.Raise(point);
    }

    void Lift(bool mayTap)
    {
        IsPointerDown = false;
        router.Release(PointerPosition, mayTap);
        Released.Raise(PointerPosition);
    }
}
