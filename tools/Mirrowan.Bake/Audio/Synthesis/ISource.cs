namespace Mirrowan.Bake.Audio.Synthesis;

interface ISource
{
    /// <summary>One sample for each of the frequencies, which are given sample by sample.</summary>
    double[] Generate(double[] hertz);
}
