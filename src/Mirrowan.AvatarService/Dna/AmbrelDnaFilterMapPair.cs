/*
 * Tests one table row against a number cut from the DNA: a map row by equality with Number, a
 * range row by Covers. Values are checked only when a row is tested, so a malformed one throws at
 * that point.
 */
using System.Globalization;
using System.Text.Json;

namespace Mirrowan.AvatarService.Dna;

/// <summary>A row of a rule's table. Its value is a number for a map rule and [min, max] for a range rule.</summary>
sealed record AmbrelDnaFilterMapPair(string? Key, JsonElement Value)
{
    public long Number(bool signed)
    {
        // A row without a value stands for 0.
        if (Value.ValueKind is JsonValueKind.Undefined or JsonValueKind.Null)
            return 0;

        return signed ? WholeNumber(Value, int.MinValue, int.MaxValue) : WholeNumber(Value, 0, uint.MaxValue);
    }

    public bool Covers(long number)
    {
        if (Value.ValueKind != JsonValueKind.Array || Value.GetArrayLength() < 2)
            throw new FormatException($"The DNA value \"{Key}\" is not a range.");

        // Both ends belong to the range: [1, 5] covers 1 and 5.
        var min = WholeNumber(Value[0], int.MinValue, int.MaxValue);
        var max = WholeNumber(Value[1], int.MinValue, int.MaxValue);
        return min <= number && number <= max;
    }

    /// <summary>
    /// Going through text lets a quoted "5", 5.0 and 1e3 pass as whole numbers; 5.5 throws.
    /// </summary>
    long WholeNumber(JsonElement json, long least, long most) =>
        long.TryParse(json.ToString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
        && number >= least && number <= most
            ? number
            : throw new FormatException($"The DNA value \"{Key}\" is not a whole number from {least} to {most}.");
}
