using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Progression;

/// <summary>A belt's card in the carousel. The player's own shows the wins still needed for the next, if there is a next.</summary>
sealed class BeltItem : BeltCard
{
    /// <summary>How much further away a card next to the carousel's centre stands than the one in it.</summary>
    public const float Depth = 0.45f;

    public BeltItem(Look look, RankItem item, int index, AppData data) : base(look, item, data)
    {
        var seal = Add(look.Image("ui/button-round-gold", 0, -440, 160));
        seal.Add(look.Label(look.Plain(84), 0, -10, 110, 100)).Text = (index + 1).Digits();
        // At the side the one in front leaves the outer third of this card in sight.
        var side = AddSideFace(look, index, 125, 240, 1 / (1 + Depth));
        side.Crowding.Add(seal);
        if (!IsWorn || item == data.RankData.Ranks[^1])
        {
            side.Crowding.Add(Add(look.Image(IsOpen ? "ui/star-won" : "ui/icon-lock", 0, 288, 160)));
            return;
        }

        Add(look.Text(TextKeys.TempleWinsToNextBelt, look.Prose(38), 0, 236, 460, 90));
        side.Crowding.Add(Add(look.Image("ui/cup", -52, 335, 104)));
        data.UserData.WinNeededToNextRank.SubscribeToText(Add(look.Label(look.Plain(80), 58, 335, 110, 90)));
    }
}
