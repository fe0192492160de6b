namespace Mirrowan.Game.Foundation;

enum EventObjectState
{
    Closed,
    Ready,
    Done,
}

/// <summary>Something that waits for an event and is done once it has come.</summary>
class GlobalEventObject
{
    public EventObjectState State { get; set; }
}
