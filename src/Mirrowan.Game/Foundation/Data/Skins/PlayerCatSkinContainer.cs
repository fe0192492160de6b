using System.Text.Json.Serialization;

namespace Mirrowan.Game.Foundation;

sealed class PlayerCatSkinContainer : IJsonOnDeserialized
{
    /// <summary>The first is the one every player owns. The avatar service adds and removes its own at the end.</summary>
    public required List<PlayerCatSkins> Skins { get; init; }

    /// <summary>An egg was opened since the album last was.</summary>
    public bool IsNewSkin { get; set; }

    readonly List<PlayerCatSkins> unseen = [];

    public PlayerCatSkins DefaultSkin => Skins[0];

    /// <summary>An egg gave it, and the album has not been opened since.</summary>
    public void MarkUnseen(PlayerCatSkins skin)
    {
        unseen.Remove(skin);
        unseen.Add(skin);
    }

    /// <summary>The newest skin an egg gave since the album was last opened, if it is still new and not worn; from now all count as seen.</summary>
    public PlayerCatSkins? TakeNewestUnseen()
    {
        var newest = unseen.LastOrDefault(skin => skin.IsNew && !skin.IsSelected && Skins.Contains(skin));
        unseen.Clear();
        return newest;
    }

    /// <summary>Selected, then owned, then the rest; otherwise in list order.</summary>
    public List<PlayerCatSkins> SkinsSorted() => [.. Skins.OrderByDescending(skin => skin.Charge)];

    void IJsonOnDeserialized.OnDeserialized()
    {
        Check.That(Skins.Count > 0, "skins is empty");
        Check.That(Skins.DistinctBy(skin => skin.SavePrefsKey).Count() == Skins.Count, "each skin needs a savePrefsKey of its own");
    }
}
