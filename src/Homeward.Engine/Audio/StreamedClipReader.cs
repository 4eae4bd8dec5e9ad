using NVorbis;

namespace Homeward.Engine.Audio;

/// <summary>Decodes a clip as it is played, so that only its compressed bytes are held in memory.</summary>
internal sealed class StreamedClipReader(byte[] ogg, int sampleCount) : IClipReader
{
    private VorbisReader decoder = Open(ogg);
    private int position;

    // The decoder runs on past the end of some files, into the padding of their last packets.
    public int Read(Span<float> samples)
    {
        int wanted = Math.Min(samples.Length, sampleCount - position);
        int count = wanted == 0 ? 0 : decoder.ReadSamples(samples[..wanted]);
        position += count;
        return count;
    }

    // After a seek the decoder loses the last samples of those same files, which would click at every turn of a loop.
    public void Rewind()
    {
        decoder = Open(ogg);
        position = 0;
    }

    private static VorbisReader Open(byte[] ogg) => new(new MemoryStream(ogg, writable: false));
}
