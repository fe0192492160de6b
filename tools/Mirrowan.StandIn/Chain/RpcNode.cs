/*
 * Parses one JSON-RPC request, picks the token contract by address and wraps the bytes it returns
 * as hexadecimal. The id is echoed as the JSON value it came as, in results and errors alike.
 */
using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Mirrowan.StandIn.Chain;

/// <summary>A JSON-RPC node that answers eth_call for two contracts.</summary>
public sealed class RpcNode
{
    public TokenContract Avatars { get; } = new("0x1111111111111111111111111111111111111111", DemoPlayer.Avatars);

    public TokenContract Items { get; } = new("0x2222222222222222222222222222222222222222", DemoPlayer.Items);

    internal IResult Answer(string body)
    {
        var request = JsonSerializer.Deserialize<JsonElement>(body);
        var id = request.GetProperty("id");
        if (!request.GetProperty("method").ValueEquals("eth_call"))
            return Error(id, -32601, "method not found");

        // Only the call object is read; a block given after it has no effect.
        var call = request.GetProperty("params")[0];
        // An unknown address becomes an empty array and answers "0x", whereas null from a known
        // contract means a revert.
        var contract = new[] { Avatars, Items }.FirstOrDefault(contract => call.GetProperty("to").ValueEquals(contract.Address));

        // As on a real chain, calling an address that holds no contract succeeds and returns nothing.
        return (contract is null ? [] : contract.Call(call.GetProperty("data").ToString())) is { } result
            ? Results.Json(new { jsonrpc = "2.0", id, result = "0x" + Convert.ToHexStringLower(result) })
            : Error(id, 3, "execution reverted");
    }

    static IResult Error(JsonElement id, int code, string message) =>
        Results.Json(new { jsonrpc = "2.0", id, error = new { code, message } });
}
