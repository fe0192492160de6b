/*
 * Gives the life at once, then keeps its node, and with it the hand, for WaitingTimeView seconds
 * while nine hearts burst out.
 */
using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Fight;

/// <summary>A fish that gives back one life lost in this fight.</summary>
sealed class TrickAddHealth(Look look, MatchSystem match) : BaseTrick
{
    public override void Activate()
    {
        base.Activate();
        match.AddHealth();
        // Lives run from 0.7 to 1 times the wait, so no heart is set to outlast the node.
        Node.Add(new ParticleEmitter(new(look.Sprite("ui/heart-full"))
        {
            Burst = 9,
            Life = (0.7f * Data.WaitingTimeView, Data.WaitingTimeView),
            Size = (70, 150),
            Speed = (700, 1700),
            Direction = (-35, 35),
            Drag = 3,
        })
        { Y = -160, PlaysOnShow = true });
        After(Data.WaitingTimeView, RemoveTrick);
    }
}
