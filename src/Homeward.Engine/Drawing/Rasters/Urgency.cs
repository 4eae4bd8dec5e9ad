namespace Homeward.Engine.Drawing.Rasters;

/// <summary>How soon the <see cref="Workshop"/> is to do a job, most urgent first.</summary>
internal enum Urgency
{
    /// <summary>The frame being drawn waits for it.</summary>
    Now,

    /// <summary>A less sharp stand-in is on screen meanwhile.</summary>
    Soon,

    /// <summary>Nothing shows it yet.</summary>
    Later,
}
