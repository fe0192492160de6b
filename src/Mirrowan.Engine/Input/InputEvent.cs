namespace Mirrowan.Engine;

public readonly record struct InputEvent(InputKind Kind, Vector2 Point = default, Key Key = default);

public enum InputKind
{
    Move,
    Press,
    Release,

    /// <summary>The pointer and the keys were taken away, as when the window loses focus.</summary>
    Cancel,

    /// <summary>The point's y is the notches turned, positive away from the player.</summary>
    Wheel,
    KeyDown,
    KeyUp,
}

public enum Key
{
    Escape,
    F1,
    F2,
}
