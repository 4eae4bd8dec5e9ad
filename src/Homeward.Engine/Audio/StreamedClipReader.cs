using NVorbis;

namespace Homeward.Engine.Audio;

/// <summary>Decodes a clip as it is played, so that only its compressed bytes are held in memory.</summary>
internal sealed class StreamedClipReader(byte[] ogg) : IClipReader
{
    private readonly VorbisReader decoder = new(new MemoryStream(ogg, writable: false));

    public int Read(Span<float> samples) => decoder.ReadSamples(samples);

    public void Rewind() => decoder.SeekTo(0);
}
