namespace Mirrowan.Engine;

/// <summary>The pictures under one name, such as all those of an opponent.</summary>
public sealed class SpriteFolder(GameAssets assets, string name)
{
    public Sprite this[string picture] => assets.Sprite($"{name}/{picture}");

    public Sprite? Find(string picture) => assets.Sprites.GetValueOrDefault($"{name}/{picture}");

    /// <summary>For a record being read: a missing picture is reported as a fault of its file.</summary>
    public void Require(params string[] pictures)
    {
        foreach (var picture in pictures)
            Check.That(Find(picture) is not null, $"there is no picture named '{name}/{picture}'");
    }
}
