/*
 * Lays out the album's screen: a title, two tab buttons, a pager for each tab and the close-up of
 * a skin. It holds no game logic; AlbumMenu listens to the buttons and calls ShowPanel, while
 * SkinScroll fills the skins' pager and opens the description. ShowPanel keeps pagers and tabs in
 * step, so a tab should be switched through it and not by setting Active on a pager.
 */
using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Meta;

sealed class AlbumView : ScreenView
{
    static readonly Color RestingTint = Color.Rgb(0xC080B8);

    /// <summary>
    /// Both plates are looked up once, because ShowTab swaps them at each change of tab.
    /// </summary>
    readonly Sprite openTab;
    readonly Sprite restingTab;
    readonly Node title;

    public AlbumView(Look look)
    {
        (openTab, restingTab) = (look.Sprite("ui/button-secondary"), look.Sprite("ui/button-blue"));
        Add(Block.OverCanvas(Palette.Shade with { A = 0.3f })).FadesIn();
        Add(look.Petals());
        title = Add(look.Ribbon(TextKeys.AlbumTitle, 320, 800)).SlidesIn(0, -300);
        ExitButton = Add(look.BackButton()).PopsIn();
        ToTempleButton = Add(look.BackButton()).PopsIn();
        // Starts hidden, so that of the two back buttons only ExitButton is offered at first.
        ToTempleButton.Active = false;
        SkinsButton = Add(look.Button(TextKeys.AlbumSkins, 280, 528, ButtonColor.Gold, 500, 156, "ui/icon-skins")).PopsIn(1);
        AchievementsButton = Add(look.Button(TextKeys.AlbumAchievements, 800, 528, ButtonColor.Gold, 500, 156, "ui/icon-medal")).PopsIn(2);
        (Skins, Achievements) = (AddPanel(look), AddPanel(look));
        Description = Add(new SkinDescription(look));
        // Needs both tabs and both pagers to exist. It hides the achievements and replaces the
        // plates the tabs were created with.
        ShowPanel(Skins);
    }

    /// <summary>Leads to the main menu.</summary>
    public IconButton ExitButton { get; }
    public IconButton ToTempleButton { get; }
    public TextButton SkinsButton { get; }
    public TextButton AchievementsButton { get; }
    public PagerView Skins { get; }
    public PagerView Achievements { get; }
    public SkinDescription Description { get; }

    /// <summary>Its title and tabs fade out of the way of something that stands at its head for a while, or back.</summary>
    public void HeadGivesWay(bool isAway)
    {
        // ExitButton is left out, so the way back stays in place.
        foreach (var part in (Node[])[title, SkinsButton, AchievementsButton])
            part.GiveWay(isAway);
    }

    /// <summary>The skin's card, while the skins are shown.</summary>
    public SkinItem? CardOf(PlayerCatSkins skin) => Skins.Subtree().OfType<SkinItem>().FirstOrDefault(card => card.Skin == skin);

    /// <summary>
    /// Panels are compared by reference: one that is neither Skins nor Achievements would hide both
    /// and rest both tabs.
    /// </summary>
    public void ShowPanel(PagerView panel)
    {
        (Skins.Active, Achievements.Active) = (panel == Skins, panel == Achievements);
        ShowTab(SkinsButton, Skins.Active);
        ShowTab(AchievementsButton, Achievements.Active);
    }

    void ShowTab(TextButton tab, bool isOpen) =>
        (tab.Plate.Sprite, tab.Plate.Tint) = isOpen ? (openTab, Color.White) : (restingTab, RestingTint);

    PagerView AddPanel(Look look) => Add(new PagerView(look, new SwipeScroll(y: 1172, height: 1090, pitch: 1260, depth: 0.15f)));
}
