/*
 * Holds the stage of the search screen in two phases, waiting and searching, over one strip of
 * faces. The clip speedUp joins them: ShowWaiting samples its first moment to reset speed, tint
 * and opacity, and ShowSearching plays it to the end. The waiting kitten is only faded by the
 * clip, while the searching one is switched on and off as a node.
 */
using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Progression;

/// <summary>The kitten before a row of shadows; in a search they light up and rush by while it peers after them.</summary>
sealed class SearchStage : Node
{
    const float BannerY = 680;
    const float IdleSpeed = 50;

    static readonly Color Shadow = Color.Rgb(0x2C2460);

    readonly FaceStrip strip;
    readonly Node waiting;
    readonly Node searching;
    readonly SearchingCat cat;
    readonly ParticleEmitter speedEffect;
    readonly Animator animator;
    readonly Clip speedUp;

    public SearchStage(Look look, AppData data, float scrollSpeed, SwipeHint hint)
    {
        Zone = Add(new PointerArea { Name = "swipe zone", Position = Canvas.Centre, Size = Canvas.Size, TakesDrags = true });
        var banner = Add(new Banner(look, "search", BannerY)).SlidesIn(1300, -114);
        strip = banner.Stage.Add(new FaceStrip(data.MapConfig));
        speedEffect = Add(SpeedLines(look));

        waiting = Add(new Node());
        var hero = waiting.Add(new Node { Position = new(540, BannerY + 262) }).PopsIn(3);
        hero.Add(look.Image("ui/glow", 0, -260, 860)).Tint = Palette.Sky;
        hero.Add(look.Cat(data.UserData, SkinSpriteType.MainMenuSkin, 0, -280, 600)).Breathing();
        waiting.Add(hint).PopsIn(4);

        searching = Add(new Node());
        cat = searching.Add(new SearchingCat(look, data.UserData) { Position = new(540, 1455) }).SlidesIn(0, 800);
        searching.Add(look.Image("ui/fight-footer", 540, 1825)).SlidesIn(0, 200)
            .Add(look.Text(TextKeys.SearchSearching, look.Sticker(84, Palette.Gold), 0, 22, 800, 110)).Pulsing(0.04f, 0.75f);

        animator = Attach(new Animator());
        // The faces are fully lit after 0.3 s and the waiting kitten is gone after 0.15 s, both
        // before the strip reaches its full speed at 0.5 s.
        speedUp = new Clip(0.5f)
            .Track(speed => strip.Speed = speed, (0, IdleSpeed), (0.5f, scrollSpeed))
            .Track(light => strip.Tint = Color.Lerp(Shadow, Color.White, light), (0, 0), (0.3f, 1))
            .Alpha(waiting, (0, 1), (0.15f, 0));
    }

    public PointerArea Zone { get; }
    /// <summary>
    /// Read from the node itself, so there is no separate flag to keep in step.
    /// </summary>
    public bool IsSearching => searching.IsLive;

    public void ShowWaiting()
    {
        // Also undoes an earlier search: the strip is back at 50 units a second and in shadow, and
        // the waiting kitten is opaque.
        speedUp.Sample(0);
        strip.ScrollTo(0);
        speedEffect.Stop();
        speedEffect.Clear();
        searching.Active = false;
    }

    public void ShowSearching()
    {
        // The skin goes on before the kitten is shown, so that a change since the last search is
        // seen.
        cat.WearSkin();
        searching.Active = true;
        speedEffect.Play();
        animator.Play(speedUp);
    }

    /// <summary>
    /// A line lives 0.6 s and so travels 1680 to 2520 units, enough to cross the screen from its
    /// start at x 1400.
    /// </summary>
    static ParticleEmitter SpeedLines(Look look) => new(new ParticleStyle(look.Sprite("duel/speed-line"))
    {
        Colors = [Color.White with { A = 0.85f }, Palette.Cream with { A = 0.6f }],
        Rate = 46,
        Area = new(0, 1150),
        Life = (0.6f, 0.6f),
        Size = (320, 620),
        Speed = (2800, 4200),
        Direction = (270, 270),
    })
    { Position = new(1400, BannerY + 20), Rotation = -5 };
}
