/*
 * Pins down how hexadecimal and base64 text is turned into bytes or bits, and which spellings are
 * accepted.
 */
using Mirrowan.AvatarService.Utils;

namespace Mirrowan.AvatarService.Tests;

public sealed class ConvertTests
{
    /// <summary>
    /// An odd number of digits is read as if a zero stood in front: "abc" is 0a bc, so 10 and 188.
    /// </summary>
    [Theory]
    [InlineData("0x0a0B", new byte[] { 10, 11 })]
    [InlineData("abc", new byte[] { 10, 188 })]
    [InlineData("0x1", new byte[] { 1 })]
    [InlineData("0x", new byte[0])]
    public void Hexadecimal_becomes_bytes(string hex, byte[] bytes) => Assert.Equal(bytes, AmbrelConvert.HexToByteArray(hex));

    [Fact]
    public void Bits_come_from_bare_digits_only_and_a_bad_digit_is_named()
    {
        Assert.Equal("101001011010", AmbrelConvert.HexStringToBinary("A5a"));
        Assert.Throws<FormatException>(() => AmbrelConvert.HexStringToBinary("0x12"));
        // The index counts from the start of the whole text, 0x included.
        Assert.Equal(
            "Character 'g' at index '3' is not valid alphanumeric character.",
            Assert.Throws<FormatException>(() => AmbrelConvert.HexToByteArray("0x1g")).Message);
    }

    /// <summary>
    /// Padding may be left out.
    /// </summary>
    [Theory]
    [InlineData("-_8", new byte[] { 251, 255 })]
    [InlineData("+/8=", new byte[] { 251, 255 })]
    [InlineData("AQ", new byte[] { 1 })]
    public void Both_base64_alphabets_are_read(string text, byte[] bytes) => Assert.Equal(bytes, AmbrelConvert.DecodeBase64(text));
}
