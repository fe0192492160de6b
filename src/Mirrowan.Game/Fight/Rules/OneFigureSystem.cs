/*
 * Init prepares the mode whenever the game searches for an opponent: it moves the remaining hand
 * to the middle, turns the other hands off and shrinks the health bar to nothing. Won and lost
 * matches then move currentMatches up and down. Once a win brings it to MatchesToEnableHealth, the
 * bar pops up and MatchSystem starts to take lives.
 */
namespace Mirrowan.Game.Fight;

/// <summary>The practice mode: one hand in the middle lane, and lives that count only after some won matches.</summary>
sealed class OneFigureSystem(
    OneFigureSettings settings, GameController game, BattlefieldSystem battlefield, HandControllerSystem hands, HealthBar healthBar)
    : BaseMonoSystem
{
    const int Middle = 1;

    int currentMatches;

    public OneFigureSettings Settings { get; set; } = settings;
    public bool IsReadyToEnableHealth { get; private set; }

    public bool IsEnabled => Settings.IsEnabled;
    public bool OverrideEnemySkins => Settings.OverrideEnemySkins;
    public bool DisableBottomBounds => Settings.DisableBottomBounds;
    public Sprite EnemyBackground => Settings.EnemyBackground;
    public Sprite EnemySearchFace => Settings.EnemyArt["face"];
    public Sprite EnemyHappyHeader => Settings.EnemyArt["happy"];
    public Sprite EnemySadHeader => Settings.EnemyArt["angry"];

    public void OnMatchSuccess()
    {
        if (!IsEnabled)
            return;
        IsReadyToEnableHealth = ++currentMatches >= Settings.MatchesToEnableHealth;
        if (IsReadyToEnableHealth)
            healthBar.ScaleTo(1, 1, Ease.OutBack).Settles();
    }

    /// <summary>
    /// The upper limit cuts off a long streak: with 3 matches needed, a count of 6 drops to 3 on a
    /// loss and not to 5. The lower one keeps losses at the start from building up a debt.
    /// </summary>
    public void OnMatchFail() => currentMatches = Math.Clamp(currentMatches - 1, 0, Settings.MatchesToEnableHealth);

    protected override void OnEnable() => Listen(game.SearchOpponent, Init);

    void Init()
    {
        // The skins are changed even when the mode itself is off, so this stands before the
        // IsEnabled check.
        if (Settings.OverridePlayerSkins)
            battlefield.ChangeHandSkins(Settings.PlayerArt.Paws());
        if (!IsEnabled)
            return;
        Log.Debug("Init one figure mode!");
        var remaining = battlefield.HandOf(Settings.RemainingFigureType);
        // Swapping, rather than just moving, gives the hand from the middle the column that was
        // left.
        if (remaining.Column != Middle)
            hands.SwapHands(remaining.Column, Middle);
        foreach (var hand in battlefield.PlayerHands.Where(hand => hand != remaining))
            hand.ToggleActiveState(false);
        currentMatches = 0;
        healthBar.Scale = Vector2.Zero;
    }
}
