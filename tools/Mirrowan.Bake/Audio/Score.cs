using Mirrowan.Bake.Audio.Synthesis;

namespace Mirrowan.Bake.Audio;

enum ScoreKind { Effect, Piece, Loop }

/// <summary>A sound as written down, with all times in seconds. The fields are described in content/audio/README.md.</summary>
sealed record Score(ScoreKind Kind, double Length, double Loudness, double Room, double RoomSeconds, IReadOnlyList<Note> Notes);

sealed record Note(Instrument Instrument, Pitch Pitch, double Start, double Seconds, double Gain, double Pan);
