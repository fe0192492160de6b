namespace Mirrowan.Game.Tutorial;

/// <summary>The sensei grows in, types a phrase and offers continue. What follows a continue is up to the step that listens.</summary>
sealed class SenseiDialogue(SenseiView view, TextTables texts, SoundDesigner sounds) : Component
{
    const float GrowSeconds = 1;

    Speech speech = new([]);
    bool isTyping;

    /// <summary>The number of phrases that have ended, and so the index of the next.</summary>
    public int PhraseIndex { get; private set; }
    public bool HasMore => PhraseIndex < speech.Phrases.Count;

    /// <summary>The picture has begun to grow.</summary>
    public Signal Appearing { get; } = new();
    public Signal Appeared { get; } = new();
    public Signal PhraseEnded { get; } = new();
    public Signal Continued { get; } = new();

    public void Begin(Speech next) => (speech, PhraseIndex) = (next, 0);

    /// <summary>Brings him on and types the next phrase.</summary>
    public void Appear(SenseiPlace place)
    {
        FallSilent();
        Run(GrowIn(place));
    }

    public void TypeNext()
    {
        isTyping = view.HurryIcon.Active = true;
        view.Dots.Active = false;
        view.Text.Type(texts.Localize(speech.Phrases[PhraseIndex]), speech.SenseiSpeechDuration).Then(EndPhrase);
        view.Sensei.RotateTo(-3, 0.16f, Ease.InOutSine).From(0).Yoyo(4).Settles();
    }

    /// <summary>Shrinks picture and panel away, which takes a second.</summary>
    public void Disappear(Action? gone = null)
    {
        FallSilent();
        Shrink(view.Sensei);
        Shrink(view.Panel);
        if (gone is not null)
            After(GrowSeconds, gone);

        // Most of the way at once, so that the player is not kept from what he has just been told to do.
        static void Shrink(Node node)
        {
            node.ScaleTo(0, GrowSeconds, Ease.OutCubic).Settles().Then(() => node.Active = false);
            node.FadeTo(0, GrowSeconds / 4).Settles();
        }
    }

    public void HideAtOnce()
    {
        FallSilent();
        view.Sensei.Active = view.Panel.Active = false;
    }

    protected override void OnEnable()
    {
        Listen(view.SkipTextButton.Tapped, OnSkipTextButton);
        Listen(view.ContinueButton.Tapped, () =>
        {
            sounds.PlaySound(SoundType.ButtonClick);
            view.ContinueButton.Active = false;
            Continued.Raise();
        });
    }

    IEnumerable<Wait> GrowIn(SenseiPlace place)
    {
        yield return Wait.Seconds(speech.SenseiAppearTime);
        view.JumpTo(place);
        view.Sensei.Active = view.Panel.Active = view.SkipTextButton.Active = view.Dots.Active = true;
        view.Text.Text = "";
        view.Sensei.FadeTo(1, speech.SenseiScaleTime).From(0).Settles();
        view.Panel.FadeTo(1, speech.SenseiScaleTime).From(0).Settles();
        sounds.PlaySound(SoundType.WindowOpen);
        view.Sensei.ScaleTo(place.SenseiEndScale, speech.SenseiScaleTime, Ease.OutBack).From(0).Settles();
        var textSeconds = speech.TextGrowth == TextGrowth.None ? speech.SenseiScaleTime : GrowSeconds;
        var textDelay = speech.TextGrowth == TextGrowth.AfterPicture ? speech.SenseiScaleTime : 0;
        view.Panel.ScaleTo(1, textSeconds, textSeconds < GrowSeconds ? Ease.OutBack : Ease.OutCubic).From(0).Delay(textDelay).Settles();
        Appearing.Raise();
        yield return Wait.Seconds(textDelay + textSeconds);
        Appeared.Raise();
        TypeNext();
    }

    void OnSkipTextButton()
    {
        if (!isTyping)
            return;
        Scene.Tweens.KillAll();
        view.Text.Revealed = 1;
        EndPhrase();
    }

    void EndPhrase()
    {
        isTyping = view.HurryIcon.Active = false;
        PhraseIndex++;
        view.ContinueButton.Active = true;
        PhraseEnded.Raise();
    }

    void FallSilent()
    {
        StopRoutines();
        view.Text.KillTweens();
        isTyping = view.HurryIcon.Active = view.ContinueButton.Active = view.SkipTextButton.Active = false;
    }
}
