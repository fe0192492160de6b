namespace Mirrowan.Game.Foundation;

/// <summary>A part of the game that lives as long as the scene and works on the shared data.</summary>
abstract class BaseMonoSystem : Component
{
    /// <summary>There from before any system wakes.</summary>
    public AppData Data { get; private set; } = null!;

    public virtual void InitData(AppData data) => Data = data;
}
