/*
 * Moves a common level's drum between locked, current and open, and reports taps with the level's
 * number. Initialize sets the state outright, Unlock makes the cell current at once or after an
 * opening animation, and Leave opens it and pops its stars. Each change passes through the private
 * Show.
 */
namespace Mirrowan.Game.Progression;

/// <summary>A common level's drum. Once unlocked, a tap on it asks for a fight of that level.</summary>
sealed class MapLevelFieldCell(int id, LevelCellView view, Signal<int> clickLevelEvent) : MapLevelPoint(id)
{
    const float TimeForOpeningAnimationClip = 2;

    bool isOpening;

    public LevelCellView View => view;
    public bool IsLocked => view.State == CellState.Locked;
    public int Score { get; private set; }

    /// <summary>
    /// With current level 7, level 8 is locked, 7 is current and 6 is open.
    /// </summary>
    public override void Initialize(int currentLevel) =>
        Show(Id > currentLevel ? CellState.Locked : Id == currentLevel ? CellState.Current : CellState.Open);

    public override void Unlock()
    {
        if (!IsRunning)
        {
            InstantUnlock();
            return;
        }

        isOpening = true;
        view.PlayOpening(TimeForOpeningAnimationClip);
        After(TimeForOpeningAnimationClip, () =>
        {
            InstantUnlock();
            view.Celebrate();
        });
    }

    public override void Leave()
    {
        Show(CellState.Open);
        view.PopStars();
    }

    public void SetScore(int numberStars) => view.ShowStars(Score = numberStars);

    protected override void OnEnable() => Listen(view.Tapped, () => clickLevelEvent.Raise(Id));

    protected override void OnDisable()
    {
        // Switched off halfway through the opening, the cell becomes current at once and isn't
        // left locked.
        if (isOpening)
            InstantUnlock();
    }

    void InstantUnlock() => Show(CellState.Current);

    void Show(CellState state)
    {
        // Drops a delayed unlock still pending; otherwise a cell left during its opening would
        // turn from open back to current.
        StopRoutines();
        isOpening = false;
        view.Show(state);
    }
}
