using System.Globalization;
using Mirrowan.AvatarService.Chain;
using Mirrowan.AvatarService.Dna;
using Mirrowan.AvatarService.Legacy;
using Mirrowan.AvatarService.Login;
using Mirrowan.AvatarService.Overrides;
using Mirrowan.AvatarService.Requests;
using Mirrowan.AvatarService.Usage;

namespace Mirrowan.AvatarService;

/// <summary>
/// The way into the avatar service. Every call returns at once and its result arrives inside a later <see cref="Pump"/>;
/// a request that fails is logged and never calls back.
/// </summary>
public sealed class AmbrelCore : IDisposable
{
    readonly string gameId;
    readonly bool debugEnabled;
    readonly AmbrelHost host;
    readonly RequestRunner runner;
    readonly ServiceClient client;
    readonly AmbrelLegacyService legacyService;
    readonly AmbrelAnalytics analytics;
    readonly AmbrelAuth auth;
    readonly AmbrelDebug debug;

    public AmbrelCore(string gameId, bool enableDebug, AmbrelHost host)
    {
        this.gameId = gameId;
        this.host = host;
        debugEnabled = enableDebug;
        runner = new RequestRunner();
        client = new ServiceClient(host);
        legacyService = new AmbrelLegacyService(host, runner, client);
        analytics = new AmbrelAnalytics(host, runner, client);
        auth = new AmbrelAuth(host, runner, client);
        SmartContract = new AmbrelSmartContractManager(host, runner, client);
        debug = new AmbrelDebug(host, SmartContract);
    }

    /// <summary>Raised by a login that was started without a callback.</summary>
    public event Action<AmbrelUser>? OnUserProfileLoaded;

    public AmbrelUser? CurrentUser { get; private set; }

    public AmbrelSmartContractManager SmartContract { get; }

    public AmbrelDnaFilter DefaultAvatarFilter => LoadFilter(host.Env.SmartContractAvatarsFilterName);

    public AmbrelDnaFilter DefaultItemFilter => LoadFilter(host.Env.SmartContractItemsFilterName);

    /// <summary>Delivers what has arrived; call it once a frame. If a callback throws, the rest wait for the next call.</summary>
    public void Pump() => runner.Pump();

    public AmbrelDnaFilter LoadFilter(string resourceName) =>
        new(host.ReadText(resourceName) ?? throw new FileNotFoundException($"There is no DNA rule file \"{resourceName}\"."));

    /// <summary>Opens the login page and waits, without limit, for the player to come back.</summary>
    /// <returns>False when the login could not start; the log says why.</returns>
    public bool AuthenticateCurrentUser(Action<AmbrelUser>? onComplete = null) => auth.LoginUser(gameId, user =>
    {
        CurrentUser = user;
        Record(AmbrelServicesAction.UserLogin, user);
        (onComplete ?? OnUserProfileLoaded)?.Invoke(user);
    });

    public void CancelLogin() => auth.CancelLogin();

    /// <summary>Takes the address the login page sent the player back to. The loopback listener calls this by itself.</summary>
    public void OnDeepLinkActivated(string url) => auth.OnDeepLinkActivated(url);

    public void GetUserAvatars<T>(AmbrelUser user, AmbrelDnaFilter filter, Action<List<T>> onComplete) where T : class, new()
    {
        SmartContract.GetAvatars(user, filter, debugEnabled ? list => debug.OverrideAvatars(list, user, filter, onComplete) : onComplete);
        Record(AmbrelServicesAction.AvatarsRequested, user);
    }

    public void GetUserItems<T>(AmbrelUser user, AmbrelDnaFilter filter, Action<List<T>> onComplete) where T : class, new()
    {
        SmartContract.GetItems(user, filter, debugEnabled ? list => debug.OverrideItems(list, user, filter, onComplete) : onComplete);
        Record(AmbrelServicesAction.ItemsRequested, user);
    }

    /// <param name="gameId">The game whose records are wanted; this one when empty.</param>
    public void GetLegacyRecords(
        object? asset, AmbrelAssetType assetType, Action<List<AmbrelLegacyRecord>> onSuccess, string? gameId = null)
    {
        if (UserActingOn(asset) is not { } user)
            return;

        var game = string.IsNullOrEmpty(gameId) ? this.gameId : gameId;
        legacyService.GetAssetLegacy(GetAssetId(asset), assetType, game, user.PublicKey, records =>
        {
            onSuccess(records);
            Record(AmbrelServicesAction.LegacyRequested, user);
        });
    }

    public void AddLegacyRecord(object? asset, AmbrelAssetType assetType, string data, Action<AmbrelLegacyRecord>? onSuccess = null)
    {
        if (UserActingOn(asset) is not { } user)
            return;

        var record = new AmbrelLegacyRecord(LegacyRecordType.Achievement, GetAssetId(asset), gameId, data, Timestamp: "");
        legacyService.AddAssetLegacy(record, assetType, user.PublicKey, () =>
        {
            host.Log.Information("Legacy record created");
            onSuccess?.Invoke(record);
            Record(AmbrelServicesAction.LegacySaved, user);
        });
    }

    /// <summary>The token id of a decoded asset in decimal, or "-1".</summary>
    public string GetAssetId(object? asset) => SmartContract.GetAssetId(asset).ToString(CultureInfo.InvariantCulture);

    /// <summary>Ends every request and the login; nothing is delivered afterwards.</summary>
    public void Dispose()
    {
        runner.Dispose();
        auth.CancelLogin();
        client.Dispose();
    }

    AmbrelUser? UserActingOn(object? asset)
    {
        if (SmartContract.GetAssetId(asset) < 0)
        {
            host.Log.Error("Asset ID was not found!");
            return null;
        }

        if (CurrentUser is null)
            host.Log.Error("AmbrelCore- Legacy records need a logged-in user");
        return CurrentUser;
    }

    void Record(AmbrelServicesAction action, AmbrelUser user) => analytics.RecordAction(action, gameId, user.PublicKey, user.Email);
}
