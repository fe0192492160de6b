namespace Mirrowan.Game.Tutorial;

/// <summary>Logs how large the sensei's picture is whenever it is shown.</summary>
sealed class TempleMasterCat : Component
{
    protected override void OnEnable() => Report();

    protected override void OnStart() => Report();

    void Report() => Log.Debug("Master cat: scale {Scale}, width {Width}, height {Height}", Node.Scale.X, Node.Size.X, Node.Size.Y);
}
