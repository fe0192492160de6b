/*
 * Applies one DNA rule. AmbrelDnaFilter has Cut turn the rule's run of bits into a number and
 * passes it to TryConvert, which reads it by the rule's type, with the Values table for maps and
 * ranges. A rule that can't be applied throws a FormatException, while an unknown type or a number
 * without a row only returns false.
 */
namespace Mirrowan.AvatarService.Dna;

enum AmbrelDnaType { Undefined, Bool, Int, Map, Color, Range }

/// <summary>One rule: which run of bits it cuts from the DNA, and what that run means.</summary>
sealed record AmbrelDnaFilterItem(string? Id, string? Type, int Gene, int Start, int Length, AmbrelDnaFilterMapPair[]? Values)
{
    const int GeneBits = 32;
    const int ColorBits = 24;

    public Type? FieldType => Kind switch
    {
        AmbrelDnaType.Bool => typeof(bool),
        AmbrelDnaType.Int => typeof(uint),
        AmbrelDnaType.Map or AmbrelDnaType.Range => typeof(string),
        AmbrelDnaType.Color => typeof(DnaColor),
        _ => null,
    };

    // Enum.TryParse would add up a list such as "bool, int".
    AmbrelDnaType Kind => Enum.TryParse<AmbrelDnaType>(Type, ignoreCase: true, out var kind) && !Type.Contains(',') ? kind : default;

    public string RequireId() => Id ?? throw new FormatException("A DNA rule has no id.");

    public uint Cut(string dna)
    {
        // Gene counts blocks of 32 bits, so gene 2 with start 4 begins at bit 68. The sum is a
        // long so that a large gene can't wrap round to a valid position.
        var first = Start + ((long)Gene * GeneBits);
        return Length is > 0 and <= GeneBits && first >= 0 && first + Length <= dna.Length
            ? Convert.ToUInt32(dna.Substring((int)first, Length), fromBase: 2)
            : throw Fault($"cannot cut {Length} bits at bit {first} from a DNA of {dna.Length}");
    }

    /// <summary>False when the rule's type is unknown or its table has no match.</summary>
    public bool TryConvert(uint run, bool signed, out object? value)
    {
        // The sign matters only for a run of 32 bits: all ones is -1 signed and 4294967295
        // unsigned. Shorter runs read the same both ways.
        long number = signed ? (int)run : run;
        var match = Kind switch
        {
            AmbrelDnaType.Map => Table().FirstOrDefault(pair => pair.Number(signed) == number),
            AmbrelDnaType.Range => Table().FirstOrDefault(pair => pair.Covers(number)),
            _ => null,
        };
        value = Kind switch
        {
            AmbrelDnaType.Bool => run == 1,
            AmbrelDnaType.Int when signed => (int)run,
            AmbrelDnaType.Int => run,
            AmbrelDnaType.Color => ToColor(run),
            _ => match?.Key,
        };
        // A matched row with a null key still counts as a result, which the value alone wouldn't
        // show.
        return value is not null || match is not null;
    }

    AmbrelDnaFilterMapPair[] Table() => Values ?? throw Fault("has no values");

    DnaColor ToColor(uint run)
    {
        // Keeps the top 24 bits: the run 0x11223344 gives red 0x11, green 0x22 and blue 0x33.
        var rgb = Length >= ColorBits ? run >> (Length - ColorBits) : throw Fault("is too short for a colour");
        return DnaColor.FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);
    }

    FormatException Fault(string problem) => new($"The DNA rule \"{Id}\" {problem}.");
}
