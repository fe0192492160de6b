using System.Globalization;

namespace Mirrowan.AvatarService.Utils;

public static class AmbrelConvert
{
    /// <summary>Four "0" or "1" characters for each digit, most significant first. A "0x" prefix is an error.</summary>
    public static string HexStringToBinary(string hex) =>
        string.Concat(hex.Select((digit, index) => FromCharacterToByte(digit, index).ToString("b4", CultureInfo.InvariantCulture)));

    /// <summary>Skips a "0x" prefix. Of an odd number of digits, the first is a byte by itself.</summary>
    public static byte[] HexToByteArray(string? value)
    {
        if (string.IsNullOrEmpty(value))
            return [];

        var first = value.StartsWith("0x", StringComparison.Ordinal) ? 2 : 0;
        var bytes = new byte[(value.Length - first + 1) / 2];
        for (int index = first, nibble = value.Length % 2; index < value.Length; index++, nibble++)
            bytes[nibble / 2] |= FromCharacterToByte(value[index], index, shift: nibble % 2 == 0 ? 4 : 0);
        return bytes;
    }

    /// <summary>Reads the standard and the URL-safe alphabet, padded or not. The error may quote the text.</summary>
    public static byte[] DecodeBase64(string text)
    {
        var padding = (text.Length % 4) switch
        {
            0 => "",
            2 => "==",
            3 => "=",
            _ => throw new FormatException(text),
        };
        return Convert.FromBase64String(text.Replace('-', '+').Replace('_', '/') + padding);
    }

    static byte FromCharacterToByte(char character, int index, int shift = 0) => char.IsAsciiHexDigit(character)
        ? (byte)((character <= '9' ? character - '0' : char.ToLowerInvariant(character) - 'a' + 10) << shift)
        : throw new FormatException($"Character '{character}' at index '{index}' is not valid alphanumeric character.");
}
