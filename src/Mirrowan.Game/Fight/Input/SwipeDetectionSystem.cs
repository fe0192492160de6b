namespace Mirrowan.Game.Fight;

enum SwipeDirection
{
    Up,
    Down,
    Left,
    Right,
}

/// <summary>Turns each press into at most one swipe, as soon as the pointer has gone far enough. Disabled, it sees none.</summary>
sealed class SwipeDetectionSystem(FightTuning tuning) : BaseMonoSystem
{
    Vector2? tapPosition;

    public Signal<SwipeDirection> SwipeEvent { get; } = new();

    protected override void OnEnable()
    {
        tapPosition = null;
        Listen(Scene.Input.Pressed, point => tapPosition = point);
        Listen(Scene.Input.Dragged, CheckSwipe);
    }

    void CheckSwipe(Vector2 point)
    {
        if (Clock.IsFrozen || point - tapPosition is not { } delta || delta.Length() <= tuning.SwipeDeadZone)
            return;
        tapPosition = null;
        SwipeEvent.Raise(MathF.Abs(delta.X) > MathF.Abs(delta.Y)
            ? delta.X > 0 ? SwipeDirection.Right : SwipeDirection.Left
            : delta.Y > 0 ? SwipeDirection.Down : SwipeDirection.Up);
    }
}
