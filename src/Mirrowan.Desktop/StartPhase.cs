namespace Mirrowan.Desktop;

/// <summary>Where the start-up is, as a frame is drawn.</summary>
enum StartPhase
{
    /// <summary>The logo plays while the game is built behind it.</summary>
    BuildingGame,

    /// <summary>The game is ready, and the logo holds while OpenGL's programs are made ahead.</summary>
    MakingPrograms,

    /// <summary>The game takes the window over from the logo: its first frame.</summary>
    HandingOver,

    Playing,
}
