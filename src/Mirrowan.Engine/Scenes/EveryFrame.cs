namespace Mirrowan.Engine;

/// <summary>For a node that moves by itself and needs no other behaviour.</summary>
public sealed class EveryFrame(Action action) : Component
{
    protected override void Update() => action();
}
