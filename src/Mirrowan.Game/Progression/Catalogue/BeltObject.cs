using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Progression;

/// <summary>A belt's card in the temple.</summary>
sealed class BeltObject : BeltCard
{
    const float PathWidth = 420;

    public BeltObject(Look look, RankItem item, int index, AppData data) : base(look, item, data)
    {
        Add(look.Label(look.Plain(48), 0, -385, 440, 60)).Text = Rank(look, index);
        var key = (IsWorn ? "BeltObjectAchieved" : "BeltObjectOpenRank") + item.Rank;
        Add(look.Label(look.Prose(42), 0, 262, 450, 150)).Text = item.State == RankState.Received ? look.Texts.Localize(key) : Unknown;

        // The path runs from card to card, and begins at the first one's knot.
        var length = index == 0 ? PathWidth / 2 : PathWidth;
        Add(new Block(Palette.Parchment) { Position = new((PathWidth - length) / 2, 362), Size = new(length, 12), CornerRadius = 6 });
        Add(look.Image(IsOpen ? "ui/dot-on" : "ui/dot-off", 0, 362));

        // Beside a boss, whose card leaves the outer 180 units of this one in sight.
        AddSideFace(look, index, 100, 300);
    }
}
