using System.Numerics;
using Nethereum.ABI;

namespace Mirrowan.StandIn.Chain;

/// <param name="Dna">The token's URI: bare hexadecimal in a well-made token. Null makes its tokenURI call revert.</param>
public sealed record Token(BigInteger Id, string Owner, string? Dna);

/// <summary>The read side of an enumerable ERC-721 contract.</summary>
public sealed class TokenContract(string address, IReadOnlyList<Token> tokens)
{
    const string BalanceOf = "0x70a08231";
    const string TokenOfOwnerByIndex = "0x2f745c59";
    const string TokenUri = "0xc87b56dd";

    public string Address => address;

    /// <summary>Replace the list to change who owns what.</summary>
    public IReadOnlyList<Token> Tokens { get; set; } = tokens;

    /// <summary>What balanceOf answers for anyone in place of the true count, as a node that miscounts would; null is the truth.</summary>
    public BigInteger? Balance { get; set; }

    /// <summary>The encoded return value, or null for a call that reverts.</summary>
    internal byte[]? Call(string data)
    {
        var words = Convert.FromHexString(data[BalanceOf.Length..]).Chunk(32).ToArray();
        var result = (data[..BalanceOf.Length], words) switch
        {
            (BalanceOf, [var owner]) => new ABIValue("uint256", Balance ?? OwnedBy(owner).Count),
            (TokenOfOwnerByIndex, [var owner, var index]) when OwnedBy(owner) is var owned && Number(index) < owned.Count =>
                new ABIValue("uint256", owned[(int)Number(index)].Id),
            (TokenUri, [var id]) when Tokens.FirstOrDefault(token => token.Id == Number(id)) is { Dna: not null } token =>
                new ABIValue("string", token.Dna),
            _ => null,
        };
        return result is null ? null : new ABIEncode().GetABIEncoded(result);
    }

    List<Token> OwnedBy(byte[] word) =>
        [.. Tokens.Where(token => token.Owner.Equals("0x" + Convert.ToHexString(word[12..]), StringComparison.OrdinalIgnoreCase))];

    static BigInteger Number(byte[] word) => new(word, isUnsigned: true, isBigEndian: true);
}
