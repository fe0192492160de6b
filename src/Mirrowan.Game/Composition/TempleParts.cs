/*
 * Builds the temple screen with its boss catalogue and belts, and joins it to the hub and the
 * duel. The hub menu's SwipeBossCard signal goes to the catalogue's SelectBoss, and a fight chosen
 * in the catalogue goes to the search menu's StartFightImmediate, so the hub, album and duel parts
 * must all be built first.
 */
using Mirrowan.Game.Meta;
using Mirrowan.Game.Progression;

namespace Mirrowan.Game.Composition;

sealed class TempleParts
{
    public TempleParts(CoreParts core, HubParts hub, AlbumParts album, DuelParts duel)
    {
        View = new TempleView(core.Look, core.Data.UserData);

        // Attached before the menu, which turns to one of its cards.
        Catalogue = View.Attach(new BeltScroll(View.Cards.Pager, core.Look, core.Ranks, core.Stars, core.Sounds));
        Menu = core.AddScreen(View, new TempleMenu(View, core.Screens, core.Sounds, core.Host.Preferences, core.Tutorial));
        View.Attach(new TempleContent(View, album.View, core.Screens, core.Sounds));
        View.Belts.Attach(new BeltSnapScrolling(View.Belts.Pager, core.Look, core.Ranks, core.Sounds));

        hub.Menu.SwipeBossCard.Subscribe(Catalogue.SelectBoss);
        Catalogue.FightChosen.Subscribe(duel.SearchMenu.StartFightImmediate);
    }

    public TempleView View { get; }
    public TempleMenu Menu { get; }
    public BeltScroll Catalogue { get; }
}
