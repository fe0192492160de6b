namespace Mirrowan.Game.Fight;

/// <summary>Flies up the board through every figure in its way, until it is out of sight behind the header.</summary>
abstract class FlyingTrick(Vector2 size) : BaseTrick
{
    protected override void OnEnable() => StrikeWithin(size);

    protected override void FixedUpdate()
    {
        Node.Step(new(0, -Data.Speed * Clock.FixedStep));
        if (Node.Y + size.Y / 2 < Lanes.Top)
            RemoveTrick();
    }
}
