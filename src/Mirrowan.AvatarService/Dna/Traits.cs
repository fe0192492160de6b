namespace Mirrowan.AvatarService.Dna;

// The values the service's default traits can take: a flag is 0 or 1 of its list, a text is a value's name.

public enum Sex { Male, Female }

public enum BodyFat { Thin, Fat }

public enum BodyMuscles { Wimp, Muscular }

public enum HairStyle { Afro, Asymmetrical, Braids, BuzzCut, Dreadlocks, Long, Ponytail, Short }

public enum Element { Air, Earth, Water, Fire }

public enum TipMaterial { Wood, Bone, Flint, Obsidian }
