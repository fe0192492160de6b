using System.Security.Authentication;
using Microsoft.IdentityModel.JsonWebTokens;
using Microsoft.IdentityModel.Tokens;
using Mirrowan.AvatarService.Requests;

namespace Mirrowan.AvatarService.Login;

/// <summary>Checks an id token's signature, issuer, audience and, when it has them, its dates. No error of it quotes the token.</summary>
sealed class IdTokenVerifier(ServicesEnv env, TimeProvider time, ServiceClient client)
{
    static readonly TimeSpan ClockSkew = TimeSpan.FromMinutes(5);

    public async Task<AmbrelUser> Verify(string token, CancellationToken cancel)
    {
        var claims = IdToken.Read(token);

        // Logins are rare, so the keys are fetched each time and a rotated key is never stale.
        var keys = new JsonWebKeySet(await client.Get(env.AuthTokenKeysUrl, cancel));
        switch ((await Validate(keys, token)).Exception)
        {
            case null:
                break;
            case SecurityTokenInvalidLifetimeException:
                throw new AuthenticationException("the token is out of date");
            default:
                throw new AuthenticationException("the token is not signed by the issuer");
        }

        if (claims.Iss != env.AuthTokenIssuer)
            throw new AuthenticationException("the token is from another issuer");
        if (claims.Aud != env.AuthTokenAudience)
            throw new AuthenticationException("the token is for another audience");
        return claims.ToUser();
    }

    // A token's dates are optional, but one that has run out could be a copy replayed by someone else.
    Task<TokenValidationResult> Validate(JsonWebKeySet keys, string token) =>
        new JsonWebTokenHandler().ValidateTokenAsync(token, new TokenValidationParameters
        {
            IssuerSigningKeyResolver = (_, parsed, keyId, _) =>
                keys.Keys.Where(key => key.Kid == keyId && Allows(key, ((JsonWebToken)parsed).Alg)),
            TryAllIssuerSigningKeys = false,
            RequireSignedTokens = true,
            ValidateIssuer = false,
            ValidateAudience = false,
            RequireExpirationTime = false,
            LifetimeValidator = (notBefore, expires, _, _) => IsInDate(notBefore, expires),
            CryptoProviderFactory = new CryptoProviderFactory { CacheSignatureProviders = false },
        });

    bool IsInDate(DateTime? notBefore, DateTime? expires)
    {
        var now = time.GetUtcNow().UtcDateTime;
        return !(now < notBefore - ClockSkew || now >= expires + ClockSkew);
    }

    // A key set is public, so a shared secret in it proves nothing. A key that names no algorithm allows those of its kind.
    static bool Allows(JsonWebKey key, string algorithm) =>
        key is { Kty: "EC" or "RSA", Use: null or "sig" } && (key.Alg ?? algorithm) == algorithm;
}
