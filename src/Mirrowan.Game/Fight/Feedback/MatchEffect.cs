namespace Mirrowan.Game.Fight;

/// <summary>Shows its node at every share of a short life and then destroys it. It is no tween, so nothing can leave it lying about.</summary>
sealed class MatchEffect(float seconds, Action<float>? show = null) : Component
{
    float age;

    protected override void OnEnable() => show?.Invoke(age / seconds);

    protected override void Update()
    {
        age += Clock.Delta;
        if (age < seconds)
            show?.Invoke(age / seconds);
        else
            Node.Destroy();
    }
}
