/*
 * Builds every layer of a card once, then only switches pictures and visibility. ShowStatus reads
 * the status kept on the trick's data, so that status must be written before the call. Celebrate
 * and Refuse play animations and leave the status alone.
 */
using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Fight;

/// <summary>One card of the trick list. A closed one shows the belt that opens it.</summary>
sealed class TrickItem : Button
{
    readonly Look look;
    readonly Image glow, back, skin, frame, beltIcon, padlock, emptyTick, selectedIcon;
    readonly ParticleEmitter stars;

    /// <summary>
    /// The belt must have a trick; TricksView lists only belts that do.
    /// </summary>
    public TrickItem(Look look, RankItem belt)
    {
        (this.look, Belt, Trick) = (look, belt, belt.TrickData!);
        (Name, Size) = (Trick.Prefab.ToString(), new(184, 216));
        glow = Face.Add(look.Image("ui/glow", width: 340)).Pulsing();
        glow.Tint = Palette.Gold;
        back = Face.Add(new Image());
        // The picture is 40 taller than its box and sits 26 lower, so the clip trims it.
        skin = Face.Add(new Node { Size = new(150, 176), Y = -4, Clip = ClipShape.Box }).Add(new Image { Size = new(144, 216), Y = 26 });
        frame = Face.Add(new Image());
        beltIcon = Face.Add(new Image(belt.BeltSprite) { Size = new(140, 105), Y = 36 });
        padlock = Face.Add(look.Image("ui/icon-lock", 0, -46, 72));
        // An open card waits with the tick's place empty, so that it never reads as the one picked.
        emptyTick = Face.Add(look.Image("ui/dot-off", 64, -82, 64));
        selectedIcon = Face.Add(look.Image("ui/button-round-gold", 64, -82, 72)).PopsIn();
        selectedIcon.Add(look.Image("ui/icon-check", 0, -4, 52));
        stars = Add(look.StarBurst(stars: 6));
    }

    public RankItem Belt { get; }
    public TrickData Trick { get; }

    public void ShowStatus()
    {
        // The status name selects the card art: Equipped reads tricks/card-equipped/back and
        // tricks/card-equipped/frame. A new status therefore needs a folder of its own.
        var (isClosed, card) = (Trick.TrickStatus == TrickStatus.Closed, "tricks/card-" + Trick.TrickStatus.ToString().ToLowerInvariant());
        (back.Sprite, frame.Sprite) = (look.Sprite(card + "/back"), look.Sprite(card + "/frame"));
        skin.Sprite = Trick.SetTrickSkin(isClosed ? TrickSkinType.Closed : TrickSkinType.Base);
        beltIcon.Active = padlock.Active = isClosed;
        // The padlock, the gold tick and the empty tick each belong to one status, so a card shows
        // just one of them.
        glow.Active = selectedIcon.Active = Trick.TrickStatus == TrickStatus.Equipped;
        emptyTick.Active = Trick.TrickStatus == TrickStatus.Open;
    }

    public void Celebrate()
    {
        stars.Play();
        skin.ScaleTo(1, 0.6f, Ease.OutElastic).From(0.7f).Settles();
    }

    public void Refuse()
    {
        // Both animations start from a displaced pose and end at the resting one, so the card
        // looks unchanged afterwards.
        padlock.RotateTo(0, 0.6f, Ease.OutElastic).From(30).Settles();
        beltIcon.ScaleTo(1, 0.4f, Ease.OutBack).From(1.3f).Settles();
    }
}
