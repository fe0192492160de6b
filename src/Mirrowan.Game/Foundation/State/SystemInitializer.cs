namespace Mirrowan.Game.Foundation;

/// <summary>The first component to wake: hands the shared data to every system, in the order they were added.</summary>
sealed class SystemInitializer(AppData data, IReadOnlyList<BaseMonoSystem> systems) : Component
{
    protected override void OnAwake()
    {
        foreach (var system in systems)
            Scene.Guard(() => system.InitData(data));
    }
}
