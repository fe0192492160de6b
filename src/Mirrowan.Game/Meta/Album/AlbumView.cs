using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Meta;

sealed class AlbumView : ScreenView
{
    static readonly Color RestingTab = Color.Rgb(0xB9A9CC);

    public AlbumView(Look look)
    {
        Add(Block.OverCanvas(Palette.Shade with { A = 0.4f })).FadesIn();
        Add(look.Petals());
        Add(look.Ribbon("AlbumTitle", 290, 800)).SlidesIn(0, -300);
        ExitButton = Add(look.BackButton()).PopsIn();
        ToTempleButton = Add(look.BackButton()).PopsIn();
        ToTempleButton.Active = false;
        SkinsButton = Add(look.Button("AlbumSkins", 280, 510, ButtonColor.Gold, 500, 156, "ui/icon-skins")).PopsIn(1);
        AchievementsButton = Add(look.Button("AlbumAchievements", 800, 510, ButtonColor.Gold, 500, 156, "ui/icon-medal")).PopsIn(2);
        (Skins, Achievements) = (AddPanel(look), AddPanel(look));
        Description = Add(new SkinDescription(look));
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

    /// <summary>The skin's card, while the skins are shown.</summary>
    public SkinItem? CardOf(PlayerCatSkins skin) => Skins.Subtree().OfType<SkinItem>().FirstOrDefault(card => card.Skin == skin);

    public void ShowPanel(PagerView panel)
    {
        (Skins.Active, Achievements.Active) = (panel == Skins, panel == Achievements);
        (SkinsButton.Tint, AchievementsButton.Tint) = panel == Skins ? (Color.White, RestingTab) : (RestingTab, Color.White);
    }

    PagerView AddPanel(Look look) => Add(new PagerView(look, new SwipeScroll(y: 1160, height: 1090, pitch: 1260, depth: 0.15f)));
}
