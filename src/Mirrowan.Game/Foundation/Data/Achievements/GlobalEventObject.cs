using System.Text.Json.Serialization;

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
    Action? done;

    public EventObjectState State { get; set; }

    /// <summary>The channel it waits on: one of its own, unless it is given another.</summary>
    [JsonIgnore]
    public GlobalEvent OpenEvent { get; init; } = new();

    /// <summary>Listens to its channel, and calls back when that makes it done.</summary>
    public void EnableEvent(Action onDone)
    {
        done = onDone;
        OpenEvent.AddListener(this);
    }

    public void DisableEvent() => OpenEvent.RemoveListener(this);

    /// <summary>Makes it ready, unless it is done already.</summary>
    public void Open()
    {
        if (State == EventObjectState.Closed)
            State = EventObjectState.Ready;
    }

    public void OnEventRaised()
    {
        if (State == EventObjectState.Done)
            return;
        State = EventObjectState.Done;
        done?.Invoke();
    }
}
