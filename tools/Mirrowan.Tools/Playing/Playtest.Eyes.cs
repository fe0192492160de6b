using SkiaSharp;

namespace Mirrowan.Tools;

sealed partial class Playtest
{
    Renderer? renderer;

    /// <summary>The labels that are being shown, covered or not.</summary>
    public IEnumerable<Label> Labels => Scene.Root.Subtree().OfType<Label>().Where(label => label.IsLive && label.Text != "");

    public bool Shows(string text) =>
        Labels.Any(label => label.Text == text) || Scene.Root.Subtree().OfType<Numeral>().Any(numeral => numeral.IsLive && numeral.Text == text);

    public SKImage Snapshot(int width = 540) => (renderer ??= new Renderer()).Snapshot(Scene.Root, width, width * 16 / 9);
}
