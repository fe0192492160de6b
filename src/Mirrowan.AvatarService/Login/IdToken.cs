/*
 * Decodes the middle part of an id token into claims with Read, which checks no signature, and
 * makes a user of them with ToUser once IdTokenVerifier has passed the token.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using Mirrowan.AvatarService.Utils;

namespace Mirrowan.AvatarService.Login;

/// <summary>
/// Named by hand, because the web defaults in WireJson would look for "publicKey".
/// </summary>
sealed record Web3AuthWallet([property: JsonPropertyName("public_key")] string? PublicKey);

/// <summary>What a token claims. None of it is to be trusted before <see cref="IdTokenVerifier"/> has passed it.</summary>
sealed record IdToken(string? Iss, string? Aud, Web3AuthWallet?[]? Wallets, string? Email, string? Name, string? ProfileImage)
{
    public static IdToken Read(string token)
    {
        if (token.Split('.') is not [_, var payload, _])
            throw new FormatException("the token does not have three parts");

        try
        {
            return WireJson.Read<IdToken>(Encoding.UTF8.GetString(AmbrelConvert.DecodeBase64(payload)));
        }
        catch (Exception failure) when (failure is FormatException or JsonException)
        {
            // Their own messages quote the payload.
            throw new FormatException("the token's payload cannot be read");
        }
    }

    /// <summary>
    /// Only the first wallet counts: a missing or empty list, or a first entry that is null or has
    /// no key, throws even when a second entry has one.
    /// </summary>
    public AmbrelUser ToUser() => Wallets is [{ PublicKey: { Length: > 0 } key }, ..]
        ? new AmbrelUser(key, Name, Email, ProfileImage)
        : throw new FormatException("the token names no wallet");
}
