/*
 * Extends the default avatar with the cat type that tests load and override.
 */
using Mirrowan.AvatarService.Dna;

namespace Mirrowan.AvatarService.Tests.Support;

sealed class Cat : AmbrelDnaDefaultAvatar
{
    public string? CatType { get; set; }
}
