namespace Mirrowan.Engine;

/// <summary>A clipped window on content that is dragged along one axis, glides on when let go and springs back from its ends.</summary>
public sealed class ScrollView : PointerArea
{
    const float Friction = 2.5f;
    const float Spring = 14;
    const float PullPastEnd = 0.35f;

    readonly Vector2 axis;
    float draggedThisFrame;

    public ScrollView(Vector2 axis)
    {
        this.axis = axis;
        (Clip, TakesDrags) = (ClipShape.Box, true);
        Content = Add(new Node());
        DragStarted.Subscribe(() => IsDragging = true);
        DragEnded.Subscribe(() => IsDragging = false);
        Dragged.Subscribe(move => Pull(Vector2.Dot(move, axis)));
        Scrolled.Subscribe(distance => Velocity += distance * Friction);
        Attach(new EveryFrame(Glide));
    }

    public Node Content { get; }

    /// <summary>The content's position along the axis. It comes to rest between <see cref="MinOffset"/> and <see cref="MaxOffset"/>.</summary>
    public float Offset { get => Vector2.Dot(Content.Position, axis); set => Content.Position = axis * value; }
    public float MinOffset { get; set; }
    public float MaxOffset { get; set; }

    /// <summary>Units a second.</summary>
    public float Velocity { get; set; }
    public bool Inertia { get; set; } = true;
    public bool IsDragging { get; private set; }

    float NearestRest => Math.Clamp(Offset, MathF.Min(MinOffset, MaxOffset), MaxOffset);

    void Pull(float distance)
    {
        Offset += Offset == NearestRest ? distance : distance * PullPastEnd;
        draggedThisFrame += distance;
    }

    void Glide()
    {
        var seconds = Scene.Clock.RealDelta;
        if (IsDragging)
        {
            Velocity = seconds > 0 ? Easing.Approach(Velocity, draggedThisFrame / seconds, 20, seconds) : Velocity;
        }
        else
        {
            var isPastEnd = Offset != NearestRest;
            Velocity = Inertia && !IsPressed ? Easing.Approach(Velocity, 0, isPastEnd ? Spring * 2 : Friction, seconds) : 0;
            Offset += Velocity * seconds;
            Offset = Easing.Approach(Offset, NearestRest, Spring, seconds);
        }

        draggedThisFrame = 0;
    }
}
