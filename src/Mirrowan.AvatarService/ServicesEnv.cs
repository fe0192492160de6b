/*
 * Holds the addresses, names and tokens of the services, fixed once the record is initialized,
 * with defaults for what a deployment leaves out.
 */
namespace Mirrowan.AvatarService;

/// <summary>Deployment settings. A service whose address is empty is never called.</summary>
public sealed record ServicesEnv
{
    public string AuthServiceUrl { get; init; } = "";
    /// <summary>
    /// Issuer and audience are compared with the token's claims character by character, so even a
    /// final slash counts.
    /// </summary>
    public string AuthTokenIssuer { get; init; } = "";
    public string AuthTokenAudience { get; init; } = "";
    public string AuthTokenKeysUrl { get; init; } = "";
    /// <summary>
    /// The query key that holds the token in the address the browser comes back to, matched with
    /// its case.
    /// </summary>
    public string HttpResultParameterName { get; init; } = "token";

    public string SmartContractUrl { get; init; } = "";
    public string SmartContractAvatars { get; init; } = "";
    public string SmartContractItems { get; init; } = "";
    public string SmartContractAvatarsFilterName { get; init; } = "ambrel-common-files/filters/ambrel-avatar";
    public string SmartContractItemsFilterName { get; init; } = "ambrel-common-files/filters/ambrel-item";

    public string AssetLegacyServicesUrl { get; init; } = "";

    public string AnalyticsUrl { get; init; } = "";
    public string AnalyticsToken { get; init; } = "";
    /// <summary>
    /// How many leading characters of the user id are sent as public_key; a shorter id goes whole.
    /// </summary>
    public int AnalyticsPublicKeyLength { get; init; } = 10;
    public string AnalyticsClientTag { get; init; } = "desktop";

    public string AssetsOverrideFilePath { get; init; } = "/Ambrel/ambrel-assets-override.json";
}
