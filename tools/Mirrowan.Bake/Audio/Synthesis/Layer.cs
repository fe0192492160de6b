namespace Mirrowan.Bake.Audio.Synthesis;

/// <summary>A source of sound, shaped in loudness and pitch, at <paramref name="Ratio"/> times the note's frequency.</summary>
sealed record Layer(ISource Source, Envelope Envelope, Bend Bend, double Ratio, double Gain)
{
    public void AddTo(float[] samples, Pitch pitch, double seconds)
    {
        var hertz = new double[Envelope.Frames(seconds)];
        for (var frame = 0; frame < hertz.Length; frame++)
        {
            var time = (double)frame / Wav.SampleRate;
            hertz[frame] = Ratio * Pitch.Hertz(pitch.At(time / seconds) + Bend.At(time));
        }

        var raw = Source.Generate(hertz);
        for (var frame = 0; frame < raw.Length; frame++)
            samples[frame] += (float)(raw[frame] * Gain * Envelope.At((double)frame / Wav.SampleRate, seconds));
    }
}
