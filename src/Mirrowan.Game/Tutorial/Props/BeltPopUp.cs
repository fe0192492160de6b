/*
 * Builds the first belt's award, hidden until its owner activates it; the ribbon hangs outside the
 * prize node, so it takes no part in its pop-in.
 */
using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Tutorial;

sealed class BeltPopUp : Node
{
    public BeltPopUp(Look look)
    {
        Active = false;
        var prize = Add(new Node { Position = new(540, 680) }).PopsIn(2);
        prize.Add(look.Image("ui/rays", width: 1200)).Spinning();
        prize.Add(look.Image("belts/white", width: 680)).Bobbing();
        prize.Add(look.Twinkles(0, 0, 760, 420));
        Congratulation = Add(look.Ribbon(TextKeys.FirstBeltText, 330));
    }

    public Node Congratulation { get; }
}
