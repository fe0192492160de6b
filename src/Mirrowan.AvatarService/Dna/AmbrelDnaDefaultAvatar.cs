/*
 * Holds one avatar's decoded traits. AmbrelDnaFilter fills it by reflection: the rule
 * "hair_styles" sets HairStyles, and only if the property's type is the rule's, so renaming or
 * retyping a property cuts it off from its rule.
 */
namespace Mirrowan.AvatarService.Dna;

/// <summary>The traits every avatar has. A game derives from it to add its own.</summary>
public class AmbrelDnaDefaultAvatar
{
    public bool SexBio { get; set; }
    public bool BodyStrength { get; set; }
    public bool BodyType { get; set; }
    /// <summary>
    /// Texts are the key of the matching table row, and stay null when no rule or row matches.
    /// </summary>
    public string? HumanSkinColor { get; set; }
    public string? HumanHairColor { get; set; }
    public string? HumanEyeColor { get; set; }
    public string? HairStyles { get; set; }
    public DnaColor PrimaryColor { get; set; }
    public DnaColor SecondaryColor { get; set; }

    public override string ToString() =>
        $"sex_bio: {SexBio} | body_strength: {BodyStrength} | human_skin_color: {HumanSkinColor} | human_hair_color: {HumanHairColor} | " +
        $"human_eye_color: {HumanEyeColor} | hair_styles: {HairStyles} | primary_color: {PrimaryColor} | secondary_color: {SecondaryColor}";
}
