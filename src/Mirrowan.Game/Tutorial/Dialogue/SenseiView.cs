/*
 * Builds the sensei, his speech panel and its controls, and places them by a SenseiPlace.
 * SenseiDialogue decides when the parts show and listens to the buttons; here they are only laid
 * out and moved. JumpTo places him at once, while GlideTo moves him when he is already in view.
 */
using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Tutorial;

/// <summary>Where the sensei speaks: the height of his panel, and where and how large he stands behind it.</summary>
readonly record struct SenseiPlace(float PanelY, float SenseiX = 250, float SenseiEndScale = 0.8f)
{
    /// <summary>Leaves the most room for what he speaks of.</summary>
    public static SenseiPlace Top => new(PanelY: 392, SenseiX: 180, SenseiEndScale: 0.42f);
}

sealed class SenseiView : Node
{
    const float SenseiWidth = 560;
    const float PanelHeight = 340;
    public const float GlideSeconds = 0.4f;

    public SenseiView(Look look)
    {
        // A tap anywhere hurries the text.
        SkipTextButton = Add(new PointerArea { Name = "skip text", Size = Canvas.Size, Pivot = Vector2.Zero, Active = false });

        Sensei = Add(new Node { Active = false });
        var figure = Sensei.Add(look.Image("tutorial/sensei", width: SenseiWidth));
        // Lifting the picture by half its height puts his feet on the node's origin, so he grows
        // from the ground and can be placed by his feet.
        figure.Y = -figure.Size.Y / 2;
        var body = figure.Breathing(0.012f);
        // Select is lazy: the images join the body only when the spread below runs through it.
        // Running through it twice would add three more.
        var bandages = Enumerable.Range(1, 3)
            .Select(frame => body.Add(look.Image($"tutorial/headband-{frame}", 0, -body.Size.Y / 2, SenseiWidth)));
        body.Attach(new SenseiBandageAnimation([.. bandages], 0.16f));
        body.Attach(new TempleMasterCat());

        Panel = Add(look.Panel(Canvas.Centre.X, 0, 1020, PanelHeight));
        Panel.Active = false;
        Text = Panel.Add(look.Label(look.Plain(52) with { MinSize = 40 }, 0, -8, 856, 204));
        Dots = Panel.Add(new Node());
        foreach (var x in (float[])[-56, 0, 56])
            Dots.Add(new Block(Palette.Ink) { Size = new(26), CornerRadius = 13, X = x }).Bobbing(9, 0.7f);
        HurryIcon = Panel.Add(look.Image("ui/icon-skip", 400, PanelHeight / 2 - 14, 100)).Pulsing(0.05f);
        ContinueButton = Panel.Add(look.Button(TextKeys.Continue, 235, PanelHeight / 2 + 26, width: 470, height: 150)).PopsIn();
    }

    public PointerArea SkipTextButton { get; }
    public Node Sensei { get; }
    public Node Panel { get; }
    public Label Text { get; }

    /// <summary>Shown while he draws breath.</summary>
    public Node Dots { get; }
    public Node HurryIcon { get; }
    public TextButton ContinueButton { get; }

    /// <summary>
    /// Scale is left alone, because GrowIn animates it from 0 to the place's end scale right
    /// afterwards.
    /// </summary>
    public void JumpTo(SenseiPlace place) => (Panel.Y, Sensei.Position) = (place.PanelY, FeetAt(place));

    public void GlideTo(SenseiPlace place)
    {
        Panel.MoveYTo(place.PanelY, GlideSeconds, Ease.InOutSine).Settles();
        Sensei.MoveTo(FeetAt(place), GlideSeconds, Ease.InOutSine).Settles();
        Sensei.ScaleTo(place.SenseiEndScale, GlideSeconds, Ease.InOutSine).Settles();
    }

    /// <summary>
    /// His feet are 44 below the panel's upper edge, so the panel overlaps them. For Top that is
    /// 392 - 170 + 44 = 266.
    /// </summary>
    static Vector2 FeetAt(SenseiPlace place) => new(place.SenseiX, place.PanelY - PanelHeight / 2 + 44);
}
