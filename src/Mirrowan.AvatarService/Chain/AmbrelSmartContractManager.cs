using System.Numerics;
using Mirrowan.AvatarService.Dna;
using Mirrowan.AvatarService.Requests;
using Mirrowan.AvatarService.Utils;

namespace Mirrowan.AvatarService.Chain;

/// <summary>Reads tokens from the chain, decodes their DNA and remembers which token each decoded object came from.</summary>
public sealed class AmbrelSmartContractManager
{
    readonly Dictionary<object, BigInteger> assetIdTable = new(ReferenceEqualityComparer.Instance);
    readonly AmbrelHost host;
    readonly RequestRunner runner;
    readonly ServiceClient client;

    internal AmbrelSmartContractManager(AmbrelHost host, RequestRunner runner, ServiceClient client) =>
        (this.host, this.runner, this.client) = (host, runner, client);

    public void GetAvatars<T>(AmbrelUser user, AmbrelDnaFilter filter, Action<List<T>>? onComplete) where T : class, new() =>
        Read(host.Env.SmartContractAvatars, user, contract => ReadOwned<T>(contract, filter), onComplete, onFailure: null);

    public void GetItems<T>(AmbrelUser user, AmbrelDnaFilter filter, Action<List<T>>? onComplete) where T : class, new() =>
        Read(host.Env.SmartContractItems, user, contract => ReadOwned<T>(contract, filter), onComplete, onFailure: null);

    /// <summary>Reads one avatar, whoever owns it.</summary>
    public void GetAvatar<T>(AmbrelUser user, AmbrelDnaFilter filter, BigInteger assetId, Action<T>? onComplete, Action? onFailure = null)
        where T : class, new() => ReadOne(host.Env.SmartContractAvatars, user, filter, assetId, onComplete, onFailure);

    /// <summary>Reads one item, whoever owns it.</summary>
    public void GetItem<T>(AmbrelUser user, AmbrelDnaFilter filter, BigInteger assetId, Action<T>? onComplete, Action? onFailure = null)
        where T : class, new() => ReadOne(host.Env.SmartContractItems, user, filter, assetId, onComplete, onFailure);

    public void AddAssetToIdTable(object asset, BigInteger id) => assetIdTable.Add(asset, id);

    /// <summary>The token id of an object this reader made, or -1.</summary>
    public BigInteger GetAssetId(object? asset) => asset is not null && assetIdTable.TryGetValue(asset, out var id) ? id : -1;

    static async Task<List<(T Asset, BigInteger Id)>> ReadOwned<T>(Erc721Contract contract, AmbrelDnaFilter filter) where T : class, new()
    {
        var tokens = new List<(T, BigInteger)>();
        var count = await contract.BalanceOf();
        for (var index = 0; index < count; index++)
            tokens.Add(await ReadToken<T>(contract, filter, await contract.TokenOfOwnerByIndex(index)));
        return tokens;
    }

    static async Task<(T Asset, BigInteger Id)> ReadToken<T>(Erc721Contract contract, AmbrelDnaFilter filter, BigInteger id)
        where T : class, new() => (filter.FilterDna<T>(AmbrelConvert.HexStringToBinary(await contract.TokenUri(id))), id);

    void ReadOne<T>(string address, AmbrelUser user, AmbrelDnaFilter filter, BigInteger id, Action<T>? onComplete, Action? onFailure)
        where T : class, new() => Read<T>(
            address,
            user,
            async contract => [await ReadToken<T>(contract, filter, id)],
            assets => onComplete?.Invoke(assets[0]),
            onFailure);

    void Read<T>(
        string address,
        AmbrelUser user,
        Func<Erc721Contract, Task<List<(T Asset, BigInteger Id)>>> read,
        Action<List<T>>? onComplete,
        Action? onFailure)
        where T : class
    {
        if (string.IsNullOrEmpty(host.Env.SmartContractUrl) || string.IsNullOrEmpty(address))
        {
            host.Log.Information("AmbrelSmartContractManager- No tokens are read: the node or the contract has no address");
            runner.Post(() => onFailure?.Invoke());
            return;
        }

        runner.Run(
            cancel => read(new Erc721Contract(client, host.Env.SmartContractUrl, address, WalletAddress.Of(user.PublicKey), cancel)),
            tokens =>
            {
                tokens.ForEach(token => AddAssetToIdTable(token.Asset, token.Id));
                onComplete?.Invoke(tokens.ConvertAll(token => token.Asset));
            },
            failure =>
            {
                host.Log.Error("AmbrelSmartContractManager- Failed to read tokens: {Reason:l}", failure.Message);
                onFailure?.Invoke();
            });
    }
}
