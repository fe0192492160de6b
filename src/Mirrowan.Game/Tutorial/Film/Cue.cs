namespace Mirrowan.Game.Tutorial;

/// <summary>The moments of the film, in seconds. They are those of its score, IntroFue.</summary>
static class Cue
{
    public const float SecondChime = 1.5f;
    public const float Dragon = 3;
    public const float Growl = 4;
    public const float Claw = 4.7f;
    public const float Snatch = 5;
    public const float Flight = 5.55f;
    public const float Lament = 6.9f;
    public const float Resolve = 8.5f;
    public const float Headband = 9.3f;
    public const float Climb = 9.9f;
    public const float Title = 11;
    public const float End = 13;
}
