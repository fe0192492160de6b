namespace Mirrowan.AvatarService;

/// <param name="PublicKey">The wallet's secp256k1 public key in hexadecimal; the player's address is made from it.</param>
public sealed record AmbrelUser(string PublicKey, string? Name = null, string? Email = null, string? ProfileImageUrl = null);
