/*
 * Stacks AmountHealth pieces and opens one strike box over them. Each struck figure comes back
 * through CollisionMechanic, which takes a piece off, and the trick ends with the last one.
 */
using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Fight;

/// <summary>A shield that goes wherever its hand goes and beats any figure, losing one of its pieces each time.</summary>
sealed class TrickThreeTimeFigure(Look look, BoardEffects effects) : BaseTrick
{
    const float InnermostY = -200;
    const float PieceStep = 50;

    readonly Stack<Node> pieces = [];

    public override void Activate()
    {
        base.Activate();
        Hand.IsShielded = true;
        for (var i = 0; i < Data.AmountHealth; i++)
        {
            // Each piece sits 50 higher and is 30 wider: -200 and 250, then -250 and 280. The
            // outermost is pushed last, so it is lost first.
            var piece = look.Image("tricks/shield/piece", 0, InnermostY - i * PieceStep, 250 + 30 * i);
            pieces.Push(Node.Add(piece).PopsIn(2 * i).Bobbing(4, 1));
        }

        StrikeWithin(new(Lanes.PawSize.X, 500), new(0, -50));
    }

    protected override void CollisionMechanic()
    {
        if (pieces.TryPop(out var piece))
        {
            effects.Splash(piece.CanvasPosition, Palette.Sky);
            piece.Destroy();
        }

        Hand.View.Bounce();
        if (pieces.Count == 0)
            RemoveTrick();
    }
}
