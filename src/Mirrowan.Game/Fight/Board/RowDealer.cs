namespace Mirrowan.Game.Fight;

/// <summary>Draws the rows of one fight by the opponent's habits. No two figures of a row share a column or a type.</summary>
sealed class RowDealer(EnemyData enemy, Random random)
{
    const int MiddleColumn = 1;

    readonly FigureType[] bag =
    [
        .. Entries(FigureType.Rock, enemy.RockSpawnChance),
        .. Entries(FigureType.Paper, enemy.PaperSpawnChance),
        .. Entries(FigureType.Scissor, enemy.ScissorSpawnChance),
    ];

    float emptyRowChance = enemy.EmptyRowChance;
    bool isFirstRow = true;

    /// <summary>Whether a row that is due falls now; each roll changes the chance of the next.</summary>
    public bool RollRow()
    {
        var falls = emptyRowChance < random.Percent() || isFirstRow;
        (isFirstRow, emptyRowChance) = (false, emptyRowChance + enemy.EmptyRowChanceChanger);
        return falls;
    }

    public IEnumerable<(int Column, FigureType Type)> Deal(bool isMiddleOnly)
    {
        int[] columns = isMiddleOnly ? [MiddleColumn] : [0, 1, 2];
        var count = Math.Min(SpawnedFigureAmount(), Math.Min(columns.Length, bag.Distinct().Count()));
        return DrawDistinct(columns, count).Zip(DrawDistinct(bag, count));
    }

    static IEnumerable<FigureType> Entries(FigureType type, float weight) =>
        Enumerable.Repeat(type, (int)MathF.Ceiling(MathF.Max(0, weight)));

    int SpawnedFigureAmount()
    {
        for (var i = 0; i < Lanes.Count; i++)
        {
            if (enemy.FigureAmountRandomChance[i] > random.Percent())
                return Lanes.Count - i;
        }

        return 1;
    }

    List<T> DrawDistinct<T>(T[] from, int count)
    {
        var drawn = new List<T>();
        while (drawn.Count < count)
        {
            var next = random.Pick(from);
            if (!drawn.Contains(next))
                drawn.Add(next);
        }

        return drawn;
    }
}
