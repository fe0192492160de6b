namespace Mirrowan.Game.Progression;

/// <summary>Keeps a blip, drawn pointing up, on a circle about this node, on the side where the boss is.</summary>
sealed class Compass(Node blip, Node boss, float radius = 300) : Component
{
    bool pointsToBoss;

    public void PointToBoss() => (pointsToBoss, blip.Active) = (true, true);

    public void PointToForward()
    {
        (pointsToBoss, blip.Active) = (false, true);
        Turn(-Vector2.UnitY);
    }

    public void DontPointTo() => (pointsToBoss, blip.Active) = (false, false);

    protected override void Update()
    {
        if (pointsToBoss && Node.FromCanvas(boss.CanvasPosition) is var way && way.Length() > 0)
            Turn(Vector2.Normalize(way));
    }

    void Turn(Vector2 direction) =>
        (blip.Position, blip.Rotation) = (direction * radius, float.RadiansToDegrees(MathF.Atan2(direction.X, -direction.Y)));
}
