namespace Mirrowan.Game.Foundation;

/// <summary>Hides its node in a build without network functions.</summary>
sealed class DeactiveGO(BuildConfig build) : Component
{
    protected override void OnStart()
    {
        if (!build.IsActiveNetworkFunctions)
            Node.Active = false;
    }
}
