/*
 * Builds one looping clip in the constructor and lets it run by itself; nothing has to start it.
 * The prominent form is larger and adds the arrows, whose keys go into the same clip as the
 * hand's, so that they keep time.
 */
using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Progression;

/// <summary>A paw that swipes to the left, over and over, by the words for it. Where there is room it draws a trail of arrows.</summary>
sealed class SwipeHint : Node
{
    const float Reach = 330;
    const int Arrows = 5;

    public SwipeHint(Look look, float y, bool isProminent)
    {
        Position = new(Canvas.Centre.X, y);
        var width = isProminent ? 1020 : 900;
        Add(look.Plaque(0, 0, width, 0.115f * width))
            .Add(look.Text(TextKeys.SearchSwipeHint, look.Sticker(0.05f * width), 0, -6, width - 120, 70));

        var swipe = new Clip(1.7f) { Loops = true };
        for (var i = 0; isProminent && i < Arrows; i++)
        {
            var arrow = Add(look.Image("ui/icon-chevron", float.Lerp(Reach, -Reach, (i + 0.5f) / Arrows), -170, 140));
            // The arrows light up in turn from the right: the first, at x 264, at 0.45 s, and the
            // last, at -264, at 0.85 s.
            var passed = 0.45f + 0.1f * i;
            arrow.Rotation = 180;
            swipe.Alpha(arrow, (passed - 0.1f, 0.4f), (passed, 1), (1.3f, 1), (1.7f, 0.4f));
            swipe.Scale(arrow, (passed - 0.1f, 0.8f), (passed, 1.15f), (1.7f, 0.8f));
        }

        var hand = Add(look.Image("ui/pointing-hand", 0, isProminent ? -190 : -130, isProminent ? 190 : 130));
        hand.Pivot = new(0.3f, 0.3f);
        // The hand is transparent from 1.5 s until the loop ends at 1.7 s, which hides its jump
        // back to the right.
        swipe.X(hand, (0.3f, Reach), (1.05f, -Reach))
            .Rotation(hand, (0.3f, 12), (1.05f, -14))
            .Scale(hand, (0, 1.2f), (0.3f, 1), (1.2f, 1), (1.5f, 1.2f))
            .Alpha(hand, (0, 0), (0.2f, 1), (1.25f, 1), (1.5f, 0));
        Attach(new ShowClip(swipe) { IsUnscaled = true });
    }
}
