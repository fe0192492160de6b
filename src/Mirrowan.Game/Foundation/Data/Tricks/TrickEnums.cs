namespace Mirrowan.Game.Foundation;

/// <summary>Which trick's nodes and behaviour are made when it fires.</summary>
enum TrickPrefab
{
    WoolenBall,
    ThreeTimeFigure,
    AddHealth,
    Filler,
    Laser,
    AddLife,
}

enum TrickStatus
{
    Closed,
    Open,
    Equipped,
}

enum TrickSkinType
{
    Base = 1,
    Core,
    Damage,
    Closed,
}

enum ExecutionMechanics
{
    /// <summary>Fires once, when its belt is granted.</summary>
    ByEvent = 1,

    /// <summary>Charged by won matches.</summary>
    ByGamePlay,
}

/// <summary>What becomes of the hand while a trick lives on it.</summary>
enum VisibilityType
{
    Yes,

    /// <summary>The whole hand is gone.</summary>
    No,

    /// <summary>Only its picture is.</summary>
    HowView,
}

/// <summary>Where a trick appears. Left, Center and Right also name the three lanes.</summary>
enum TrickSpawnType
{
    None,

    /// <summary>In the lane of the hand it came from.</summary>
    NoMatter,
    Left,
    Center,
    Right,
    AtHand,
}
