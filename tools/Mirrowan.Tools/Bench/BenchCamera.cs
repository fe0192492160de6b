namespace Mirrowan.Tools;

/// <summary>Follows a tour in the bench's window, staying a while wherever the shots would take a picture.</summary>
sealed class BenchCamera(BenchWindow window) : ICamera
{
    const double SecondsOnShow = 0.5;

    public int Count { get; private set; }

    public Playtest Start(Profile profile, PlaytestSetup? setup = null) => Playtest.Start(profile, window.Setup(setup));

    public void Shoot(Playtest game, string name, double after = 0.7)
    {
        game.Wait(after + SecondsOnShow);
        Count++;
    }

    public void Film(Playtest game, string name, int frames = 8, double secondsApart = 0.05) => game.Wait(frames * secondsApart);
}
