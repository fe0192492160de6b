/*
 * Lays out the film's shot from 4 to 4.7 seconds: a stormy sky, the dragon's body and, in front,
 * one huge roaring head. Everything is keyed to the shared clip with times counted from Cue, so
 * moving Growl or Claw shifts the parts tied to them.
 */
using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Tutorial;

/// <summary>The dragon, far too close.</summary>
sealed class GrowlShot : Shot
{
    const string Course = "M1500 2300 C900 2100 -100 1900 160 1500 C360 1240 1100 1700 900 1200 C820 1000 640 960 540 900";

    public GrowlShot(Look look, Clip film) : base(film, (Cue.Growl, Cue.Claw))
    {
        var sky = Layer(0);
        sky.Add(look.Backdrop("intro/storm"));
        // This bolt shows at 4 to 4.14 and 4.22 to 4.4; the mirrored one, from 4.1 to 4.55,
        // bridges the gap.
        During(sky.Add(look.Image("intro/lightning", 190, 420)), (Cue.Growl, Cue.Growl + 0.14f), (Cue.Growl + 0.22f, Cue.Growl + 0.4f));
        During(sky.Add(look.Image("intro/lightning", 930, 380, 260)), (Cue.Growl + 0.1f, Cue.Growl + 0.55f)).Scale = new(-1, 1);
        var dragon = Layer(0.6f).Add(new Serpent(look, Course, (1.3f, 1.3f)));
        film.Track(dragon.Fly, (Cue.Growl, 0.92f), (Cue.Claw, 1, Ease.OutCubic));
        // The large picture below stands in for the serpent's own head.
        dragon.Head.Visible = false;

        var head = Layer(1).Add(look.Image("intro/dragon-roaring", 540, 880, 1040));
        film.Rotation(head, Swings(Cue.Growl, 0.7f, 7, 5));
        ShakeCamera(Cue.Growl, 0.7f, 30);
        Camera(Canvas.Centre, zoom: [(Cue.Growl, 0.7f), (Cue.Growl + 0.16f, 1.05f, Ease.OutBack), (Cue.Claw, 1.14f)], tilt: [(0, 0)]);
    }
}
