/*
 * Holds one item's decoded traits, which AmbrelDnaFilter sets by property name and exact type.
 */
namespace Mirrowan.AvatarService.Dna;

/// <summary>The traits every item has.</summary>
public class AmbrelDnaDefaultItem
{
    /// <summary>
    /// Stays all zeros, alpha included, when no rule sets it; a colour decoded from DNA has alpha
    /// 1.
    /// </summary>
    public DnaColor PrimaryColor { get; set; }
    public DnaColor SecondaryColor { get; set; }
    public string? ClassicalElement { get; set; }
    /// <summary>
    /// The typed decoding yields numbers as uint, so an int property would be skipped.
    /// </summary>
    public uint DamageNd { get; set; }
    public uint RangeNd { get; set; }
    public uint PowerNd { get; set; }
    public uint MagicalExp { get; set; }
    public string? WeaponMaterial { get; set; }

    public override string ToString() =>
        $"classical_element: {ClassicalElement} | damage_nd: {DamageNd} | range_nd: {RangeNd} | power_nd: {PowerNd} | " +
        $"magical_exp: {MagicalExp} | weapon_material: {WeaponMaterial} | " +
        $"primary_color: {PrimaryColor} | secondary_color: {SecondaryColor}";
}
