namespace Mirrowan.Game.Widgets;

/// <summary>Fills a pager afresh each time it is shown, and ticks as its cards go by.</summary>
abstract class CardScroll(SwipeScroll pager, SoundDesigner sounds) : Component
{
    public SwipeScroll SwipeController => pager;

    protected SoundDesigner Sounds => sounds;

    protected abstract void CreateCards();

    protected override void OnEnable()
    {
        Listen(pager.Turned, () => sounds.PlayOneShotSound(SoundType.ScrollTemple));
        CreateCards();
    }

    protected override void OnDisable() => pager.Clear();
}
