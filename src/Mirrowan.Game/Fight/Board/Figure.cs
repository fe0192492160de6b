namespace Mirrowan.Game.Fight;

/// <summary>An opponent's paw. It falls until the hand of its lane, a trick or the bottom ends it.</summary>
sealed class Figure(FigureType type, int column, float baseSpeed, FigureView view, SpawnerSystem spawner) : BaseFigure(type, column)
{
    const float TipInset = 18;
    const float DeadZoneY = Lanes.Bottom + 30;

    int boost = 1;
    float fromX, slideSeconds;
    float slid = 1;

    public FigureView View => view;
    public float TipY => view.Y + Lanes.PawSize.Y / 2 - TipInset;
    public bool CanMove { get; set; } = true;
    public bool IsBoosted { get; private set; }

    /// <summary>It has passed the laser's line, and a laser has taken it.</summary>
    public bool IsForLaser { get; set; }
    public bool IsBusyFigure { get; set; }
    public bool IsToDestroy => view.IsDestroyed;

    /// <summary>Once in its life.</summary>
    public void BoostMoveSpeed(int factor)
    {
        if (IsBoosted)
            return;
        (IsBoosted, boost) = (true, factor);
        view.ShowBoost();
    }

    /// <summary>It passes in front of the other figures.</summary>
    public void MoveTo(int newColumn, float seconds)
    {
        (Column, fromX, slideSeconds, slid) = (newColumn, view.X, seconds, 0);
        view.Parent!.Add(view);
    }

    /// <summary>A trick's hit.</summary>
    public void SetDamage()
    {
        spawner.OnFigureJudged.Raise(this, DamageType.PlayerWin);
        spawner.MatchSystem.AddScore();
    }

    /// <summary>Takes it off the board with a splash.</summary>
    public void Destroy()
    {
        if (IsToDestroy)
            return;
        view.Destroy();
        spawner.OnFigureDestroyed.Raise(this);
    }

    /// <summary>A won match, with no splash.</summary>
    public void DestroyByLaser()
    {
        if (IsToDestroy)
            return;
        view.Destroy();
        Score(DamageType.PlayerWin, Type);
    }

    // Asking at every step, and not only when an overlap begins, also judges a hand that is swapped in or wakes up under it.
    protected override void FixedUpdate()
    {
        if (CanMove)
            Fall();
        var hand = spawner.Battlefield.PlayerHands[Column];
        if (hand is { IsInPlay: true, IsShielded: false } && TipY >= hand.ContactY)
        {
            Destroy();
            Score(WinnerDeterminationSystem.PlayerWinner(hand.Type, Type), hand.Type);
        }
        else if (TipY >= DeadZoneY)
        {
            view.Destroy();
            spawner.OnFigureMissed.Raise(this);
            spawner.MatchSystem.DeadZoneDamage();
        }
    }

    protected override void OnDestroy() => spawner.Remove(this);

    void Score(DamageType result, FigureType handType)
    {
        spawner.OnFigureJudged.Raise(this, result);
        spawner.MatchSystem.ReceivedDamage(result, handType);
    }

    void Fall()
    {
        if (slid >= 1)
        {
            view.Step(new(0, baseSpeed * boost * Clock.FixedStep));
            return;
        }

        // Most of the way is made early, so that the player sees where it is going in good time.
        slid = MathF.Min(1, slid + Clock.FixedStep / slideSeconds);
        var x = float.Lerp(fromX, Lanes.X(Column), Ease.OutCubic.At(slid));
        view.Step(new(x - view.X, baseSpeed * Clock.FixedStep));
        view.Lean((fromX - Lanes.X(Column)) / Lanes.Width * MathF.Sin(Ease.OutQuad.At(slid) * MathF.PI));
    }
}
