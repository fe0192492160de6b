namespace Mirrowan.Game.Foundation;

/// <summary>A screen's behaviour. It sits on the root of the screen's view, and is enabled while that is shown.</summary>
abstract class BaseMenu(MenuName name) : Component
{
    public MenuName Name => name;
    public AppData Data { get; private set; } = null!;

    /// <summary>Called at every switch, after any enabling or disabling, also when nothing changed.</summary>
    public virtual void SetState(bool state)
    {
    }

    public void SetData(AppData data) => Data = data;
}
