using Mirrowan.AvatarService.Utils;
using Nethereum.Signer;

namespace Mirrowan.AvatarService.Chain;

static class WalletAddress
{
    /// <summary>The EIP-55 address of a secp256k1 public key, compressed or not.</summary>
    public static string Of(string publicKey)
    {
        var key = AmbrelConvert.HexToByteArray(publicKey);
        return key is { Length: 33 } and [2 or 3, ..] or { Length: 65 } and [4, ..]
            ? new EthECKey(key, isPrivate: false).GetPublicAddress()
            : throw new FormatException("The user's key is not a secp256k1 public key.");
    }
}
