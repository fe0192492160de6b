/*
 * Turns a player's tokens into decoded game objects. The public reads go through Read, which
 * checks the configured addresses and gives the runner a job; the job makes an Erc721Contract for
 * the user's wallet address, asks it for token ids and URIs, and has the filter decode each URI.
 * The success callback enters every object in assetIdTable before it calls the caller, so
 * GetAssetId already works inside that callback. Log lines from a running job go through Say,
 * since the log belongs to the game's thread.
 */
using System.Numerics;
using Mirrowan.AvatarService.Dna;
using Mirrowan.AvatarService.Requests;
using Mirrowan.AvatarService.Utils;
using Serilog;

namespace Mirrowan.AvatarService.Chain;

/// <summary>Reads tokens from the chain, decodes their DNA and remembers which token each decoded object came from.</summary>
public sealed class AmbrelSmartContractManager
{
    /// <summary>Far above any real player's collection: a node's count beyond it is not followed.</summary>
    public const int MaxTokensRead = 500;

    // Calls that fail one after another mean the node has stopped answering, or counted tokens it can't list.
    const int MaxFailedCallsInARow = 3;
    const string Prefix = "AmbrelSmartContractManager- ";

    /// <summary>
    /// Keyed by reference, so two tokens with equal traits keep separate ids even when T defines
    /// its own equality. An entry keeps its object alive as long as this manager lives.
    /// </summary>
    readonly Dictionary<object, BigInteger> assetIdTable = new(ReferenceEqualityComparer.Instance);
    readonly AmbrelHost host;
    readonly RequestRunner runner;
    readonly ServiceClient client;

    internal AmbrelSmartContractManager(AmbrelHost host, RequestRunner runner, ServiceClient client) =>
        (this.host, this.runner, this.client) = (host, runner, client);

    /// <summary>
    /// Passes no failure callback: when the read fails, the log is the only sign and onComplete
    /// isn't called.
    /// </summary>
    public void GetAvatars<T>(AmbrelUser user, AmbrelDnaFilter filter, Action<List<T>>? onComplete) where T : class, new() =>
        Read(host.Env.SmartContractAvatars, user, (contract, cancel) => ReadOwned<T>(contract, filter, cancel), onComplete, onFailure: null);

    public void GetItems<T>(AmbrelUser user, AmbrelDnaFilter filter, Action<List<T>>? onComplete) where T : class, new() =>
        Read(host.Env.SmartContractItems, user, (contract, cancel) => ReadOwned<T>(contract, filter, cancel), onComplete, onFailure: null);

    /// <summary>Reads one avatar, whoever owns it.</summary>
    public void GetAvatar<T>(AmbrelUser user, AmbrelDnaFilter filter, BigInteger assetId, Action<T>? onComplete, Action? onFailure = null)
        where T : class, new() => ReadOne(host.Env.SmartContractAvatars, user, filter, assetId, onComplete, onFailure);

    /// <summary>Reads one item, whoever owns it.</summary>
    public void GetItem<T>(AmbrelUser user, AmbrelDnaFilter filter, BigInteger assetId, Action<T>? onComplete, Action? onFailure = null)
        where T : class, new() => ReadOne(host.Env.SmartContractItems, user, filter, assetId, onComplete, onFailure);

    /// <summary>
    /// Throws when the object is already in the table, so an id can't be replaced unnoticed.
    /// </summary>
    public void AddAssetToIdTable(object asset, BigInteger id) => assetIdTable.Add(asset, id);

    /// <summary>The token id of an object this reader made, or -1.</summary>
    public BigInteger GetAssetId(object? asset) => asset is not null && assetIdTable.TryGetValue(asset, out var id) ? id : -1;

    /// <summary>
    /// A token that fails is skipped, so the list can be shorter than the balance. BalanceOf stands
    /// outside the try: if it fails, the whole read fails.
    /// </summary>
    async Task<List<(T Asset, BigInteger Id)>> ReadOwned<T>(Erc721Contract contract, AmbrelDnaFilter filter, CancellationToken cancel)
        where T : class, new()
    {
        var balance = await contract.BalanceOf();
        if (balance > MaxTokensRead)
            Say(log => log.Warning(Prefix + "The node counts {Balance:l} tokens; only the first {Bound} are read", balance, MaxTokensRead));

        var tokens = new List<(T, BigInteger)>();
        // A balance of 0 gives an empty list; a balance of 800 reads the indexes 0 to 499.
        for (int index = 0, failedInARow = 0; index < BigInteger.Min(balance, MaxTokensRead); index++)
        {
            BigInteger? id = null;
            // Tells a node that failed to answer from a token whose DNA can't be decoded; only the
            // first counts towards giving up.
            var answered = false;
            try
            {
                id = await contract.TokenOfOwnerByIndex(index);
                var uri = await contract.TokenUri(id.Value);
                (answered, failedInARow) = (true, 0);
                // Decoding comes after the counter is reset, so ten undecodable tokens in a row
                // are skipped one by one and don't end the loop.
                tokens.Add((Decode<T>(filter, uri), id.Value));
            }
            catch (Exception failure) when (!cancel.IsCancellationRequested)
            {
                // Reached only while the read isn't cancelled; a cancellation leaves the loop as
                // an exception. The id is known only if the first call succeeded, hence the
                // fallback to the index.
                var token = id is { } known ? $"token {known}" : $"the token at index {index}";
                Say(log => log.Warning(Prefix + "Skipped {Token:l}: {Reason:l}", token, failure.Message));
                // Failure, failure, answer, failure leaves the counter at 1. At the third failure
                // in a row the loop stops, and the tokens read so far are still returned.
                if (!answered && ++failedInARow == MaxFailedCallsInARow)
                {
                    Say(log => log.Warning(Prefix + "The node failed {Failed} tokens in a row; the rest are not read", MaxFailedCallsInARow));
                    break;
                }
            }
        }

        return tokens;
    }

    static async Task<(T Asset, BigInteger Id)> ReadToken<T>(Erc721Contract contract, AmbrelDnaFilter filter, BigInteger id)
        where T : class, new() => (Decode<T>(filter, await contract.TokenUri(id)), id);

    /// <summary>
    /// The URI itself is the DNA in hexadecimal; nothing is fetched from it.
    /// </summary>
    static T Decode<T>(AmbrelDnaFilter filter, string uri) where T : class, new() =>
        filter.FilterDna<T>(AmbrelConvert.HexStringToBinary(uri));

    // The log is the game thread's: lines from a read wait for the next pump, before its result.
    void Say(Action<ILogger> line) => runner.Post(() => line(host.Log));

    /// <summary>
    /// Wraps the single token in a list to share Read. A failure isn't skipped here as in ReadOwned
    /// but ends in onFailure, so assets[0] exists whenever the success callback runs.
    /// </summary>
    void ReadOne<T>(string address, AmbrelUser user, AmbrelDnaFilter filter, BigInteger id, Action<T>? onComplete, Action? onFailure)
        where T : class, new() => Read<T>(
            address,
            user,
            async (contract, _) => [await ReadToken<T>(contract, filter, id)],
            assets => onComplete?.Invoke(assets[0]),
            onFailure);

    void Read<T>(
        string address,
        AmbrelUser user,
        Func<Erc721Contract, CancellationToken, Task<List<(T Asset, BigInteger Id)>>> read,
        Action<List<T>>? onComplete,
        Action? onFailure)
        where T : class
    {
        if (string.IsNullOrEmpty(host.Env.SmartContractUrl) || string.IsNullOrEmpty(address))
        {
            host.Log.Information(Prefix + "No tokens are read: the node or the contract has no address");
            // Posted rather than called, so the caller hears of it in a later pump, as with any
            // other failure.
            runner.Post(() => onFailure?.Invoke());
            return;
        }

        // The wallet address is worked out inside the job, so the exception for a malformed key is
        // thrown there.
        runner.Run(
            cancel => read(new Erc721Contract(client, host.Env.SmartContractUrl, address, WalletAddress.Of(user.PublicKey), cancel), cancel),
            tokens =>
            {
                // Must come before onComplete, whose code may ask for an asset's id at once. Each
                // token was decoded into a new object, so Add meets no duplicate.
                tokens.ForEach(token => AddAssetToIdTable(token.Asset, token.Id));
                onComplete?.Invoke(tokens.ConvertAll(token => token.Asset));
            },
            failure =>
            {
                host.Log.Error(Prefix + "Failed to read tokens: {Reason:l}", failure.Message);
                onFailure?.Invoke();
            });
    }
}
