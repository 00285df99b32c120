/*
 * Checks an identity token in two stages and returns either a user or an error. The library first
 * checks signature, issuer, audience, algorithm and lifetime against the provider's keys and the
 * client's options; the nonce given at construction is compared afterwards, so an instance serves
 * one sign-in.
 */
using System.Security.Claims;
using System.Text.Json;
using Duende.IdentityModel.OidcClient;
using Duende.IdentityModel.OidcClient.Results;
using Microsoft.IdentityModel.JsonWebTokens;
using Microsoft.IdentityModel.Tokens;

namespace Ladrune.Services;

/// <summary>Accepts only an unexpired token that the provider signed for this client and this very sign-in.</summary>
sealed class IdentityTokenValidator(string nonce) : IIdentityTokenValidator
{
    public async Task<IdentityTokenValidationResult> ValidateAsync(
        string token, OidcClientOptions options, CancellationToken cancel)
    {
        var provider = options.ProviderInformation;
        var keys = new JsonWebKeySet(provider.KeySet.RawData ?? JsonSerializer.Serialize(provider.KeySet));
        var result = await new JsonWebTokenHandler().ValidateTokenAsync(token, new TokenValidationParameters
        {
            ValidIssuer = provider.IssuerName,
            ValidAudience = options.ClientId,
            ValidAlgorithms = options.Policy.ValidSignatureAlgorithms,
            IssuerSigningKeys = keys.GetSigningKeys(),
            ClockSkew = options.ClockSkew,
        }).ConfigureAwait(false);

        // The handler reports a bad token in its result instead of throwing; only the exception's
        // type name is passed on, such as SecurityTokenExpiredException.
        if (!result.IsValid)
            return new() { Error = result.Exception.GetType().Name };
        // A token without a nonce claim yields null here and is refused like a wrong one.
        if (result.ClaimsIdentity.FindFirst("nonce")?.Value != nonce)
            return new() { Error = "The nonce does not match." };
        var algorithm = ((JsonWebToken)result.SecurityToken).Alg;
        return new() { User = new ClaimsPrincipal(result.ClaimsIdentity), SignatureAlgorithm = algorithm };
    }
}
