/*
 * Builds the stance scroll with a hidden tick over each paw, which Light reveals, and exposes the
 * task and the hidden continue button for its owner to switch.
 */
using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Tutorial;

/// <summary>The scroll with the fighting stance; a paw on it is ticked off when the player's stands in its place.</summary>
sealed class StanceExample : Node
{
    readonly Dictionary<FigureType, Node> ticks = [];

    public StanceExample(Look look)
    {
        (Position, Active) = (new(540, 640), false);
        var scroll = Add(look.Image("tutorial/stance")).Bobbing(8, 2.6f);
        foreach (var (type, x) in ((FigureType, float)[])[(FigureType.Rock, -260), (FigureType.Scissor, 0), (FigureType.Paper, 260)])
        {
            // A child of the scroll, so that it bobs along with its paw.
            var tick = ticks[type] = scroll.Add(new Node { X = x, Active = false });
            tick.Add(look.Image("ui/ring", width: 300)).PopsIn().Tint = Palette.Jade;
            tick.Add(look.Image("ui/button-round-green", 88, 112, 110)).PopsIn(2).Add(look.Image("ui/icon-check", 0, -7, 76));
            tick.Add(look.Twinkles(0, 0, 240, 280));
        }

        Task = Add(look.Plaque(0, 290, 900, 120));
        Task.Add(look.Text(TextKeys.StanceTask, look.Sticker(50), 0, -4, 800, 90));
        ContinueButton = Add(look.Button(TextKeys.Continue, 0, 330)).PopsIn();
        ContinueButton.Active = false;
    }

    public Node Task { get; }
    public TextButton ContinueButton { get; }

    /// <summary>
    /// Only rock, scissor and paper have ticks; any other figure throws, as the dictionary has no
    /// entry for it.
    /// </summary>
    public void Light(FigureType paw) => ticks[paw].Active = true;
}
