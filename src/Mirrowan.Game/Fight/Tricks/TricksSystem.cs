/*
 * Counts won matches during a fight and fires the selected trick when enough are won; a newly
 * opened belt can fire its own trick as well. Both paths end in InstantiateTrick, which prepares
 * the hand, has TrickHandler build the trick, lists it and activates it. A trick calls back as it
 * ends: Remove takes it off the list and CalculateChanceSpawn frees its hand. Stopping the fight
 * clears the selection and removes the live tricks.
 */
namespace Mirrowan.Game.Fight;

/// <summary>Charges the selected trick with won matches and fires it on a random hand. A selection serves one fight.</summary>
sealed class TricksSystem(TrickHandler handler, MatchSystem match, GameController game, IBelts belts, SoundDesigner sounds) : BaseMonoSystem
{
    readonly List<BaseTrick> tricksList = [];
    int currentTrickMatch;
    /// <summary>
    /// False from the firing of a charged trick until its cooldown ends; matches won meanwhile are
    /// not counted.
    /// </summary>
    bool canSpawnTrick;

    public Observable<TrickData?> Selection { get; } = new(null);
    public TrickData? CurrentSelectedTrick => Selection.Value;
    public IReadOnlyList<BaseTrick> LiveTricks => tricksList;

    /// <summary>A fight is running.</summary>
    public bool IsWorkState { get; private set; }

    /// <summary>Carries the matches counted and the matches needed.</summary>
    public Signal<int, int> OnTrickMatchAmountChange { get; } = new();

    /// <summary>A charged trick fired.</summary>
    public Signal OnTrickActivated { get; } = new();

    public void SetCurrentTrick(TrickData? trick) => Selection.Value = trick;

    /// <summary>The trick needs its hand no more. The hand comes back unless another trick still holds it.</summary>
    public void CalculateChanceSpawn(Hand hand)
    {
        // The caller has already cleared its own HoldsHand, so it does not block itself while
        // still listed.
        if (tricksList.Exists(trick => trick.HoldsHand && trick.Hand == hand))
            return;
        if (IsWorkState)
        {
            hand.Show();
            return;
        }

        hand.ToggleActiveState(true);
        hand.Rest();
    }

    public void Remove(BaseTrick trick) => tricksList.Remove(trick);

    protected override void OnEnable()
    {
        Listen(game.StartGamePlay, StartSystem);
        Listen(game.StopGamePlay, StopSystem);
        Listen(game.MenuEnter, StopSystem);
        Listen(match.OnMatchSuccess, AddTrickMatchProgress);
        Listen(belts.OnOpeningNewRankEvent, InstantiateByEvent);
    }

    void StartSystem()
    {
        // A cooldown left from an earlier fight must not run on into this one.
        StopRoutines();
        (IsWorkState, canSpawnTrick, currentTrickMatch) = (true, true, 0);
    }

    void StopSystem()
    {
        // Cleared before the tricks go, so that the hands they release are put to rest and not
        // shown as in a fight.
        IsWorkState = false;
        SetCurrentTrick(null);
        // Destroyed tricks take themselves off the list, so the loop needs a copy.
        foreach (var trick in tricksList.ToArray())
            trick.RemoveTrick();
    }

    void AddTrickMatchProgress()
    {
        if (!IsWorkState || !canSpawnTrick || CurrentSelectedTrick is not { } trick)
            return;
        // With three matches needed, listeners hear (1, 3), (2, 3) and (3, 3), and the third fires
        // the trick.
        OnTrickMatchAmountChange.Raise(++currentTrickMatch, trick.MatchAmountToActivate);
        if (currentTrickMatch < trick.MatchAmountToActivate)
            return;

        (currentTrickMatch, canSpawnTrick) = (0, false);
        InstantiateTrick(trick, match.GetRandomHand());
        Log.Debug("Trick{Name} is activated", trick.Prefab);
        OnTrickActivated.Raise();
        After(Data.TricksData.ActiveTrickCooldown, () => canSpawnTrick = true);
    }

    /// <summary>
    /// Neither a running fight nor the cooldown matters here, and the charge count stays as it is.
    /// </summary>
    void InstantiateByEvent(BeltRank belt)
    {
        var trick = Data.RankData.Ranks.Find(item => item.Rank == belt)?.TrickData;
        if (trick is { ExecutionBy: ExecutionMechanics.ByEvent } && trick.CheckCoincidence(belt))
            InstantiateTrick(trick, match.GetRandomHand());
    }

    void InstantiateTrick(TrickData data, Hand hand)
    {
        hand.ToggleActiveState(data.Visibility != VisibilityType.No);
        hand.EnableView(data.Visibility != VisibilityType.HowView);
        var trick = handler.Instantiate(this, data, hand);
        // Listed before Activate, because a trick such as TrickAddLife already asks for its
        // removal there.
        tricksList.Add(trick);
        sounds.PlaySound(data.SoundType);
        trick.Activate();
    }
}
