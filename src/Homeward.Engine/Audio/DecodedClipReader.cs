namespace Homeward.Engine.Audio;

/// <summary>Reads a short clip from samples that were decoded once and are shared by all its playings.</summary>
internal sealed class DecodedClipReader(short[] decoded) : IClipReader
{
    private const int ChunkSize = 4096;
    private int position;

    public static short[] Decode(IClipReader source, int sampleCount)
    {
        var decoded = new short[sampleCount];
        Span<float> chunk = stackalloc float[ChunkSize];
        int filled = 0;
        while (filled < sampleCount && source.Read(chunk[..Math.Min(ChunkSize, sampleCount - filled)]) is > 0 and var count)
        {
            foreach (float sample in chunk[..count])
                decoded[filled++] = (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue);
        }
        return decoded;
    }

    public int Read(Span<float> samples)
    {
        int count = Math.Min(samples.Length, decoded.Length - position);
        for (int i = 0; i < count; i++)
            samples[i] = decoded[position++] / (float)short.MaxValue;
        return count;
    }

    public void Rewind() => position = 0;
}
