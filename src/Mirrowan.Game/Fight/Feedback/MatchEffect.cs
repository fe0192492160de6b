namespace Mirrowan.Game.Fight;

/// <summary>Shows its node at every share of a short life, and then no more. It is no tween, so nothing can leave it half played.</summary>
sealed class MatchEffect(float seconds, Action<float>? show = null) : Component
{
    float age;

    public bool IsSpent => age >= seconds;

    protected override void OnEnable() => Show();

    protected override void Update()
    {
        age += Clock.Delta;
        Show();
    }

    void Show()
    {
        Node.Visible = !IsSpent;
        if (!IsSpent)
            show?.Invoke(age / seconds);
    }
}
