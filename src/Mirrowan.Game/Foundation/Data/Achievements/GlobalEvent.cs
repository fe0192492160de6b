namespace Mirrowan.Game.Foundation;

/// <summary>A channel. Its listeners hear of a raising from the last added to the first.</summary>
sealed class GlobalEvent
{
    readonly List<GlobalEventObject> listeners = [];

    public void AddListener(GlobalEventObject listener)
    {
        if (!listeners.Contains(listener))
            listeners.Add(listener);
    }

    public void RemoveListener(GlobalEventObject listener) => listeners.Remove(listener);

    public void RaiseEvent()
    {
        for (var i = listeners.Count - 1; i >= 0; i--)
            listeners[i].OnEventRaised();
    }
}
