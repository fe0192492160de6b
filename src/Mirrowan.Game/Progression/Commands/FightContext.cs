using Mirrowan.Game.Fight;

namespace Mirrowan.Game.Progression;

/// <summary>What the fight commands work with.</summary>
/// <param name="OnMapEnter">Raised whenever the main menu is switched on.</param>
sealed record FightContext(
    Arena Arena,
    PreFightMenu PreFightMenu,
    MatchSystem Match,
    GameController Game,
    InterfaceManager Screens,
    MapConfig MapConfig,
    MapController Map,
    BattleResultsRepository Stars,
    Signal OnMapEnter);
