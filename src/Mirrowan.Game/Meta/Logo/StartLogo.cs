namespace Mirrowan.Game.Meta;

/// <summary>Plays the logo in silence over the starting game, darkens it, and then lifts like a curtain from whatever comes next.</summary>
sealed class StartLogo(StartLogoView view, SoundDesigner sounds) : Component
{
    /// <summary>Until then the film plays by itself; the darkening and what follows it belong to the game.</summary>
    public const float TimeBeforeFadeOut = 1.3f;
    const float FadeSpeed = 9;
    const float FadeTime = 0.3f;
    const float LiftTime = 0.25f;
    const float LongestWaitForPictures = 1;

    public Signal OnLogoEnd { get; } = new();

    protected override void OnEnable() => ListenOnce(Scene.Loaded, () =>
    {
        sounds.SetAllMuteAudioSource(true);
        var video = view.Stage.Attach(new VideoPlayer(view.Film) { IsUnscaled = true });
        ListenOnce(video.Started, () => view.BlockImage.Active = false);
        view.Stage.Active = true;
        Run(FadeAndEnd());
    });

    IEnumerable<Wait> FadeAndEnd()
    {
        yield return Wait.RealSeconds(TimeBeforeFadeOut);
        view.BlockImage.Active = true;
        view.BlockImage.Alpha = 0;
        for (var elapsed = 0f; elapsed < FadeTime; elapsed += Clock.RealDelta)
        {
            view.BlockImage.Alpha = Easing.Approach(view.BlockImage.Alpha, 1, FadeSpeed, Clock.RealDelta);
            yield return Wait.NextFrame;
        }

        // The darkening eases towards black without reaching it; the lift starts from black, and the curtain must hide all until then.
        view.BlockImage.Alpha = 1;
        view.Picture.Active = view.TakesPointer = false;
        OnLogoEnd.Raise();
        sounds.SetAllMuteAudioSource(false);

        // What comes next is shown only once it is drawn: a new player's film, say.
        var giveUp = Clock.RealTime + LongestWaitForPictures;
        yield return Wait.NextFrame;
        yield return Wait.Until(() => !Scene.IsAwaitingPictures || Clock.RealTime > giveUp);
        yield return view.BlockImage.FadeTo(0, LiftTime).From(1).Unscaled();
        view.Destroy();
    }
}
