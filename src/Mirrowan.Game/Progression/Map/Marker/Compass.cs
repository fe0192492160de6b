namespace Mirrowan.Game.Progression;

/// <summary>Keeps a blip, drawn pointing up, on a circle about this node, on the side where the boss is.</summary>
sealed class Compass(Node blip, float radius = 300) : Component
{
    Node? boss;

    /// <summary>Also once the boss is gone: the blip then stays on the side where he was last.</summary>
    public bool IsPointingToBoss => boss is not null;

    public void PointToBoss(Node target) => (boss, blip.Active) = (target, true);

    public void PointToForward()
    {
        (boss, blip.Active) = (null, true);
        Turn(-Vector2.UnitY);
    }

    public void DontPointTo() => (boss, blip.Active) = (null, false);

    protected override void Update()
    {
        if (boss is { IsDestroyed: false } && Node.FromCanvas(boss.CanvasPosition) is var way && way.Length() > 0)
            Turn(Vector2.Normalize(way));
    }

    void Turn(Vector2 direction) =>
        (blip.Position, blip.Rotation) = (direction * radius, float.RadiansToDegrees(MathF.Atan2(direction.X, -direction.Y)));
}
