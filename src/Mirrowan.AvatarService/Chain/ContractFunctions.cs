/*
 * Builds the call data for the contract's read functions. Each derived class only fixes a name and
 * its typed arguments, and CallData derives both the signature and the encoding from them.
 */
using System.Numerics;
using Nethereum.ABI;
using Nethereum.Util;

namespace Mirrowan.AvatarService.Chain;

abstract class ContractFunction(string name, params ABIValue[] arguments)
{
    public string CallData()
    {
        var signature = $"{name}({string.Join(',', arguments.Select(argument => argument.ABIType.CanonicalName))})";
        // The first 8 hexadecimal digits of the signature's Keccak hash select the function, and
        // each argument here adds 64 more: balanceOf(address) gives "0x70a08231" and one padded
        // address.
        return "0x" + new Sha3Keccack().CalculateHash(signature)[..8] + Convert.ToHexStringLower(new ABIEncode().GetABIEncoded(arguments));
    }
}

sealed class BalanceOfFunction(string owner) : ContractFunction("balanceOf", new ABIValue("address", owner));

sealed class TokenOfOwnerByIndexFunction(string owner, BigInteger index)
    : ContractFunction("tokenOfOwnerByIndex", new ABIValue("address", owner), new ABIValue("uint256", index));

sealed class TokenUriFunction(BigInteger tokenId) : ContractFunction("tokenURI", new ABIValue("uint256", tokenId));
