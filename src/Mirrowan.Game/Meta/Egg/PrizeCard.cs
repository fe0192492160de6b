/*
 * Builds its labels, four stars and refund counter once; Show then refills them for each egg, so
 * one card serves draw after draw.
 */
using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Meta;

/// <summary>Names the skin that hatched and its rarity, with a star for each grade, and what a duplicate gives back.</summary>
sealed class PrizeCard : Node
{
    const float StarPitch = 120;

    readonly TextTables texts;
    readonly Label name;
    readonly Label rarity;
    readonly Image[] stars;

    public PrizeCard(Look look)
    {
        texts = look.Texts;
        Add(look.Panel(0, 28, 860, 346));
        name = Add(look.Label(look.Plain(80), 0, -10, 700, 100));
        rarity = Add(look.Label(look.Sticker(56), 0, 78, 640, 76));
        stars = [.. Enumerable.Range(0, 4).Select(i => Add(look.Image("ui/star-won", 0, -130, 124)).PopsIn(14 + 3 * i))];
        Refund = Add(look.Coins(320, -290)).PopsIn(16);
        Refund.Rotation = -8;
    }

    public Counter Refund { get; }

    public void Show(Egg egg)
    {
        name.Text = egg.Skin.Title(texts);
        (rarity.Text, rarity.Style) = (texts.Localize(TextKeys.Rarity(egg.Rarity.RareType)), rarity.Style with { Color = egg.Light });
        // The row stays centred whatever its length: with a pitch of 120, grade 3 puts stars at
        // -120, 0 and 120, and grade 2 at -60 and 60. Stars past the grade are switched off.
        foreach (var (i, star) in stars.Index())
            (star.Active, star.X) = (i < egg.Grade, (i - (egg.Grade - 1) / 2f) * StarPitch);
        (Refund.Active, Refund.Amount.Prefix, Refund.Amount.Value) = (egg.IsDuplicate, "+", egg.Rarity.DuplicatePrice);
    }
}
