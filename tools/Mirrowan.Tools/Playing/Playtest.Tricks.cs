using Mirrowan.Game.Fight;

namespace Mirrowan.Tools;

sealed partial class Playtest
{
    public TricksSystem Tricks => Game.Tricks.System;

    /// <summary>Taps that trick's card in whichever trick list is in front.</summary>
    public void SelectTrick(TrickPrefab prefab) => Tap(
        Scene.Root.Subtree().OfType<TrickItem>().LastOrDefault(card => card.IsLive && card.Trick.Prefab == prefab)
        ?? throw new PlaytestException($"No list shows the trick {prefab}"));

    /// <summary>From the main menu until the current level's fight runs, with that trick.</summary>
    public void StartCurrentLevel(TrickPrefab trick)
    {
        OpenSearch();
        Tap(Search.CurrentLevelButton);
        SelectTrick(trick);
        AcceptFight();
    }
}
