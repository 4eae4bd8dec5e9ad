namespace Homeward.Engine.Audio;

/// <summary>Gives one playing of a clip its samples, interleaved in the clip's own channels.</summary>
internal interface IClipReader
{
    /// <summary>Returns the number of samples written, 0 at the end of the clip.</summary>
    int Read(Span<float> samples);

    void Rewind();
}
