using System.Numerics;
using System.Text;

namespace Mirrowan.AvatarService.Chain;

/// <summary>Reads a call's one return value strictly: the empty reply of an address with no contract is an error, not a zero.</summary>
static class AbiReply
{
    const int WordSize = 32;

    public static BigInteger ReadUInt256(byte[] reply) => Word(reply, 0);

    public static string ReadString(byte[] reply)
    {
        var offset = Word(reply, 0);
        return Encoding.UTF8.GetString(Slice(reply, offset + WordSize, Word(reply, offset)));
    }

    static BigInteger Word(byte[] reply, BigInteger offset) => new(Slice(reply, offset, WordSize), isUnsigned: true, isBigEndian: true);

    static ReadOnlySpan<byte> Slice(byte[] reply, BigInteger offset, BigInteger length) => offset + length <= reply.Length
        ? reply.AsSpan((int)offset, (int)length)
        : throw new FormatException("The contract's reply is too short.");
}
