namespace Mirrowan.Game.Widgets;

sealed class BackgroundRandomizer(Image image, IReadOnlyList<Sprite> backgrounds)
{
    /// <summary>Shows any one of the backgrounds, perhaps the same again, and tells which.</summary>
    public int RandomizeBackground()
    {
        var index = image.Scene.Decor.Next(backgrounds.Count);
        image.Sprite = backgrounds[index];
        return index;
    }
}
