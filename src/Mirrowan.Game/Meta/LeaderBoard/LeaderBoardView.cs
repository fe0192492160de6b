/*
 * Shows the ranking as a scrolling board, with the player's own place and wins on a panel below.
 * LeaderBoardMenu sorts the players and passes them to Show, which replaces the rows and sets how
 * far the list can scroll.
 */
using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Meta;

sealed class LeaderBoardView : ScreenView
{
    const float RowPitch = 122;
    const float Margin = 14;

    readonly Look look;

    public LeaderBoardView(Look look, UserData user)
    {
        this.look = look;
        Add(look.Petals());
        var board = Add(look.Panel(540, 925, 960, 1260)).SlidesIn(0, 120).FadesIn();
        List = board.Add(new ScrollView(Vector2.UnitY) { Size = new(850, 1068), Y = 36 });
        var thumb = board.Add(new Block(Palette.Ink with { A = 0.35f }) { Size = new(12, 300), X = 411, CornerRadius = 6 });
        // The thumb follows the list each frame, from -330 at the top to 390 at the end.
        thumb.Attach(new EveryFrame(() => thumb.Y = float.Lerp(-330, 390, ScrolledShare)));
        Add(look.Ribbon(TextKeys.LeaderBoardTitle, 300, 1020)).SlidesIn(0, -160);

        var standing = Add(look.Panel(540, 1730, 960, 300)).SlidesIn(0, 300, 2);
        var portrait = standing.Add(look.Image("ui/medallion", -310, 0, 240));
        var window = portrait.Add(new Node { Size = new(184), Y = -6, Clip = ClipShape.Oval });
        window.Add(look.Cat(user, SkinSpriteType.MainMenuSkin, 0, 38, 310));
        ProgressNumberText = Figure(TextKeys.LeaderBoardPlace, -30);
        ProgressScoreText = Figure(TextKeys.LeaderBoardWins, 265);
        BackButton = Add(look.BackButton()).PopsIn(2);

        // Adds the fixed caption and returns the empty label under it, which Show fills.
        Label Figure(string captionKey, float x)
        {
            standing.Add(look.Text(captionKey, look.Prose(42), x, -54, 300, 56));
            return standing.Add(look.Label(look.Sticker(88, Palette.Gold), x, 26, 270, 110));
        }
    }

    public ScrollView List { get; }
    public Label ProgressNumberText { get; }
    public Label ProgressScoreText { get; }
    public IconButton BackButton { get; }

    /// <summary>
    /// Offsets run from 0 down to MinOffset. A list that fits has a MinOffset of 0 or more and
    /// counts as unscrolled, which also avoids dividing by zero. With 20 players MinOffset is 1068
    /// - 28 - 2440 = -1400, so an offset of -700 gives 0.5.
    /// </summary>
    float ScrolledShare => List.MinOffset < 0 ? Math.Clamp(List.Offset / List.MinOffset, 0, 1) : 0;

    /// <summary>Lists the players anew, scrolled to the top.</summary>
    public void Show(IReadOnlyList<LeaderBoardItem> players, int playerIndex)
    {
        // Old rows go first, or they would lie under the new ones. The playerIndex must be within
        // the list, as the player's score is read by it below.
        List.Content.DestroyChildren();
        foreach (var (i, item) in players.Index())
        {
            // Rows are placed from the list's centre: the first lies at 14 + 61 - 534 = -459.
            var row = new RowItem(look, i + 1, item, isPlayer: i == playerIndex) { Y = Margin + (i + 0.5f) * RowPitch - List.Size.Y / 2 };
            // The fade-in step stops growing at 8, so rows from the ninth on appear together.
            List.Content.Add(row).FadesIn(Math.Min(i, 8));
        }

        (List.Offset, List.Velocity, List.MinOffset) = (0, 0, List.Size.Y - 2 * Margin - players.Count * RowPitch);
        (ProgressNumberText.Text, ProgressScoreText.Text) = ((playerIndex + 1).Digits() + ". ", players[playerIndex].Score.Digits());
    }
}
