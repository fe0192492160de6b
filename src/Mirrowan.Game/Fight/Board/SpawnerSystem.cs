namespace Mirrowan.Game.Fight;

/// <summary>The opponent's side of a fight: who he is, the countdown, and the rows he drops.</summary>
sealed class SpawnerSystem(
    MatchSystem match,
    BattlefieldSystem battlefield,
    BossPawSwap pawSwap,
    OneFigureSystem oneFigure,
    SoundDesigner sounds,
    TutorialFlags tutorial,
    BoardView board,
    OpponentHead head,
    CountdownView countdown) : BaseMonoSystem
{
    const int CountdownSeconds = 3;

    readonly List<Figure> row = [];
    readonly List<Figure> figures = [];
    RowDealer dealer = null!;
    float leftBeforeHandsSpawn;
    bool isRowDue;

    /// <summary>The opponent of the coming or running fight; level 1's until another is set.</summary>
    public EnemyData EnemyData { get => field ?? Data.MapConfig.AllEnemiesInGame[0]; set; }

    /// <summary>Asked at every start: whether the lost fight goes on.</summary>
    public Func<bool> IsRevived { get; set; } = () => false;

    /// <summary>The countdown is over and rows fall.</summary>
    public bool GameIsOn { get; private set; }

    public MatchSystem MatchSystem => match;
    public BattlefieldSystem Battlefield => battlefield;

    /// <summary>Every figure on the board, oldest first.</summary>
    public IReadOnlyList<Figure> FiguresList => figures;

    public Signal<Figure, DamageType> OnFigureJudged { get; } = new();
    public Signal<Figure> OnFigureDestroyed { get; } = new();
    public Signal<Figure> OnFigureMissed { get; } = new();

    /// <summary>Hands over the opponent of the next fight, before the given background or one of his own.</summary>
    public void SetOpponent(EnemyData enemy, Sprite? background = null)
    {
        EnemyData = enemy;
        SetEnemyHeaderImages(enemy);
        board.Background.Sprite = background ?? enemy.GetBackgroundSprite(Scene.Decor) ?? board.Background.Sprite;
        board.PreloadPaws(enemy);
    }

    /// <summary>Starts the fight anew; without the countdown its first row falls at once.</summary>
    public void StartGame(bool countsDown = true)
    {
        StopGame();
        ClearGame();
        (dealer, isRowDue, leftBeforeHandsSpawn) = (new RowDealer(EnemyData, Scene.Random), true, EnemyData.RowSpawnPause);
        Run(Countdown(countsDown ? CountdownSeconds : 0));
        match.InitData(EnemyData, IsRevived());
    }

    /// <summary>No more rows; those on the board fall on.</summary>
    public void StopGame() => GameIsOn = false;

    /// <summary>Takes every figure off the board and ends a countdown.</summary>
    public void ClearGame()
    {
        StopRoutines();
        foreach (var figure in figures.ToArray())
            figure.Destroy();
    }

    /// <summary>A figure for a laser, which no other laser will get.</summary>
    public Figure? ReturnRandomFigure()
    {
        static bool IsFree(Figure figure) => figure is { IsForLaser: true, IsBusyFigure: false };
        var chosen = figures.Exists(IsFree) ? Scene.Random.Pick(figures.FindAll(IsFree)) : null;
        chosen?.IsBusyFigure = true;
        return chosen;
    }

    public Figure Spawn(int column, FigureType type)
    {
        var figure = battlefield.PlaceEnemyHand(this, column, type);
        row.Add(figure);
        figures.Add(figure);
        return figure;
    }

    public void Remove(Figure figure)
    {
        row.Remove(figure);
        figures.Remove(figure);
    }

    protected override void FixedUpdate()
    {
        if (!GameIsOn)
            return;
        if (!isRowDue && (leftBeforeHandsSpawn -= Clock.FixedStep) < 0)
            (isRowDue, leftBeforeHandsSpawn) = (true, EnemyData.RowSpawnPause);
        if (isRowDue)
            TrySpawnRow();
        if (EnemyData.IsBoss)
            pawSwap.Step(EnemyData, row);
    }

    void SetEnemyHeaderImages(EnemyData enemy)
    {
        if (oneFigure.OverrideEnemySkins)
            head.SetFaces(oneFigure.EnemyHappyHeader, oneFigure.EnemySadHeader);
        else
            head.SetFaces(enemy.HappyHeader, enemy.AngryHeader);
    }

    void TrySpawnRow()
    {
        row.Clear();
        if (!dealer.RollRow())
            return;
        isRowDue = false;
        foreach (var (column, type) in dealer.Deal(isMiddleOnly: !tutorial.IsMatchPracticeIntroduce))
            Spawn(column, type);
    }

    IEnumerable<Wait> Countdown(int seconds)
    {
        for (var left = seconds; left > 0; left--)
        {
            countdown.Show(left);

            // On the game's own time, so that a pause holds the count where it stands.
            yield return Wait.Seconds(1);
        }

        GameIsOn = true;
        if (tutorial.IsMatchPracticeIntroduce)
            sounds.PlaySound(SoundType.CoreLoop);
    }
}
