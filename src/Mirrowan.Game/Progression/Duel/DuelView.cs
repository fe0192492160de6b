/*
 * Stacks the layers that the screens before a fight have in common and switches between their
 * phases. ShowChoice offers the tricks and the way back, ShowFaceToFace clears these away for the
 * meeting, and FadeOut closes the screen. A derived screen puts its own parts into Layouts, above
 * the arena and below the tricks.
 */
using Mirrowan.Game.Fight;
using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Progression;

/// <summary>What the two screens before a fight share: the arena, the choice of a trick, the way back and the face-to-face.</summary>
abstract class DuelView : ScreenView
{
    public const float ClosingSeconds = 0.16f;

    readonly Node vignette;

    protected DuelView(Look look, UserData user, TricksView tricks, string? backdrop = null)
    {
        this.FadesIn();
        if (backdrop is not null)
            Add(look.Backdrop(backdrop));
        Background = Add(new Image { Position = Canvas.Centre, Size = Canvas.Size });
        vignette = Add(look.Backdrop("duel/vignette"));
        Add(look.Petals());
        Layouts = Add(new Node());
        AbilitiesPanel = Add(new PointerArea { Position = new(540, 1300) });
        // The tray is 44 units wider and 56 higher than the tricks, and is added before them so
        // that it lies behind.
        var tray = new Block(Palette.Shade with { A = 0.6f }) { Size = tricks.Size + new Vector2(44, 56), CornerRadius = 48 };
        AbilitiesPanel.Add(tray).FadesIn();
        Tricks = AbilitiesPanel.Add(tricks);
        CloseButton = Add(look.RoundButton("ui/icon-close", 95, 95)).PopsIn(2);
        FaceToFace = Add(new FaceToFace(look, user));
        // Added last, so that it covers the buttons and tricks while it is active.
        Shield = Add(new Node { Position = Canvas.Centre, Size = Canvas.Size, TakesPointer = true });
    }

    public Image Background { get; }
    public PointerArea AbilitiesPanel { get; }
    public TricksView Tricks { get; }
    public IconButton CloseButton { get; }
    public FaceToFace FaceToFace { get; }

    /// <summary>Everything between the arena and the shared parts.</summary>
    protected Node Layouts { get; }

    /// <summary>Takes the pointer once the player's choice is made.</summary>
    Node Shield { get; }

    public void ShowChoice()
    {
        Layouts.Active = AbilitiesPanel.Active = CloseButton.Active = vignette.Active = true;
        FaceToFace.Active = Shield.Active = false;
    }

    public void ShowFaceToFace()
    {
        // The background stays on, because the parting of the banners uncovers it.
        Layouts.Active = AbilitiesPanel.Active = CloseButton.Active = vignette.Active = false;
        FaceToFace.Meet();
    }

    public void FadeOut()
    {
        // Raised before the fade, so that nothing beneath can be pressed while the screen is still
        // partly visible.
        Shield.Active = true;
        this.FadeTo(0, ClosingSeconds).Settles();
    }
}
