/*
 * Builds one line of the leader board, with place, name and wins, fixed at construction;
 * LeaderBoardView makes new rows instead of updating old ones.
 */
using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Meta;

sealed class RowItem : Node
{
    /// <summary>
    /// In order of place, first to third; the length also decides how many rows get a rosette.
    /// </summary>
    static readonly Color[] Medals = [Palette.Gold, Color.Rgb(0xD5DCEA), Color.Rgb(0xE59B5F)];

    public RowItem(Look look, int number, LeaderBoardItem item, bool isPlayer)
    {
        Size = new(790, 110);
        // The player's row is ink with a bamboo block 12 smaller on top, which leaves a border 6
        // wide.
        Add(new Block(isPlayer ? Palette.Ink : Palette.Parchment with { A = 0.55f }) { Size = Size, CornerRadius = 36 });
        if (isPlayer)
            Add(new Block(Palette.Bamboo) { Size = Size - new Vector2(12), CornerRadius = 30 });

        // Places count from 1, hence the minus one when picking the tint.
        var hasMedal = number <= Medals.Length;
        if (hasMedal)
            Add(look.Image("ui/rosette", -320, 4, 116)).Tint = Medals[number - 1];
        var style = isPlayer ? look.Sticker(50) : look.Plain(48);
        NumberText = Add(look.Label(hasMedal ? look.Plain(44) : style, -316, hasMedal ? -3 : 0, 130, 70));
        NameText = Add(look.Label(style with { Align = TextAlign.Left }, -35, 0, 410, 70));
        ScoreText = Add(look.Label(style with { Align = TextAlign.Right }, 230, 0, 130, 70));
        Add(look.Image("ui/cup", 342, 0, 68));
        (NumberText.Text, NameText.Text, ScoreText.Text) = (number.Digits() + ". ", item.Nickname, item.Score.Digits());
    }

    public Label NumberText { get; }
    public Label NameText { get; }
    public Label ScoreText { get; }
}
