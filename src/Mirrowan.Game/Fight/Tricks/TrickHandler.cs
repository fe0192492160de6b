/*
 * Picks the behaviour class for a trick, gives it its system, data and hand, and attaches it to a
 * new node under the hand's view or on the board. TricksSystem calls Instantiate, then lists and
 * activates the result itself.
 */
using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Fight;

/// <summary>Makes a trick's node and behaviour, and puts them where the trick's data says.</summary>
sealed class TrickHandler(Look look, BoardView board, BoardEffects effects, SpawnerSystem spawner, SoundDesigner sounds)
{
    /// <summary>Where a paw holds things, from the hand's centre.</summary>
    static readonly Vector2 Grip = new(0, -110);

    public BaseTrick Instantiate(TricksSystem system, TrickData data, Hand hand)
    {
        BaseTrick trick = data.Prefab switch
        {
            TrickPrefab.WoolenBall => new TrickWoolenBall(look),
            TrickPrefab.ThreeTimeFigure => new TrickThreeTimeFigure(look, effects),
            TrickPrefab.AddHealth => new TrickAddHealth(look, spawner.MatchSystem),
            TrickPrefab.Filler => new TrickFiller(look, board),
            TrickPrefab.Laser => new TrickLaser(look, spawner, sounds),
            _ => new TrickAddLife(spawner.MatchSystem),
        };
        // Must come before Attach, since the behaviours read Data and Hand once they run.
        trick.Construct(system, data, hand);
        var isAtHand = data.SpawnType == TrickSpawnType.AtHand;
        // A node under the hand is placed relative to it, so zero is enough; the others need a
        // point on the board.
        var place = isAtHand ? Vector2.Zero : GetSpawnPoint(data.SpawnType, hand.PositionAtMoment);
        (isAtHand ? hand.View : board.Tricks).Add(new Node { Name = data.Prefab.ToString(), Position = place }).Attach(trick);

        // Tricks fired by an event appear without these effects.
        if (data.ExecutionBy == ExecutionMechanics.ByGamePlay)
        {
            effects.Ring(hand.View.Position + Grip, Palette.Sky);
            effects.Splash(hand.View.Position + Grip, Palette.Sky);
            board.Glow(hand.Column, Palette.Sky);
        }

        return trick;
    }

    /// <summary>
    /// The distance from Left is the lane number, so Left gives 0 and the next value 1. NoMatter
    /// takes the hand's own lane.
    /// </summary>
    static Vector2 GetSpawnPoint(TrickSpawnType trickType, TrickSpawnType handType) =>
        new Vector2(Lanes.X((trickType == TrickSpawnType.NoMatter ? handType : trickType) - TrickSpawnType.Left), Lanes.HandsY) + Grip;
}
