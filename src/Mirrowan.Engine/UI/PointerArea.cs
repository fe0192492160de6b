namespace Mirrowan.Engine;

/// <summary>A box that takes the pointer and tells what was done with it. Buttons, swipe zones and scroll views are made of it.</summary>
public class PointerArea : Node
{
    public PointerArea() => TakesPointer = true;

    /// <summary>Off, it still covers what lies below it but raises nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>It also gets the drags and wheel turns that begin on anything inside it.</summary>
    public bool TakesDrags { get; set; }

    public bool IsHovered { get; internal set; }
    public bool IsPressed { get; internal set; }

    public Signal Pressed { get; } = new();
    public Signal Tapped { get; } = new();
    public Signal DragStarted { get; } = new();

    /// <summary>Carries the pointer's movement; the first one makes up for the way since the press.</summary>
    public Signal<Vector2> Dragged { get; } = new();
    public Signal DragEnded { get; } = new();

    /// <summary>Carries how far down the wheel asks the content to move.</summary>
    public Signal<float> Scrolled { get; } = new();
}
