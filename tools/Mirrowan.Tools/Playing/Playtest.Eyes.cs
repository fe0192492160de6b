using Mirrowan.Game.Widgets;
using SkiaSharp;

namespace Mirrowan.Tools;

sealed partial class Playtest
{
    Renderer? renderer;

    /// <summary>The labels that are being shown, covered or not.</summary>
    public IEnumerable<Label> Labels => Scene.Root.Subtree().OfType<Label>().Where(label => label.IsLive && label.Text != "");

    /// <summary>What a player reads or taps, as far as it is drawn just now: buttons, balances with their icons, texts and what they are written on.</summary>
    public IEnumerable<Node> Legible => Scene.Root.Subtree().SelectMany(node => node switch
    {
        Button or Counter or Numeral or Image { Parent: Counter } => [node],
        Label { Text.Length: > 0, Parent: { } plate and (Image or NineSlice) } => [node, plate],
        Label { Text.Length: > 0 } => [node],
        _ => Array.Empty<Node>(),
    }).Where(IsDrawn).Distinct();

    /// <summary>Live, and neither it nor anything above it is hidden or faded out.</summary>
    public static bool IsDrawn(Node node)
    {
        for (var above = node; above is not null; above = above.Parent)
        {
            if (!above.Visible || above.Alpha < 0.01f)
                return false;
        }

        return node.IsLive;
    }

    public bool Shows(string text) =>
        Labels.Any(label => label.Text == text) || Scene.Root.Subtree().OfType<Numeral>().Any(numeral => numeral.IsLive && numeral.Text == text);

    /// <summary>The ways in which its snapshots were drawn.</summary>
    public WaysDrawn Ways { get; } = new();

    public SKImage Snapshot(int width = 540) => (renderer ??= new Renderer { Ways = Ways }).Snapshot(Scene.Root, width, width * 16 / 9);
}
