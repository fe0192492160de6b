namespace Mirrowan.Engine;

/// <summary>An authored film, which tells when its first frame is up.</summary>
public sealed class VideoPlayer(Clip film) : ShowClip(film)
{
    public Signal Started { get; } = new();

    protected override void OnEnable()
    {
        base.OnEnable();
        After(0, Started.Raise);
    }
}
