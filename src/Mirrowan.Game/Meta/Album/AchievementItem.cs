/*
 * Builds one row for an achievement, wholly in the constructor. The state picks one of three
 * looks, and the first two return early: closed gets a lock and no description, ready gets a gold
 * button, and whatever remains counts as done, with a swaying medal and a check mark. The state is
 * read only here, so a later change shows once a new row is built.
 */
using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Meta;

/// <summary>An achievement's row in the album. What a closed one asks for stays a secret.</summary>
sealed class AchievementItem : Node
{
    public AchievementItem(Look look, AchievementData achievement)
    {
        var isClosed = achievement.State == EventObjectState.Closed;
        var panel = Add(look.Panel(0, 0, 1010, 340));
        Size = panel.Size;
        var medal = Add(new Image(isClosed ? achievement.ClosedIcon : achievement.OpenIcon) { Position = new(-320, -4), Size = new(260) });
        if (isClosed)
        {
            panel.Tint = Color.Rgb(0xD8CEE2);
            Add(look.Image("ui/icon-lock", 110, -6, 140));
            return;
        }

        Add(look.Text(achievement.Description, look.Plain(52) with { Align = TextAlign.Left }, 58, -6, 456, 210));
        if (achievement.State == EventObjectState.Ready)
        {
            Add(look.Image("ui/button-round-gold", 372, 0, 116));
            return;
        }

        medal.Swaying(4);
        Add(look.Twinkles(-320, 0, 240, 240));
        Add(look.Image("ui/button-round-green", 372, 0, 124)).Add(look.Image("ui/icon-check", 0, -8, 86));
    }
}
