/*
 * Takes each judged match through ReceivedDamage: a draw only benches the hand, a loss costs a
 * life, and a win goes to AddScore, which takes one point off the opponent's health. PlayerWin and
 * CheckHealth end the fight, and both set isOver first, so that later hits are ignored and
 * SetLives no longer writes to the save. NewHealth has to be set before InitData, which opens the
 * next fight.
 */
namespace Mirrowan.Game.Fight;

/// <summary>Scores the matches of a fight, and ends it, once, when the opponent's health or the player's lives run out.</summary>
sealed partial class MatchSystem(
    GameController game,
    SoundDesigner sounds,
    TutorialFlags tutorial,
    FightTuning tuning,
    BattlefieldSystem battlefield,
    OneFigureSystem oneFigure,
    SaveCoreProgressSystem save,
    FightLedger ledger,
    HealthBar healthBar,
    Gauge damageBar) : BaseMonoSystem
{
    EnemyData enemy = null!;
    /// <summary>
    /// True until InitData runs, so no match is scored while enemy is still null.
    /// </summary>
    bool isOver = true;

    public int EnemyHealth { get; private set; }
    public int EnemyMaxHealth { get; private set; }

    /// <summary>Carries the lives left, 0 after a loss, and the lives the fight began with.</summary>
    public Signal<int, int> FightCompletedEvent { get; } = new();
    public Signal OnPlayerWin { get; } = new();
    public Signal OnPlayerLose { get; } = new();

    /// <summary>Not raised for a trick's hit, which therefore charges no trick.</summary>
    public Signal OnMatchSuccess { get; } = new();
    public Signal OnMatchFail { get; } = new();
    public Signal OnMatchSame { get; } = new();

    /// <summary>A revived player meets the opponent as he left him.</summary>
    public void InitData(EnemyData opponent, bool isPlayerRevived)
    {
        (enemy, isOver) = (opponent, false);
        // The upper bound of Next is exclusive, so the + 1 lets HealthMax itself come up: 3 and 5
        // give 3, 4 or 5. After a revival both health values stay as the last fight left them.
        if (!isPlayerRevived)
            EnemyHealth = EnemyMaxHealth = Scene.Random.Next(enemy.HealthMin, enemy.HealthMax + 1);
        damageBar.JumpTo(DamageShare());
        health = maxHealthOfCurrentLevel = NewHealth;
        ResurrectHands();
        // Needs isOver to be false already, because SetLives stores the lives only during a fight.
        RestartHealth(health);
        save.SaveCurrentEnemy(enemy);
        save.SaveEnemyHealth(EnemyHealth);
    }

    public void ReceivedDamage(DamageType type, FigureType playerHandType)
    {
        if (isOver)
            return;
        switch (type)
        {
            case DamageType.Same:
                sounds.PlaySound(SoundType.MatchDraw);
                battlefield.HandOf(playerHandType).DisableHandForSeconds(tuning.SecondsOutOfPlay(type));
                OnMatchSame.Raise();
                break;
            case DamageType.PlayerLose:
                SubtractLife();
                sounds.PlaySound(SoundType.MatchLose);
                // The hand is benched before CheckHealth, because a lost fight turns all hands on
                // again. In the other order the losing hand would stay out after the end.
                battlefield.HandOf(playerHandType).DisableHandForSeconds(tuning.SecondsOutOfPlay(type));
                CheckHealth();
                OnMatchFail.Raise();
                break;
            case DamageType.PlayerWin:
                AddScore();
                // AddScore may have ended the fight by now, so listeners can get OnMatchSuccess
                // after OnPlayerWin. OnMatchFail likewise comes after OnPlayerLose.
                OnMatchSuccess.Raise();
                break;
        }
    }

    /// <summary>One hit on the opponent, and a coin for it.</summary>
    public void AddScore()
    {
        if (isOver)
            return;
        game.SessionScore.Add(1);
        sounds.PlaySound(SoundType.MatchWin);
        save.SaveEnemyHealth(--EnemyHealth);
        damageBar.Share = DamageShare();
        if (EnemyHealth == 0)
            PlayerWin();
    }

    public void ResurrectHands()
    {
        foreach (var hand in battlefield.PlayerHands)
            hand.TurnOn();
    }

    public Hand GetRandomHand() => Scene.Random.Pick(battlefield.PlayerHands);

    /// <summary>
    /// The cast keeps the division from being a whole-number one: 3 of 4 health left gives 1 - 0.75
    /// = 0.25, where integers would give 1 - 0.
    /// </summary>
    float DamageShare() => 1 - (float)EnemyHealth / EnemyMaxHealth;

    void PlayerWin()
    {
        isOver = true;
        save.DeleteCoreSavedData();
        // Stays ahead of CountWin, which changes the boss state that the pay depends on.
        game.SessionScoreEmeralds.Add(FightLedger.EmeraldsFor(enemy, Scene.Random));
        ledger.CountWin(enemy);
        game.PlayerLastGameIsWin = true;
        game.SetState(GameState.GameOver);
        OnPlayerWin.Raise();
        ledger.CountFight(enemy);
        FightCompletedEvent.Raise(CurrentHealth, maxHealthOfCurrentLevel);
    }

    void CheckHealth()
    {
        // Until IsMetaIntroduce is set, running out of lives doesn't end the fight.
        if (CurrentHealth > 0 || !tutorial.IsMetaIntroduce)
            return;
        isOver = true;
        ResurrectHands();
        game.SetState(GameState.GameOver);
        game.PlayerLastGameIsWin = false;
        ledger.CountLoss(enemy);
        ledger.CountFight(enemy);
        OnPlayerLose.Raise();
        save.DeleteCoreSavedData();
        FightCompletedEvent.Raise(0, maxHealthOfCurrentLevel);
    }
}
