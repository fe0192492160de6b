using Mirrowan.AvatarService.Dna;

namespace Mirrowan.Game.AvatarSkins;

/// <summary>Each has a kit of layers in content/art/avatars, and is named in lower case by the DNA rules.</summary>
enum CatType
{
    Zombie,
    Glasses,
    Mexico,
    Potter,
    Dracula,
}

/// <summary>An avatar as this game reads its DNA.</summary>
sealed class AmbrelCatTypeItem : AmbrelDnaDefaultAvatar
{
    public string? CatType { get; set; }
}
