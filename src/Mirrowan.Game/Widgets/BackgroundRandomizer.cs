namespace Mirrowan.Game.Widgets;

/// <summary>Shows any one of the backgrounds, perhaps the same again. The next is chosen at the same time and made ready unseen.</summary>
sealed class BackgroundRandomizer
{
    readonly Image image;
    readonly IReadOnlyList<Sprite> backgrounds;
    readonly Preload coming;
    int? next;

    public BackgroundRandomizer(Image image, IReadOnlyList<Sprite> backgrounds)
    {
        (this.image, this.backgrounds) = (image, backgrounds);
        coming = image.Add(new Preload());
    }

    /// <returns>Which it shows.</returns>
    public int RandomizeBackground()
    {
        var shown = next ?? image.Scene.Decor.Next(backgrounds.Count);
        image.Sprite = backgrounds[shown];
        next = image.Scene.Decor.Next(backgrounds.Count);
        coming.Sprites = [(backgrounds[next.Value], image.Size)];
        return shown;
    }
}
