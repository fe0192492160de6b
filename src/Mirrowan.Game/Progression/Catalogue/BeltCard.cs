using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Progression;

/// <summary>What both kinds of belt card share: the belt, its name and its trick, all veiled until it is earned.</summary>
abstract class BeltCard : Node
{
    protected const string Unknown = "???";

    protected BeltCard(Look look, RankItem item, AppData data)
    {
        Size = Add(look.Image("ui/card-belt", width: 600)).Size;
        (IsOpen, IsWorn) = (item.Rank <= data.UserData.BeltRank, item.Rank == data.UserData.BeltRank);
        if (IsWorn)
            Add(look.Twinkles(0, -150, 400, 340));
        var belt = Add(new Image(IsOpen ? item.BeltSprite : data.RankData.NotOpenBeltSprite) { Y = -140, Size = new(420, 315) });
        if (IsOpen)
            belt.Swaying(2.5f);
        if ((IsOpen ? item.TrickSprite : item.NotOpenTrickSprite) is { } trick)
            Add(look.Image("ui/medallion", 165, -10, 150)).Add(new Image(trick) { Y = -4, Size = new(96) });

        var name = item.State == RankState.Received ? look.Texts.Localize(item.LocalizationKey) : Unknown;
        Add(look.Plaque(0, 125, 580, 108)).Add(look.Label(look.Sticker(54), 0, -4, 490, 70)).Text = name;
    }

    protected bool IsOpen { get; }
    protected bool IsWorn { get; }

    /// <summary>Its rank, and a lock while it is closed, over the outer part of the card that the one in front leaves in sight, clear of its frame.</summary>
    protected SideFace AddSideFace(Look look, int index, float x, float width, float sideScale = 0.5f)
    {
        var side = Add(new SideFace(look, Rank(look, index), x, 150, width, sideScale));
        if (!IsOpen)
            side.AddLock(look);
        return side;
    }

    protected static string Rank(Look look, int index) => $"{look.Texts.Localize(TextKeys.BeltObjectRank)} {(index + 1).Digits()}";
}
