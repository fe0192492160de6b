namespace Mirrowan.Game.Progression;

/// <summary>Waits for a swipe, then stages a search for an opponent who has long been chosen.</summary>
sealed class RandomEnemyLayout(SearchStage stage, SearchSwipe swipe, Node abilitiesPanel, SoundDesigner sounds, SearchTuning tuning)
    : Component
{
    public Signal FakeSearchCompletedEvent { get; } = new();

    protected override void OnEnable()
    {
        stage.ShowWaiting();
        Listen(swipe.Swiped, StartFakeSearch);
    }

    protected override void OnDisable() => sounds.StopSound(SoundType.OpponentSwipe);

    void StartFakeSearch()
    {
        Log.Debug("Start fake search");
        abilitiesPanel.Active = false;
        stage.ShowSearching();
        sounds.PlaySound(SoundType.OpponentSwipe);
        After(tuning.FakeSearchSeconds, FakeSearchCompletedEvent.Raise);
    }
}
