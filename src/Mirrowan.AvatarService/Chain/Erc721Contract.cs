/*
 * Asks a node about one contract's tokens. Each query encodes a ContractFunction, sends it through
 * Call as an eth_call against the latest block, and has AbiReply decode the returned bytes. The
 * owner is both the sender of the call and the wallet whose tokens are counted, and every request
 * gets the same cancellation token.
 */
using System.Numerics;
using Mirrowan.AvatarService.Requests;
using Mirrowan.AvatarService.Utils;

namespace Mirrowan.AvatarService.Chain;

/// <summary>Read-only JSON-RPC calls to an enumerable ERC-721 contract, sent in one owner's name.</summary>
sealed class Erc721Contract(ServiceClient client, string nodeUrl, string address, string owner, CancellationToken cancel)
{
    /// <summary>
    /// Ids run 1, 2, 3 within one instance; the plain increment relies on calls being made one
    /// after another, as ReadOwned makes them.
    /// </summary>
    int lastRequestId;

    public async Task<BigInteger> BalanceOf() => AbiReply.ReadUInt256(await Call(new BalanceOfFunction(owner)));

    public async Task<BigInteger> TokenOfOwnerByIndex(int index) =>
        AbiReply.ReadUInt256(await Call(new TokenOfOwnerByIndexFunction(owner, index)));

    public async Task<string> TokenUri(BigInteger tokenId) => AbiReply.ReadString(await Call(new TokenUriFunction(tokenId)));

    async Task<byte[]> Call(ContractFunction function)
    {
        var call = new { From = owner, To = address, Data = function.CallData() };
        var request = new { Jsonrpc = "2.0", Id = ++lastRequestId, Method = "eth_call", Params = new object[] { call, "latest" } };
        // The error is tested first, so a reply that carries both an error and a result is
        // refused.
        return WireJson.Read<RpcReply>(await client.PostJson(nodeUrl, WireJson.Write(request), cancel)) switch
        {
            { Error: { } error } => throw new ServiceException($"The node answered error {error.Code}: {error.Message}"),
            { Result: { } result } => AmbrelConvert.HexToByteArray(result),
            _ => throw new FormatException("The node's reply has no result."),
        };
    }

    sealed record RpcReply(string? Result, RpcError? Error);

    sealed record RpcError(long Code, string? Message);
}
