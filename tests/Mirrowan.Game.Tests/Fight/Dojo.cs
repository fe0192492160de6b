using Mirrowan.Game.Fight;

namespace Mirrowan.Game.Tests;

/// <summary>Ways into a fight, and figures dropped by hand. The paws start as scissors, paper, rock.</summary>
static class Dojo
{
    public static Playtest Enter(Profile profile)
    {
        var game = Playtest.Start(profile);
        game.WaitUntil(() => game.Fight.Spawner.GameIsOn);
        return game;
    }

    /// <summary>A running fight in which the opponent throws nothing by himself.</summary>
    public static Playtest Quiet(Profile? profile = null)
    {
        var game = Enter(profile ?? Profile.Fighting(1));
        game.Fight.Spawner.StopGame();
        game.Fight.Spawner.ClearGame();
        return game;
    }

    /// <summary>A figure that is half a second or less from the hands.</summary>
    public static Figure Drop(this Playtest game, int column, FigureType type)
    {
        var figure = game.Fight.Spawner.Spawn(column, type);
        figure.View.Y = 1100;
        return figure;
    }

    /// <summary>Drops a row and waits until it is gone.</summary>
    public static void Meet(this Playtest game, params (int Column, FigureType Type)[] row)
    {
        Array.ForEach(row, figure => game.Drop(figure.Column, figure.Type));
        game.WaitUntil(() => game.Fight.Spawner.FiguresList.Count == 0);
    }

    public static int FullHearts(this Playtest game) => game.Fight.Footer.HealthBar.Hearts.Count(heart => !heart.IsDamageLife);
}
