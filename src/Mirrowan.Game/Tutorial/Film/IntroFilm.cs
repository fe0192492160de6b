using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Tutorial;

/// <summary>Why the kitten climbs the mountain: the dragon has stolen the village's bell. It plays whenever it is shown.</summary>
sealed class IntroFilm : ScreenView
{
    /// <summary>The light that the dragon's storm leaves.</summary>
    public static readonly Color Gloom = Color.Rgb(0x9488C8);

    public IntroFilm(Look look)
    {
        var film = new Clip(Cue.End);
        Shot[] shots = [new VillageShot(look, film), new GrowlShot(look, film), new KittenShot(look, film), new MountainShot(look, film)];
        foreach (var (shot, next) in shots.Zip(shots.Skip(1)))
            Add(shot).Add(new Upcoming { Screens = [next] });
        Add(shots[^1]);
        film.Alpha(Add(Block.OverCanvas(Palette.Cream)),
            (Cue.Growl - 0.02f, 0), (Cue.Growl, 0.6f), (Cue.Growl + 0.2f, 0),
            (Cue.Climb - 0.12f, 0), (Cue.Climb, 1), (Cue.Climb + 0.25f, 0));
        film.Alpha(Add(Block.OverCanvas(Palette.Ink)), (Cue.Lament - 0.14f, 0), (Cue.Lament, 1), (Cue.Lament + 0.25f, 0));
        Video = Attach(new VideoPlayer(film));
    }

    public VideoPlayer Video { get; }
}
