namespace Mirrowan.Game.Widgets;

/// <summary>Takes its node out of a screen without taking it out of the layout code.</summary>
sealed class HideObject(bool hide) : Component
{
    protected override void OnStart() => Node.Active = !hide;
}
