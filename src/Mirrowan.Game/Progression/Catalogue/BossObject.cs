/*
 * Builds a boss's card from two child nodes, a front and a back, of which one is active at a time.
 * The constructor reads the boss's state once and picks pictures, texts and buttons from it, so a
 * finished card does not follow a later change of state. The buttons are only exposed: the card's
 * owner has to connect them to OpenDescription, CloseDescription and the fight.
 */
using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Progression;

/// <summary>A boss's card in the temple: his portrait and the way to his fight in front, his story on the back.</summary>
sealed class BossObject : Node
{
    readonly Node front;
    readonly Node back;
    readonly Image unread;

    public BossObject(Look look, EnemyData boss)
    {
        Boss = boss;
        var card = boss.Boss!;
        var isClosed = card.State == BossState.Closed;

        var (name, story) = card.NameAndStory(look.Texts);
        front = Add(look.Image("ui/card-boss", width: 700));
        Size = front.Size;
        var portrait = front.Add(new Image(isClosed ? card.ClosedMainIcon : card.MainIcon) { Y = -212, Size = new(570) });
        if (card.State == BossState.Ready)
            portrait.Breathing();
        if (isClosed)
            front.Add(look.Image("ui/icon-lock", 0, -170, 170));
        front.Add(look.Plaque(0, 76, 640, 112)).Add(look.Label(look.Sticker(58), 0, -4, 540, 74)).Text = isClosed ? "???" : name;
        var mini = front.Add(new Image(isClosed ? card.MiniClosedIcon : card.MiniIcon) { Position = new(-212, 212), Size = new(140) });

        var condition = front.Add(look.Label(look.Plain(42), 72, 212, 420, 140));
        (condition.Text, condition.Active) = (card.DescriptionToOpen, isClosed);
        // Lies in nearly the same place as the condition above, so isClosed shows one and hides
        // the other.
        StoryButton = front.Add(look.Button(TextKeys.TempleBossObjectDesc, 70, 220, ButtonColor.Blue, 400, 124, "ui/icon-info"));
        StoryButton.Active = !isClosed;
        unread = StoryButton.Face.Add(look.Image("ui/badge", 176, -46)).Pulsing();
        unread.Active = card is { State: BossState.Beaten, PlayerViewedDescriptionOfThisBoss: false };

        // A closed boss shows the button but it cannot be pressed, a ready one can be fought, and
        // a beaten one has the won mark in its place.
        FightButton = front.Add(look.Button(TextKeys.Fight, 0, 378, width: 510, height: 170));
        (FightButton.Active, FightButton.Interactable) = (card.State != BossState.Beaten, card.State == BossState.Ready);
        if (card.State == BossState.Ready)
            FightButton.Pulsing(0.02f, 1.2f);
        var cup = card.State == BossState.Beaten ? AddWonMark(look) : null;

        // Beside a belt, whose card leaves the outer 230 units of this one in sight: the face keeps clear of the frame.
        var side = front.Add(new SideFace(look, isClosed ? "???" : name, 100, 150, 390));
        side.Crowding.Add(mini);
        if (cup is not null)
            side.Crowding.Add(cup);
        if (card.State == BossState.Beaten)
            side.AddStars(look, boss.WinResult);

        back = Add(look.Panel(0, 0, 700, 1090));
        back.Add(look.Image("ui/reward-slot", 0, -310, 320)).Add(new Image(card.MiniIcon) { Size = new(300) }).Swaying();
        // The real name and story are filled in even for a closed boss; they stay out of reach
        // because his story button is inactive.
        back.Add(look.Label(look.Sticker(62, Palette.Gold), 0, -90, 560, 80)).Text = name;
        back.Add(look.Label(look.Prose(44), 0, 150, 550, 370)).Text = story;
        CloseStoryButton = back.Add(look.RoundButton("ui/icon-close", 0, 410, 124));
        back.Active = false;
    }

    public EnemyData Boss { get; }
    public TextButton FightButton { get; }
    public TextButton StoryButton { get; }
    public IconButton CloseStoryButton { get; }

    /// <summary>
    /// The flag is kept in the boss's data, not in the card, so a card built later from the same
    /// data comes without the badge.
    /// </summary>
    public void OpenDescription()
    {
        (Boss.Boss!.PlayerViewedDescriptionOfThisBoss, unread.Active) = (true, false);
        Flip(front, back);
    }

    public void CloseDescription() => Flip(back, front);

    static void Flip(Node from, Node to)
    {
        (from.Active, to.Active) = (false, true);
        // Only the side that appears is animated, from a tenth of its width to the full; the other
        // is already off.
        to.ScaleTo(Vector2.One, 0.3f, Ease.OutBack).From(new Vector2(0.1f, 1)).Settles();
    }

    Image AddWonMark(Look look)
    {
        front.Add(look.Text(TextKeys.TempleBossBeaten, look.Sticker(62, Palette.Gold), 72, 372, 370, 90));
        return front.Add(look.Image("ui/cup", -185, 372, 140));
    }
}
