using System.Buffers.Binary;

namespace Homeward.Engine.Audio;

/// <summary>What an Ogg Vorbis file holds, read from its first and last page without decoding anything.</summary>
internal readonly record struct OggInfo(int Channels, int SampleRate, int Frames)
{
    private const int HeadSize = 64;
    private const int LargestPage = 65_307;
    private const int PageHeaderSize = 27;
    private const int GranuleOffset = 6;

    /// <summary>Returns null for a file that is not Ogg Vorbis.</summary>
    public static OggInfo? Read(string file)
    {
        using var handle = File.OpenHandle(file);
        long size = RandomAccess.GetLength(handle);
        Span<byte> head = stackalloc byte[HeadSize];
        Span<byte> tail = stackalloc byte[(int)Math.Min(size, LargestPage)];
        RandomAccess.Read(handle, head, 0);
        RandomAccess.Read(handle, tail, size - tail.Length);

        int identification = head.IndexOf("\u0001vorbis"u8);
        int lastPage = tail.LastIndexOf("OggS\0"u8);
        if (identification is < 0 or > HeadSize - 16 || lastPage < 0 || lastPage > tail.Length - PageHeaderSize)
            return null;

        return new OggInfo(
            Channels: head[identification + 11],
            SampleRate: BinaryPrimitives.ReadInt32LittleEndian(head[(identification + 12)..]),
            Frames: (int)BinaryPrimitives.ReadInt64LittleEndian(tail[(lastPage + GranuleOffset)..]));
    }
}
