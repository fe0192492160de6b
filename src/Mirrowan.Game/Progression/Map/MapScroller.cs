namespace Mirrowan.Game.Progression;

/// <summary>Moves the strip with the pointer and the wheel, and brings the kitten back to the middle after each of his walks.</summary>
sealed class MapScroller : Component
{
    // How fast a glide dies away. The way back to the kitten is such a glide, aimed to end on him.
    const float Speed = 3;
    const float CentredWithin = 96;
    const float MostVelocity = 6000;

    // His feet rest below the middle of the canvas, so that the road ahead of him is in view.
    const float RestY = 190;

    readonly MapView view;
    readonly MapSectionsBuffer buffer;
    float velocity;
    float draggedThisFrame;
    bool isDragging;
    bool isRecentring;

    public MapScroller(MapView view, MapSectionsBuffer buffer, MapPlayerMarker marker)
    {
        (this.view, this.buffer) = (view, buffer);
        ListenUntilDestroyed(marker.StartMovementAnimationComplete, LockScroll);
        ListenUntilDestroyed(marker.MovementAnimationCompleteEvent, Recentre);
    }

    public bool IsLocked => !view.TakesDrags;

    float MarkerY => view.Marker.Active ? view.FromCanvas(view.Marker.CanvasPosition).Y - RestY : 0;

    /// <summary>Brings the kitten to his resting place at once, or only until he is this far below it.</summary>
    public void JumpToMarker(float slackBelow = 0) => buffer.ScrollBuffer(Math.Clamp(MarkerY, 0, slackBelow) - MarkerY);

    public void Recentre()
    {
        (isRecentring, view.TakesDrags) = (true, false);
        if (!IsRunning)
            CompleteRecentring();
    }

    protected override void OnEnable()
    {
        (velocity, draggedThisFrame, isDragging) = (0, 0, false);
        Listen(view.DragStarted, () => isDragging = true);
        Listen(view.DragEnded, () => isDragging = false);
        Listen(view.Dragged, move => draggedThisFrame += move.Y);
        Listen(view.Scrolled, distance => velocity += distance * Speed);
    }

    protected override void Update()
    {
        var seconds = Clock.RealDelta;
        if (isRecentring)
        {
            velocity = -MarkerY * Speed;
            if (MathF.Abs(MarkerY) <= CentredWithin)
                UnlockScroll();
        }
        else if (IsLocked || (Scene.Input.IsPointerDown && !isDragging))
        {
            velocity = 0;
        }

        var isHeld = isDragging && !IsLocked;
        if (isHeld && seconds > 0)
            velocity = Math.Clamp(Easing.Approach(velocity, draggedThisFrame / seconds, 20, seconds), -MostVelocity, MostVelocity);
        buffer.ScrollBuffer(draggedThisFrame + (isHeld ? 0 : Glide(seconds)));
        draggedThisFrame = 0;
    }

    protected override void OnDisable()
    {
        if (isRecentring)
            CompleteRecentring();
    }

    float Glide(float seconds)
    {
        var before = velocity;
        velocity = MathF.Abs(velocity) < Speed ? 0 : Easing.Approach(velocity, 0, Speed, seconds);
        return (before - velocity) / Speed;
    }

    void CompleteRecentring()
    {
        JumpToMarker();
        UnlockScroll();
    }

    void LockScroll()
    {
        Log.Debug("ScrollMap. Запрещено скролить карту");
        (view.TakesDrags, isRecentring, velocity, draggedThisFrame) = (false, false, 0, 0);
    }

    void UnlockScroll()
    {
        Log.Debug("ScrollMap. Разрешено скролить карту");
        (view.TakesDrags, isRecentring) = (true, false);
    }
}
