namespace Mirrowan.Bake.Audio.Synthesis;

/// <summary>Layers that sound together. <paramref name="OwnPitch"/> is what it plays when a score names none, as for a drum.</summary>
sealed record Instrument(Pitch OwnPitch, Layer[] Layers)
{
    public float[] Play(Pitch pitch, double seconds)
    {
        var samples = new float[Layers.Max(layer => layer.Envelope.Frames(seconds))];
        foreach (var layer in Layers)
            layer.AddTo(samples, pitch, seconds);
        return samples;
    }
}
