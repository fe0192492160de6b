using Mirrowan.Game.Meta;
using Mirrowan.Game.Progression;
using Mirrowan.Game.Widgets;

namespace Mirrowan.Tools;

sealed partial class Playtest
{
    public TempleView Temple => Game.Temple.View;
    public AlbumView Album => Game.Album.View;

    /// <summary>The temple's card of a boss, counted from 1.</summary>
    public BossObject BossCard(int number) => Game.Temple.Catalogue.BossCards.Single(card => card.Boss.LocationId == number);

    /// <summary>Taps a pager's arrows until the card or page is selected.</summary>
    public void TurnTo(PagerView view, int card)
    {
        for (var turns = card - view.Pager.SelectedCard.Value; turns != 0; turns -= Math.Sign(turns))
            Tap(turns > 0 ? view.Dots.Next : view.Dots.Previous);
    }

    /// <summary>From the main menu or the temple until the fight against the boss who is ready runs.</summary>
    public EnemyData FightReadyBoss()
    {
        if (!IsShown(MenuName.Temple))
            Tap(MainMenu.TempleButton);
        var card = Game.Temple.Catalogue.BossCards.FirstOrDefault(card => card.Boss.Boss!.State == BossState.Ready)
            ?? throw new PlaytestException("No boss is ready");
        TurnTo(Temple.Cards, Temple.Cards.Pager.IndexOf(card));
        Tap(card.FightButton);
        WaitForFight();
        return card.Boss;
    }

    /// <summary>From the main menu through the album and back.</summary>
    public void WearSkin(string key)
    {
        TapInSidePanel(MainMenu.AlbumButton);
        Tap(TurnToSkin(key));
        Tap(Album.ExitButton);
    }

    public SkinItem TurnToSkin(string key)
    {
        var card = Album.CardOf(Data.SkinsData.Skins.Single(skin => skin.SavePrefsKey == key))
            ?? throw new PlaytestException("The album's skins are not shown");
        TurnTo(Album.Skins, Album.Skins.Pager.IndexOf(card));
        return card;
    }
}
