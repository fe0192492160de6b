/*
 * Shows one of two faces, chosen each frame by the time left in angryLeft. Knock starts that time,
 * while Gloat and SetFaces end it. The finale borrows the sprites and hides the neck through
 * IsAway, which leaves the medallion itself in place.
 */
using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Fight;

/// <summary>The opponent in his medallion: pleased with himself, until he is hit.</summary>
sealed class OpponentHead : Node
{
    const float AngrySeconds = 0.7f;

    readonly Node medallion;
    readonly Node neck;
    readonly ParticleEmitter stars;
    float angryLeft;

    public OpponentHead(Look look)
    {
        Size = new(250);
        stars = Add(look.StarBurst(stars: 6));
        medallion = Add(new Node());
        medallion.Add(look.Image("ui/medallion", 0, 5, 262));
        // The neck turns about a point 110 below the centre, and the faces sit 104 above that
        // point. A turn thus swings the head sideways like a nod from the neck, and the oval cuts
        // off what leaves the medallion.
        neck = medallion.Add(new Node { Size = new(194), Clip = ClipShape.Oval }).Add(new Node { Y = 110 });
        Happy = neck.Add(new Image { Size = new(226), Y = -104 }).Breathing(0.025f);
        Angry = neck.Add(new Image { Size = Happy.Size, Y = -104, Visible = false });
        Attach(new EveryFrame(CalmDown));
    }

    public Image Happy { get; }
    public Image Angry { get; }

    /// <summary>His medallion is empty while he is shown elsewhere.</summary>
    public bool IsAway { get => !neck.Visible; set => neck.Visible = !value; }

    public void SetFaces(Sprite happy, Sprite angry) => (Happy.Sprite, Angry.Sprite, angryLeft) = (happy, angry, 0);

    public void Knock()
    {
        // A second hit within the 0.7 seconds starts them anew and does not add to them.
        angryLeft = AngrySeconds;
        neck.RotateTo(0, 0.6f, Ease.OutElastic).From(-22).Settles();
        medallion.Shake(Vector2.Zero, 16, 0.3f);
        neck.TintTo(Color.White, 0.25f).From(Color.Lerp(Color.White, Palette.Blossom, 0.6f)).Settles();
        stars.Play();
    }

    public void Gloat()
    {
        // Brings the pleased face back at once, even straight after a hit.
        angryLeft = 0;
        medallion.ScaleTo(1.12f, 0.11f).From(1).Yoyo(6).Settles();
    }

    void CalmDown()
    {
        // Runs on below zero, which changes nothing, since any value up to 0 shows the pleased
        // face.
        angryLeft -= Scene.Clock.Delta;
        (Angry.Visible, Happy.Visible) = (angryLeft > 0, angryLeft <= 0);
    }
}
