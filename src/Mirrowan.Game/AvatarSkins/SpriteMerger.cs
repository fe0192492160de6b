/*
 * Turns one avatar's DNA into the sprites of a skin and its three hands. CreateCustomSprite picks
 * the kit's folder and reads the tints, then Body, Hand and Merge name the layers, load them and
 * compose each picture. The chosen kit stays in a field between calls, so the result for an
 * unknown type depends on the avatar handled before it.
 */
using Mirrowan.AvatarService.Dna;

namespace Mirrowan.Game.AvatarSkins;

/// <summary>Makes an avatar's pictures from the layers of its cat type's kit, tinted with its colours.</summary>
sealed class SpriteMerger(GameAssets assets)
{
    static readonly Color DefaultEyeColor = Color.Rgb(0x3FB98A);

    // A type that names no kit is drawn with the kit used last.
    CatType kit;

    /// <summary>
    /// Text that does not parse as a colour gives the default eye colour and does not fail.
    /// </summary>
    public static Color EyeColorOf(AmbrelCatTypeItem avatar) =>
        DnaColor.TryParseHtml(avatar.HumanEyeColor, out var color) ? Opaque(color) : DefaultEyeColor;

    public (Dictionary<SkinSpriteType, Sprite> Skins, Dictionary<FigureType, Sprite> Hands) CreateCustomSprite(AmbrelCatTypeItem avatar)
    {
        // The match is exact and in lower case: "dracula" finds Dracula, while "Dracula" or null
        // finds nothing and keeps the present kit. Before any match that is Zombie, the enum's
        // zero value.
        kit = Enum.GetValues<CatType>().FirstOrDefault(type => NameOf(type) == avatar.CatType, kit);
        var art = new SpriteFolder(assets, "avatars/" + NameOf(kit));
        var (fur, pads, plain) = (Opaque(avatar.PrimaryColor), Opaque(avatar.SecondaryColor), Color.White);
        // The temple picture is the one entry that comes from outside the kit and takes no tint.
        var skins = new Dictionary<SkinSpriteType, Sprite>
        {
            [SkinSpriteType.MainMenuSkin] = Merge("menu-body", ("", fur), ("-white", plain), ("-accessories", plain)),
            [SkinSpriteType.TempleSkin] = assets.Sprite("avatars/temple"),
            [SkinSpriteType.PresearchFaceSkin] = Merge("ready", ("-face", fur), ("-eye", EyeColorOf(avatar)), ("-accessories", plain)),
            [SkinSpriteType.SearchFaceSkin] = Merge("search", ("-face", fur), ("-accessories", plain)),
            [SkinSpriteType.WinSkin] = Body("win-body"),
            [SkinSpriteType.LoseSkin] = Body("lose-body"),
        };
        var hands = new Dictionary<FigureType, Sprite>
        {
            [FigureType.Rock] = Hand("rock-hand"),
            [FigureType.Paper] = Hand("paper-hand"),
            [FigureType.Scissor] = Hand("scissors-hand"),
        };
        return (skins, hands);

        Sprite Body(string picture) => Merge(picture, ("", fur), ("-pads", pads), ("-white", plain), ("-accessories", plain));

        Sprite Hand(string picture) => Merge(picture, ("", fur), ("-pads", pads), ("-accessories", plain));

        Sprite Merge(string picture, params (string Suffix, Color Tint)[] parts)
        {
            // For "search" this loads "search-face" and "search-accessories" from the kit. The
            // first layer sets the size of the whole picture, so parts must not be empty and its
            // order matters.
            var layers = Array.ConvertAll(parts, part => new SpriteLayer(art[picture + part.Suffix], part.Tint));
            return Sprite.Compose($"avatar {picture}", layers[0].Sprite.Size, layers);
        }
    }

    static string NameOf(CatType type) => type.ToString().ToLowerInvariant();

    /// <summary>
    /// Carries over red, green and blue only, so no transparency from the DNA reaches a tint.
    /// </summary>
    static Color Opaque(DnaColor color) => new(color.R, color.G, color.B);
}
