using System.Numerics;
using Mirrowan.AvatarService;
using Mirrowan.StandIn.Chain;

namespace Mirrowan.StandIn;

/// <summary>The one account of the stand-in, and what it owns at the start.</summary>
public static class DemoPlayer
{
    /// <summary>The address of <see cref="User"/>'s key, which is the curve's generator point and nobody's real wallet.</summary>
    public const string Address = "0x7E5F4552091A69125d5DfCb7b8C2659029395Bdf";

    public static AmbrelUser User { get; } = new(
        "0279be667ef9dcbbac55a06295ce870b07029bfcdb2dce28d959f2815b16f81798",
        "Mochi",
        "mochi@example.com",
        "https://example.com/mochi.png");

    /// <summary>A zombie, glasses, mexico, potter and dracula cat, in that order. The last one's id needs all 256 bits.</summary>
    public static IReadOnlyList<Token> Avatars { get; } =
    [
        Cat(3, fur: "9cc98a", pads: "7a5a9e", costume: 20, eyes: 4),
        Cat(9, fur: "8fb4e3", pads: "f7a8c0", costume: 70, eyes: 2),
        Cat(27, fur: "f2a544", pads: "d9534f", costume: 120, eyes: 3),
        Cat(81, fur: "c9a27e", pads: "f29c8f", costume: 170, eyes: 1),
        Cat(BigInteger.Pow(2, 255) + 243, fur: "8a7fb0", pads: "e0475b", costume: 220, eyes: 5),
    ];

    public static IReadOnlyList<Token> Items { get; } =
        [new(1, Address, "8a5a2b00" + "30304000" + "c0000000" + "f8000000" + "00000028" + "00000003" + "00000011" + "00000007")];

    static Token Cat(BigInteger id, string fur, string pads, byte costume, int eyes) =>
        new(id, Address, $"{fur}00{pads}00{costume:x2}000000{eyes << 5:x2}000000".PadRight(64, '0'));
}
