/*
 * Builds the tutorial's layers once and offers them to the steps as read-only properties; the
 * steps then turn layers on and off, or start speeches and highlights on them. The order of the
 * Add calls is the order of depth, so moving one changes what covers what and what a tap reaches
 * first. Ask and ClearHighlights set and clear the highlight and the hand, and Strike clears them
 * too before it destroys the whole stage.
 */
using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Tutorial;

/// <summary>Everything the tutorial lays over the game, from the back to the front.</summary>
sealed class TutorialStage : Node
{
    public TutorialStage(Look look, UserData user, SoundDesigner sounds)
    {
        (Size, Pivot) = (Canvas.Size, Vector2.Zero);
        Stance = Add(new StanceExample(look));
        Locks = Add(new PawLocks(look));
        Black = Add(new BlackScreen());
        // Added after the black screen, so that the lifted control is drawn over the shade and not
        // under it.
        Highlight = Add(new HighlightCopy(look));
        SecondHighlight = Add(new HighlightCopy(look));
        Scheme = Add(new Scheme(look));
        Belt = Add(new BeltPopUp(look));
        Sensei = Add(new SenseiView(look));
        Dialogue = Sensei.Attach(new SenseiDialogue(Sensei, look.Texts, sounds));
        Hand = Add(new PointingHand(look));
        SkipButton = Add(new IconButton(look, "ui/button-round-blue", "ui/icon-skip-all", SkipButtonPlaces.Size) { Name = "SkipTutorial" });
        SkipButton.Active = false;

        Film = Add(new IntroFilm(look));
        FindPanel = Add(new CloudCurtain(look));
        IntroTapBlocker = Add(Cover("intro"));
        IntroTapBlocker.Add(look.Image("ui/icon-skip", 980, 1830, 100)).FadesIn(40).Pulsing();
        // Must come after the tap blocker: with both active, the one in front gets the tap.
        IntroBlocker = Add(Cover("intro blocker"));
        SkipIntroQuestion = Add(new QuestionPanel(look, TextKeys.SkipIntroText, user));
        SkipQuestion = Add(new QuestionPanel(look, TextKeys.SkipTutorialText, user));

        static PointerArea Cover(string name) => new() { Name = name, Size = Canvas.Size, Pivot = Vector2.Zero, Active = false };
    }

    public StanceExample Stance { get; }
    public PawLocks Locks { get; }
    public BlackScreen Black { get; }
    public HighlightCopy Highlight { get; }
    public HighlightCopy SecondHighlight { get; }
    public Scheme Scheme { get; }
    public BeltPopUp Belt { get; }
    public SenseiView Sensei { get; }
    public SenseiDialogue Dialogue { get; }
    public PointingHand Hand { get; }
    public IconButton SkipButton { get; }
    public IntroFilm Film { get; }
    public CloudCurtain FindPanel { get; }
    public PointerArea IntroTapBlocker { get; }

    /// <summary>Over the film's opening, so that a stray click asks instead of skipping.</summary>
    public PointerArea IntroBlocker { get; }
    public QuestionPanel SkipIntroQuestion { get; }
    public QuestionPanel SkipQuestion { get; }

    /// <summary>Makes this control the one thing that can be tapped, and points at it.</summary>
    public void Ask(Button control)
    {
        // Taps are let through because the hand shows itself only over a button that a press at
        // its centre would reach.
        Highlight.Highlight(control, takesTaps: true);
        Hand.PointAt(control);
    }

    /// <summary>Fades away for good, and lets the pointer through at once.</summary>
    public void Strike()
    {
        ClearHighlights();
        Dialogue.Disappear();
        Black.FadeBlack(0);
        SkipQuestion.Active = false;
        // Destruction waits for the 0.3 second fade; after it, IsDestroyed is what tells NullFue
        // to do nothing.
        this.FadeTo(0, 0.3f).Unscaled().Then(Destroy);
    }

    public void ClearHighlights()
    {
        Highlight.Unhighlight();
        SecondHighlight.Unhighlight();
        Hand.Hide();
    }
}
