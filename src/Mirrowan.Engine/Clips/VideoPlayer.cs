namespace Mirrowan.Engine;

/// <summary>Plays an authored film from its start whenever its node is shown.</summary>
public sealed class VideoPlayer(Clip film) : Animator
{
    public Signal Started { get; } = new();

    protected override void OnEnable()
    {
        Play(film);
        After(0, Started.Raise);
    }
}
