namespace Homeward.Engine.Audio;

/// <summary>
/// Reads a short clip as 16-bit samples, decoded as it plays from the compressed bytes that all its playings share. Decoded once and
/// kept, the short clips took some 40 MB of memory.
/// </summary>
internal sealed class DecodedClipReader(byte[] ogg, int sampleCount) : IClipReader
{
    private StreamedClipReader? source;
    private int position;

    public int Read(Span<float> samples)
    {
        // Opened at the first read, on the audio thread, so that starting a sound costs the main thread nothing.
        source ??= new StreamedClipReader(ogg, sampleCount);
        int wanted = Math.Min(samples.Length, sampleCount - position);
        int filled = 0;
        while (filled < wanted && source.Read(samples[filled..wanted]) is > 0 and var count)
            filled += count;

        // A file that ends early is silent for the rest of its length.
        samples[filled..wanted].Clear();
        foreach (ref float sample in samples[..wanted])
            sample = (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue) / (float)short.MaxValue;
        position += wanted;
        return wanted;
    }

    public void Rewind()
    {
        source = null;
        position = 0;
    }
}
