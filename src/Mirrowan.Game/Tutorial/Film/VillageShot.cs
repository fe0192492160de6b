/*
 * Builds the village set in its constructor and keys it on the shared clip: Bell, Villager and
 * Kitten each add their actors to the square, the layer that follows the camera fully. Actors
 * change pictures through Pose, which shows each one only in its own spans. Their hops and swings
 * are lists of keys joined into one track, so the lists must follow each other in time.
 */
using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Tutorial;

/// <summary>The village rings its bell at dawn, until the dragon comes for it.</summary>
sealed class VillageShot : Shot
{
    const string Course = "M1300 120 C900 -40 760 520 480 420 C240 330 260 60 60 200 C-200 400 -500 300 -900 200";
    const float Ground = 1700;
    const float Alarm = Cue.Dragon + 0.25f;

    static readonly Vector2 BellHook = new(540, 760);

    readonly Look look;

    public VillageShot(Look look, Clip film) : base(film, (0, Cue.Growl), (Cue.Claw, Cue.Flight))
    {
        this.look = look;
        var sky = Layer(0);
        sky.Add(look.Backdrop("intro/dawn"));
        film.Alpha(sky.Add(look.Backdrop("intro/storm")), (Cue.Dragon - 0.3f, 0), (Cue.Dragon + 0.4f, 1));
        // Added from back to front, so the dragon in the air layer passes before the mountain and
        // behind the houses.
        var (far, air, village, square) = (Layer(0.15f), Layer(0.3f), Layer(0.5f), Layer(1));
        far.Add(look.Image("intro/mountain", 720, 700, 760));
        film.X(far.Add(look.Image("intro/cloud", 0, 400, 330)), (0, 900), (Cue.Flight, 760, Ease.Linear));
        film.X(far.Add(look.Image("intro/cloud", 0, 960, 420)), (0, 360), (Cue.Flight, 560, Ease.Linear));
        var dragon = air.Add(new Serpent(look, Course, (0.5f, 0.9f)));
        // He is hidden from Growl on, at 0.62 of the path, so the rest of the flight is not seen.
        film.Track(dragon.Fly, (Cue.Dragon - 0.15f, 0), (Cue.Growl, 0.62f, Ease.Linear), (Cue.Claw, 1));
        During(dragon, (Cue.Dragon - 0.15f, Cue.Growl));
        village.Add(look.Image("intro/village", 540, 1210));
        var belfry = square.Add(look.Image("intro/belfry", 540, 1190));
        // Shares its times with the storm's fade above, so that sky and set darken together.
        film.Track(gloom => far.Tint = village.Tint = belfry.Tint = Color.Lerp(Color.White, IntroFilm.Gloom, gloom),
            (Cue.Dragon - 0.3f, 0), (Cue.Dragon + 0.4f, 1));

        Bell(square);
        Villager(square, "calico", 170, Ground - 120, 0.1f);
        Villager(square, "farmer", 920, Ground - 110, 0.25f);
        Kitten(square);
        During(Add(look.Petals()), (0, Cue.Growl));
        // Sets only the sideways pan, which the camera's zoom track hands to the layers. The keys
        // run 0, 34, -30.2 and so on to 0, 0.05 seconds apart.
        ShakeCamera(Cue.Snatch, 0.5f, 34);
        // Depth softens the zoom too: at 1.75 the square is scaled by 1.75 but the far layer by
        // about 1.11.
        Camera(new(540, 930), zoom: [(0, 1.75f), (1.4f, 1.06f), (Cue.Dragon, 1), (Cue.Growl, 1), (Cue.Claw, 1.12f)],
            tilt: [(Cue.Dragon - 0.2f, 0), (Cue.Growl, 130), (Cue.Claw, 60)]);
    }

    void Bell(Node square)
    {
        foreach (var chime in (float[])[0.05f, 0.3f, Cue.SecondChime, Cue.SecondChime + 0.25f])
        {
            var ring = square.Add(look.Image("ui/ring", BellHook.X, BellHook.Y + 220, 700));
            Film.Scale(ring, (chime, 0.4f), (chime + 1.1f, 2, Ease.OutCubic))
                .Alpha(ring, (chime, 0), (chime + 0.05f, 0.8f), (chime + 1.1f, 0));
        }

        // Its origin is the hook, and bell, glow and arm are its children, so one Y track carries
        // them all off.
        var loot = square.Add(new Node { Position = BellHook });
        loot.Add(look.Image("ui/glow", 0, 220, 760)).Tint = Palette.Gold;
        var bell = loot.Add(look.Image("intro/bell", width: 540));
        (bell.Pivot, bell.Scale) = (new(0.5f, 0.08f), new(0.62f));
        // Each run starts and ends at 0, so the bell hangs straight between them. The first goes
        // 20, -15, 10, -5, 0.
        Film.Rotation(bell, [.. Swings(0, 1.45f, 4, 20), .. Swings(Cue.SecondChime, 1.9f, 5, -24), .. Swings(Cue.Snatch, 0.6f, 3, 16)]);

        var arm = loot.Add(new Node());
        // Ten coils, from -260 up to -1250, each put behind the one before.
        for (var y = -260; y > -1300; y -= 110)
            arm.Add(look.Image("intro/dragon-coil", 0, y), 0).Rotation = -90;
        // Spans leave out their end, so at Snatch the open paw gives way to the fist with no
        // overlap or gap.
        During(arm.Add(look.Image("foes/dragon/boss/paper", width: 360)), (Cue.Claw, Cue.Snatch));
        During(arm.Add(look.Image("foes/dragon/boss/rock", width: 360)), (Cue.Snatch, Cue.End));
        Film.Y(During(arm, (Cue.Claw, Cue.End)), (Cue.Claw, -900), (Cue.Snatch, -150, Ease.InQuad))
            .Y(loot, (Cue.Snatch, BellHook.Y), (Cue.Flight, -500, Ease.InBack));
    }

    void Villager(Node square, string skin, float x, float ground, float late)
    {
        var villager = square.Add(new Node { X = x });
        // The spans of the three poses must meet end to end, or the villager vanishes for a while.
        Pose(villager, $"cats/{skin}/menu", 340, (0, Cue.SecondChime + late), (Cue.Dragon - 0.3f + late, Alarm + late));
        Pose(villager, $"cats/{skin}/win", 340, (Cue.SecondChime + late, Cue.Dragon - 0.3f + late));
        Pose(villager, $"cats/{skin}/lose", 340, (Alarm + late, Cue.End));
        // The alarm hop starts 0.15 early and lasts 0.3, so the pose changes at its top. The last
        // hop ignores the delay.
        Film.Y(villager,
        [
            .. Hops(Cue.SecondChime + late, 0.4f, 3, ground, 70),
            .. Hops(Alarm + late - 0.15f, 0.3f, 1, ground, 90),
            .. Hops(Cue.Snatch, 0.3f, 1, ground, 110),
        ]);
    }

    void Kitten(Node square)
    {
        // Half of the 0.7 second leap, so its top falls on the second chime.
        const float Jump = Cue.SecondChime - 0.35f;
        var kitten = square.Add(new Node { X = 540 });
        Pose(kitten, "intro/kitten-glad", 470, (0, Jump), (Jump + 0.7f, Alarm));
        Pose(kitten, "intro/kitten-leaping", 470, (Jump, Jump + 0.7f));
        Pose(kitten, "intro/kitten-startled", 470, (Alarm, Cue.End));
        Film.Y(kitten, [.. Hop(Jump, 0.7f, 250), .. Hop(Alarm, 0.26f, 70), .. Hop(Cue.Snatch, 0.36f, 130)])
            .Track(squash => kitten.Scale = new(1 + squash, 1 - squash), (Jump - 0.3f, 0), (Jump - 0.04f, 0.13f), (Jump + 0.1f, -0.07f),
                (Jump + 0.68f, 0), (Jump + 0.78f, 0.11f), (Jump + 1.05f, 0, Ease.OutBack));

        static Keyframe[] Hop(float at, float seconds, float height) => Hops(at, seconds, 1, Ground, height);
    }

    /// <summary>
    /// The pivot near the feet keeps pictures of different heights on the same ground.
    /// </summary>
    void Pose(Node actor, string picture, float width, params (float From, float To)[] spans) =>
        During(actor.Add(look.Image(picture, width: width)), spans).Pivot = new(0.5f, 0.97f);
}
