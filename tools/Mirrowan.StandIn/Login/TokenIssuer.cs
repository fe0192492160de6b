/*
 * Builds JSON Web Tokens and publishes the public keys that verify them. ClaimsOf gives a fresh
 * dictionary that a caller may alter before handing it to Sign, and KeySet describes the same two
 * key pairs that Sign uses. Both methods take the gate, so the key objects serve one caller at a
 * time.
 */
using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Mirrowan.AvatarService;

namespace Mirrowan.StandIn.Login;

/// <summary>Signs id tokens with keys made anew for each run. Each key's id is the name of its algorithm.</summary>
public sealed class TokenIssuer : IDisposable
{
    public const string Name = "ambrel-stand-in";
    public const string Audience = "ambrel-mirrowan";

    readonly Lock gate = new();
    readonly ECDsa ecdsa = ECDsa.Create(ECCurve.NamedCurves.nistP256);
    readonly RSA rsa = RSA.Create(2048);

    public static Dictionary<string, object?> ClaimsOf(AmbrelUser user) => new()
    {
        ["iat"] = DateTimeOffset.UtcNow.ToUnixTimeSeconds(),
        ["iss"] = Name,
        ["aud"] = Audience,
        ["name"] = user.Name,
        ["email"] = user.Email,
        ["profileImage"] = user.ProfileImageUrl,
        ["wallets"] = new[] { new { public_key = user.PublicKey, type = "app_key", curve = "secp256k1" } },
    };

    /// <param name="algorithm">ES256 and RS256 are published. PS256 is signed with the RS256 key; any other is left unsigned.</param>
    /// <param name="keyId">The key the header names, when it is not the algorithm's own.</param>
    public string Sign(Dictionary<string, object?> claims, string algorithm = "ES256", string? keyId = null)
    {
        // By default the header names the algorithm as key id. KeySet has no "PS256", so a PS256
        // token points at a published key only if keyId is "RS256".
        var content = $"{Encode(new { alg = algorithm, typ = "JWT", kid = keyId ?? algorithm })}.{Encode(claims)}";
        var bytes = Encoding.ASCII.GetBytes(content);
        lock (gate)
        {
            // For ES256, SignData returns the two signature numbers side by side at fixed length,
            // the form JWT expects, and not DER.
            var signature = algorithm switch
            {
                "ES256" => ecdsa.SignData(bytes, HashAlgorithmName.SHA256),
                "RS256" => rsa.SignData(bytes, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1),
                "PS256" => rsa.SignData(bytes, HashAlgorithmName.SHA256, RSASignaturePadding.Pss),
                _ => [],
            };
            // An unsigned token still ends in a dot, with nothing after it.
            return $"{content}.{Encode(signature)}";
        }
    }

    /// <summary>
    /// Does not take the gate, so it belongs after the last Sign or KeySet.
    /// </summary>
    public void Dispose()
    {
        ecdsa.Dispose();
        rsa.Dispose();
    }

    internal object KeySet()
    {
        lock (gate)
        {
            var point = ecdsa.ExportParameters(includePrivateParameters: false).Q;
            var numbers = rsa.ExportParameters(includePrivateParameters: false);
            object[] keys =
            [
                new { kty = "EC", use = "sig", kid = "ES256", alg = "ES256", crv = "P-256", x = Encode(point.X), y = Encode(point.Y) },
                new { kty = "RSA", use = "sig", kid = "RS256", alg = "RS256", n = Encode(numbers.Modulus), e = Encode(numbers.Exponent) },
            ];
            return new { keys };
        }
    }

    /// <summary>
    /// Byte arrays bind to the other overload and skip JSON. Property names are written as
    /// declared, which is why the anonymous types use lower case.
    /// </summary>
    static string Encode(object json) => Encode(JsonSerializer.SerializeToUtf8Bytes(json));

    /// <summary>
    /// Base64url without padding, as JWT requires: the bytes 01 00 01 become "AQAB".
    /// </summary>
    static string Encode(byte[]? bytes) => Base64Url.EncodeToString(bytes);
}
