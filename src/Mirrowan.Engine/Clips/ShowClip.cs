namespace Mirrowan.Engine;

/// <summary>Plays a clip from its start whenever its node is shown. It is no tween, so killing tweens leaves it running.</summary>
public class ShowClip(Clip clip) : Animator
{
    protected override void OnEnable() => Play(clip);
}
