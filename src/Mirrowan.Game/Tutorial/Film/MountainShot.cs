/*
 * Builds the film's mountain set in its constructor, mostly as keys on the shared clip, which then
 * drives the nodes. Flight and Climb fill the set's two spans on screen, and Title ends the
 * second. Between Lament and Climb the whole shot is hidden, and tint, tilt and backdrop change
 * over in that gap. Layers move with the camera by their depth, while petals and title hang on the
 * shot itself and stay put.
 */
using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Tutorial;

/// <summary>The mountain, twice from foot to top: behind the dragon with his loot, and at sunrise ahead of the kitten.</summary>
sealed class MountainShot : Shot
{
    const string Course =
        "M-700 1900 C-200 1800 900 1700 900 1200 C900 800 160 900 200 520 C230 240 860 360 820 60 C800 -100 660 -190 544 -190";
    /// <summary>
    /// The glow on the summit, the tilt and the end of the flight are all timed from here, so they
    /// shift together.
    /// </summary>
    const float Perch = Cue.Lament - 0.35f;

    static readonly Vector2 Summit = new(544, -40);

    public MountainShot(Look look, Clip film) : base(film, (Cue.Flight, Cue.Lament), (Cue.Climb, float.MaxValue))
    {
        var sky = Layer(0);
        sky.Add(look.Backdrop("intro/dawn"));
        During(sky.Add(look.Backdrop("intro/storm")), (0, Cue.Lament));
        var haze = Layer(0.5f);
        film.X(haze.Add(look.Image("intro/cloud", 0, 330, 380)), (Cue.Flight, 1020), (Cue.End, 820, Ease.Linear));

        var slopes = Layer(1);
        var shine = slopes.Add(look.Image("ui/glow", Summit.X, Summit.Y - 60, 900));
        var mountain = slopes.Add(look.Image("intro/mountain", 540, 780));
        // Takes over from the bell the dragon carries, which goes with him at Lament.
        var prize = During(slopes.Add(look.Image("intro/bell", Summit.X, Summit.Y + 20, 170)), (Cue.Climb, float.MaxValue));
        prize.Swaying(8, 1.4f).Add(look.Twinkles(0, 0, 300, 260));
        shine.Tint = Palette.Gold;
        film.Alpha(shine, (Perch - 0.2f, 0), (Perch + 0.1f, 1));
        Flight(look, slopes);

        var mist = Layer(1.15f);
        film.X(mist.Add(look.Image("intro/cloud", 0, 330, 480)), (Cue.Flight, 120), (Cue.End, 300, Ease.Linear));
        film.X(mist.Add(look.Image("intro/cloud", 0, 760, 560)), (Cue.Flight, 1060), (Cue.End, 880, Ease.Linear));
        var meadow = Layer(1.1f);
        var grass = meadow.Add(look.Image("intro/meadow", 540, 1780));
        // Full gloom at Lament and none at Climb, so the change of light falls while the shot is
        // hidden.
        film.Track(gloom => haze.Tint = mountain.Tint = mist.Tint = grass.Tint = Color.Lerp(Color.White, IntroFilm.Gloom, gloom),
            (Cue.Lament, 1), (Cue.Climb, 0));
        Climb(look, meadow);
        During(Add(look.Petals()), (Cue.Climb, float.MaxValue));
        Title(look);
        // The layers are placed by the zoom track, so even a constant zoom needs its key. A tilt
        // of 640 moves the slopes by 640 but the haze by 320.
        Camera(Canvas.Centre, zoom: [(0, 1)], tilt:
        [
            (Cue.Flight, 0), (Perch + 0.1f, 640), (Cue.Lament, 660),
            (Cue.Climb, -240), (Cue.Climb + 0.4f, -200), (Cue.Title + 0.6f, 360), (Cue.End, 390),
        ]);
    }

    void Flight(Look look, Node slopes)
    {
        var dragon = During(slopes.Add(new Serpent(look, Course, (1.15f, 0.42f))), (0, Cue.Lament));
        // Index 0 puts the bell behind the head's picture; as the head's child it turns and
        // shrinks with him.
        var bell = dragon.Head.Add(look.Image("intro/bell", 0, 400, 300), 0).Swaying(12, 0.5f);
        bell.Add(look.Twinkles(0, 0, 400, 400));
        Film.Track(dragon.Fly, (Cue.Flight, 0.34f), (Perch + 0.15f, 1, Ease.OutQuad));
    }

    void Climb(Look look, Node meadow)
    {
        const float Stride = 0.2f;
        // The extra stride covers the remainder: 3.1 seconds give 15 + 1 strides, which last 3.2.
        var strides = (int)((Cue.End - Cue.Climb) / Stride) + 1;
        // The runner carries the way up and the kitten the hops and mirroring, since both need Y
        // and Scale.
        var runner = During(meadow.Add(new Node()), (Cue.Climb, float.MaxValue));
        var kitten = runner.Add(look.Image("intro/kitten-running", width: 600));
        kitten.Pivot = new(0.5f, 0.97f);
        Film.Y(kitten, Hops(Cue.Climb, Stride, strides, 0, 60))
            .Track(step => kitten.Scale = new(1 - (int)step % 2 * 2, 1),
                (Cue.Climb, 0), (Cue.Climb + strides * Stride, strides, Ease.Linear))
            .Scale(runner, (Cue.Climb, 1.1f), (Cue.Title + 0.5f, 0.5f, Ease.OutQuad), (Cue.End, 0.3f, Ease.Linear))
            .X(runner, (Cue.Climb, 480), (Cue.Title + 0.5f, 550), (Cue.End, 400))
            .Y(runner, (Cue.Climb, 2140), (Cue.Title + 0.5f, 1480, Ease.OutQuad), (Cue.End, 1270, Ease.Linear));
    }

    void Title(Look look)
    {
        var title = Add(new Node { Position = new(540, 860) });
        title.Add(look.Image("ui/glow", width: 1100)).Scale = new(1.3f, 0.7f);
        title.Add(look.Image("brand/logo"));
        // The slot just before the last child, so the burst lies behind the title, which must have
        // been added last.
        var stars = Add(look.StarBurst(540, 860, 26), Children.Count - 1);
        Film.Scale(title, (Cue.Title - 0.18f, 2.2f), (Cue.Title, 0.94f, Ease.InQuad), (Cue.Title + 0.3f, 1, Ease.OutBack))
            .Alpha(title, (Cue.Title - 0.18f, 0), (Cue.Title - 0.04f, 1))
            .At(Cue.Title, stars.Play);
    }
}
