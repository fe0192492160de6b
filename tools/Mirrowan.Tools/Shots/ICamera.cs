namespace Mirrowan.Tools;

/// <summary>What a tour through the game asks of whoever follows it: pictures for the shots, frames in a window for the bench.</summary>
interface ICamera
{
    /// <summary>How many pictures have been taken.</summary>
    int Count { get; }

    /// <summary>A game in the tour's language.</summary>
    Playtest Start(Profile profile, PlaytestSetup? setup = null);

    /// <summary>One picture, after the screen has had some seconds to settle.</summary>
    void Shoot(Playtest game, string name, double after = 0.7);

    /// <summary>A motion, as a strip of frames.</summary>
    void Film(Playtest game, string name, int frames = 8, double secondsApart = 0.05);
}
