using System.Security.Authentication;
using Microsoft.IdentityModel.JsonWebTokens;
using Microsoft.IdentityModel.Tokens;
using Mirrowan.AvatarService.Requests;

namespace Mirrowan.AvatarService.Login;

/// <summary>Checks an id token's signature, issuer and audience. No error of it quotes the token.</summary>
sealed class IdTokenVerifier(ServicesEnv env, ServiceClient client)
{
    public async Task<AmbrelUser> Verify(string token, CancellationToken cancel)
    {
        var claims = IdToken.Read(token);

        // Logins are rare, so the keys are fetched each time and a rotated key is never stale.
        var keys = new JsonWebKeySet(await client.Get(env.AuthTokenKeysUrl, cancel));
        if (!await IsSignedWith(keys, token))
            throw new AuthenticationException("the token is not signed by the issuer");
        if (claims.Iss != env.AuthTokenIssuer)
            throw new AuthenticationException("the token is from another issuer");
        if (claims.Aud != env.AuthTokenAudience)
            throw new AuthenticationException("the token is for another audience");
        return claims.ToUser();
    }

    static async Task<bool> IsSignedWith(JsonWebKeySet keys, string token)
    {
        var result = await new JsonWebTokenHandler().ValidateTokenAsync(token, new TokenValidationParameters
        {
            IssuerSigningKeyResolver = (_, parsed, keyId, _) =>
                keys.Keys.Where(key => key.Kid == keyId && Allows(key, ((JsonWebToken)parsed).Alg)),
            TryAllIssuerSigningKeys = false,
            RequireSignedTokens = true,
            ValidateIssuer = false,
            ValidateAudience = false,
            ValidateLifetime = false,
            CryptoProviderFactory = new CryptoProviderFactory { CacheSignatureProviders = false },
        });
        return result.IsValid;
    }

    // A key set is public, so a shared secret in it proves nothing. A key that names no algorithm allows those of its kind.
    static bool Allows(JsonWebKey key, string algorithm) =>
        key is { Kty: "EC" or "RSA", Use: null or "sig" } && (key.Alg ?? algorithm) == algorithm;
}
