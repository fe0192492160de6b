namespace Mirrowan.Bake.Audio.Synthesis;

/// <summary>How far a note strays from its pitch, in semitones: it starts off by the scoop, settles, and then begins to waver.</summary>
sealed record Bend(double Scoop, double Settle, double Vibrato, double Rate)
{
    const double CyclesToFullVibrato = 2.5;

    public double At(double time) =>
        Scoop * Math.Exp(-time / Settle) + Vibrato * Math.Min(time * Rate / CyclesToFullVibrato, 1) * Math.Sin(Math.Tau * Rate * time);
}
