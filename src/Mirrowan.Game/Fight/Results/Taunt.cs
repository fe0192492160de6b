/*
 * Cycles the portrait through the current opponent's taunting faces, with a small squash at each
 * change, for as long as the component's routine runs.
 */
namespace Mirrowan.Game.Fight;

/// <summary>Shows the opponent gloating until the player leaves the screen.</summary>
sealed class Taunt(Image portrait, SpawnerSystem spawner) : Component
{
    /// <summary>
    /// Face is an index into the opponent's Taunts, which therefore needs at least three sprites.
    /// One round takes 4.3 seconds.
    /// </summary>
    static readonly (int Face, float Seconds)[] Cycle =
        [(0, 0.8f), (1, 0.5f), (2, 0.5f), (1, 0.5f), (2, 0.5f), (1, 0.5f), (2, 0.5f), (1, 0.5f)];

    /// <summary>
    /// Read at each enabling, so that the faces are those of the latest opponent.
    /// </summary>
    protected override void OnEnable() => Run(Gloat(spawner.EnemyData.Taunts));

    IEnumerable<Wait> Gloat(IReadOnlyList<Sprite> faces)
    {
        while (true)
        {
            foreach (var (face, seconds) in Cycle)
            {
                portrait.Sprite = faces[face];
                portrait.ScaleTo(Vector2.One, 0.3f, Ease.OutBack).From(new(1.04f, 0.93f)).Settles();
                yield return Wait.Seconds(seconds);
            }
        }
    }
}
