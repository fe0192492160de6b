/*
 * Lays out the film's shot from 6.9 to 9.9 seconds in three beats: weeping, resolve at 8.5,
 * headband at 9.3. The constructor keys scenery, rain, swish and camera to the clip, and Kitten
 * adds the poses, tears and sobs. IntroFilm's full-screen flashes peak at the shot's start and end
 * and so cover both cuts.
 */
using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Tutorial;

/// <summary>The kitten weeps under the empty belfry, makes up his mind, and ties on his headband.</summary>
sealed class KittenShot : Shot
{
    /// <summary>
    /// The pose changes at 9.35, when the swish, crossing from 9.08 to 9.5, is about two thirds of
    /// the way over.
    /// </summary>
    const float Tied = Cue.Headband + 0.05f;

    public KittenShot(Look look, Clip film) : base(film, (Cue.Lament, Cue.Climb))
    {
        Layer(0).Add(look.Backdrop("intro/storm"));
        var square = Layer(0.4f);
        square.Add(look.Image("intro/village", 540, 1000));
        square.Add(look.Image("intro/belfry", 540, 1090, 1600));
        square.Tint = IntroFilm.Gloom;

        var blaze = Layer(0);
        blaze.Add(look.Backdrop("scenes/victory"));
        blaze.Add(look.Image("ui/rays", 540, 1000)).Spinning(30).Scale = new(1.5f);
        // The blaze is added after the square, so fading it in from 8.45 to 8.7 covers the gloomy
        // village.
        film.Alpha(blaze, (Cue.Resolve - 0.05f, 0), (Cue.Resolve + 0.2f, 1));

        Kitten(look, Layer(1).Add(new Node { Position = new(540, 1860) }));
        film.Alpha(Add(Rain(look)), (Cue.Resolve - 0.1f, 1), (Cue.Resolve + 0.1f, 0));
        film.X(Add(look.Image("intro/swish", 0, 860)), (Cue.Headband - 0.22f, -800), (Cue.Headband + 0.2f, 1900, Ease.Linear));
        film.At(Tied, Add(look.StarBurst(540, 800, 22)).Play);
        Camera(new(540, 1100), tilt: [(0, 0)], zoom:
        [
            (Cue.Lament, 0.84f), (Cue.Resolve, 1), (Cue.Resolve + 0.18f, 1.25f, Ease.OutBack),
            (Cue.Headband, 1.3f), (Tied + 0.2f, 0.98f, Ease.OutBack),
        ]);
    }

    void Kitten(Look look, Node kitten)
    {
        var sad = Pose("intro/kitten-sad", Cue.Lament, Cue.Resolve);
        Pose("intro/kitten-resolved", Cue.Resolve, Tied);
        // This pose lasts until the film's end, beyond the shot's own, so the kitten cannot vanish
        // before the cut.
        Pose("intro/kitten-ready", Tied, Cue.End);
        // Each tear takes 0.9 seconds from its start. The second begins at 7.6 and has faded by
        // 8.5, just as the sad pose gives way.
        foreach (var (x, at) in ((float, float)[])[(-160, Cue.Lament + 0.15f), (150, Cue.Lament + 0.7f)])
        {
            var tear = sad.Add(look.Image("intro/tear", x, 0, 70));
            Film.Scale(tear, (at, 0), (at + 0.3f, 1))
                .Y(tear, (at + 0.2f, -620), (at + 0.9f, -160, Ease.InQuad))
                .Alpha(tear, (at + 0.75f, 1), (at + 0.9f, 0));
        }

        // Width gains what height loses: a sob of 0.06 gives 1.06 by 0.94. That deepest squash
        // comes at 8.47, just before the resolved pose, which then springs back to normal by 8.7.
        Film.Track(sob => kitten.Scale = new(1 + sob, 1 - sob),
            [.. Swings(Cue.Lament + 0.1f, 1.2f, 6, 0.022f), (Cue.Resolve - 0.03f, 0.06f), (Cue.Resolve + 0.2f, 0, Ease.OutBack)]);

        Image Pose(string picture, float from, float to)
        {
            var pose = During(kitten.Add(look.Image(picture, width: 1100)), (from, to));
            // A pivot near the picture's bottom keeps his feet in place while he is squashed.
            pose.Pivot = new(0.5f, 0.97f);
            return pose;
        }
    }

    static ParticleEmitter Rain(Look look) => new(new ParticleStyle(look.Sprite("intro/raindrop"))
    {
        Colors = [Color.White with { A = 0.6f }],
        Rate = 50,
        Area = new(1500, 0),
        Size = (90, 160),
        Speed = (2000, 2600),
        Direction = (189, 191),
    })
    { Position = new(720, -100), PlaysOnShow = true };
}
