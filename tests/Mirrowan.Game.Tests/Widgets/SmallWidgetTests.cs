/*
 * Checks two small sets of widget behaviours by attaching them to nodes on the overlay layer of a
 * running playtest. Each test builds its nodes, steps the game so the behaviours can act, then
 * reads the nodes' state.
 */
using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Tests;

public sealed class SmallWidgetTests : IDisposable
{
    readonly Playtest game = Playtest.Start(Profile.AtLevel(1));

    Node Layer => game.Core.Layers.Overlays;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Hiding outranks dimming: with both flags set the button is gone but keeps full lightness and
    /// stays interactable.
    /// </summary>
    [Theory]
    [InlineData(false, false, true, true, 1)]
    [InlineData(false, true, true, false, 0.5f)]
    [InlineData(true, true, false, true, 1)]
    public void A_button_is_hidden_or_else_dimmed_and_disabled(bool hide, bool inactive, bool isShown, bool answers, float lightness)
    {
        var (button, other) = (Layer.Add(new Button()), Layer.Add(new Node()));
        button.Attach(new HideButton(button, hide, inactive, 0.5f));
        other.Attach(new HideObject(hide));
        game.Step();

        Assert.Equal((isShown, answers, Color.Grey(lightness), isShown), (button.Active, button.Interactable, button.Tint, other.Active));
    }

    [Fact]
    public void A_node_shrinks_to_the_safe_area_only_where_there_is_one()
    {
        var (notched, windowed) = (Layer.Add(new Node()), Layer.Add(Node.FullCanvas("windowed")));
        // The canvas has twice the screen's scale here, 1080 to 540, so 60 becomes 120 and 840
        // becomes 1680.
        notched.Attach(new SafeAreaView(new Rect(new(0, 60), new(540, 840)), new(540, 960)));
        windowed.Attach(new SafeAreaView(null, new(540, 960)));
        game.Step();

        Assert.Equal(new Rect(new(0, 120), new(1080, 1680)), notched.CanvasBox);
        Assert.Equal(new Rect(default, Canvas.Size), windowed.CanvasBox);
    }
}
