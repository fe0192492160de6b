namespace Mirrowan.Game.Fight;

sealed partial class MatchSystem
{
    // Both start as the fight's full lives; only the first grows with the add-life trick.
    int health;
    int maxHealthOfCurrentLevel;

    /// <summary>The lives the next fight starts with.</summary>
    public int NewHealth { get; set; }

    /// <summary>The lives left. In a fight that can't be lost they go down to -1.</summary>
    public int CurrentHealth { get; private set; }

    /// <summary>Carries the lives left.</summary>
    public Signal<int> OnHealthDamaged { get; } = new();

    /// <summary>A figure reached the bottom.</summary>
    public void DeadZoneDamage()
    {
        if (isOver || oneFigure.DisableBottomBounds)
            return;
        SubtractLife();
        CheckHealth();
    }

    public void RestartHealth(int amount)
    {
        SetLives(amount);
        healthBar.Construct(amount);
    }

    /// <summary>The player owns one more life from now on, and all his lives are full.</summary>
    public void AddNewLife()
    {
        if (Data.UserData.Health >= Data.UserData.MaxHealth)
            return;
        Data.UserData.Health++;
        SetLives(++health);
        healthBar.AddNewLife();
    }

    /// <summary>Gives back one life lost in this fight.</summary>
    public void AddHealth()
    {
        if (CurrentHealth >= health)
            return;
        SetLives(CurrentHealth + 1);
        healthBar.ReturnLife();
    }

    void SubtractLife()
    {
        if (CurrentHealth < 0 || oneFigure is { IsEnabled: true, IsReadyToEnableHealth: false })
            return;
        SetLives(CurrentHealth - 1);
        healthBar.SubtractLife();
        OnHealthDamaged.Raise(CurrentHealth);
    }

    void SetLives(int lives)
    {
        CurrentHealth = lives;
        if (!isOver)
            save.SavePlayerHealth(lives);
    }
}
