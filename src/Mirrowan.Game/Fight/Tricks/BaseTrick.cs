namespace Mirrowan.Game.Fight;

/// <summary>A live trick. It holds one of the player's hands, and gives it back at the latest when its node is destroyed.</summary>
abstract class BaseTrick : Component
{
    TricksSystem system = null!;

    public TrickData Data { get; private set; } = null!;
    public Hand Hand { get; private set; } = null!;
    public bool HoldsHand { get; private set; } = true;

    public void Construct(TricksSystem tricks, TrickData data, Hand hand) => (system, Data, Hand) = (tricks, data, hand);

    public virtual void Activate() => Hand.SetTrickSprite(Data.SetTrickSkin(TrickSkinType.Base));

    public void RemoveTrick() => Node.Destroy();

    /// <summary>From now on every figure that touches this box is destroyed and counts as a hit on the opponent.</summary>
    protected void StrikeWithin(Vector2 size, Vector2 centre = default) =>
        Listen(Node.Attach(new TriggerBox(size, centre)).Entered, Strike);

    protected virtual void CollisionMechanic()
    {
    }

    protected void ReleaseHand()
    {
        if (!HoldsHand)
            return;
        HoldsHand = false;
        system.CalculateChanceSpawn(Hand);
    }

    protected override void OnDestroy()
    {
        system.Remove(this);
        if (!Scene.Root.IsDestroyed)
            ReleaseHand();
    }

    void Strike(TriggerBox other)
    {
        if (other.Node.Find<Figure>() is not { } figure)
            return;
        figure.Destroy();
        figure.SetDamage();

        // The hit may have won the fight, which ends every trick.
        if (IsRunning)
            CollisionMechanic();
    }
}
