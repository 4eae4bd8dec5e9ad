/*
 * Opens and mixes a damaged sound three times and checks that each playing ends at once in
 * silence, with a single error line for all of them. The damaged file lies in a temporary folder
 * of the test's own, deleted in Dispose, and the voice is mixed directly, without a source.
 */
using Homeward.Engine.Audio;
using Homeward.Engine.Tests.Tweening;

namespace Homeward.Engine.Tests.Audio;

/// <summary>A sound damaged after the start's check ends its playings in silence, and is told of once however often it is played.</summary>
public sealed class UnreadableSoundTests : IDisposable
{
    private const string Knock = "Sounds/Effect/Put_Success";

    private readonly MotionRig rig = new();
    private readonly string folder = Directory.CreateTempSubdirectory("homeward-sound-").FullName;

    public void Dispose()
    {
        rig.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Theory]
    [InlineData("cut to its first page")]
    [InlineData("gone")]
    public void ASoundThatCannotBeReadIsSilentAndToldOfOnce(string damage)
    {
        var packaged = Content.Find(Knock, ".ogg")!;
        var file = Path.Join(folder, "knock.ogg");
        File.WriteAllBytes(file, File.ReadAllBytes(packaged)[..200]);
        // The facts come from the whole packaged file, so the clip is made as if sound and the
        // damage is met only on opening.
        var clip = new AudioClip(file, OggInfo.Read(packaged)!.Value);
        if (damage == "gone")
            File.Delete(file);
        var told = new List<string>();
        void Listen(string name, string line)
        {
            // Reports about other files must not be counted.
            if (name == file)
                told.Add(line);
        }

        Content.Unreadable += Listen;
        var ended = new List<bool>();
        try
        {
            for (var playing = 0; playing < 3; playing++)
            {
                var opening = clip.OpenAsync();
                Assert.True(SpinWait.SpinUntil(() => opening.IsCompleted, TimeSpan.FromSeconds(10)));
                var voice = new Voice(opening, clip.Channels, new SourceSettings(), 1, isOneShot: true) { File = file };
                var mix = new Vector2[512];
                // MixInto returns false once the voice has ended, and the buffer must still hold
                // only zeros.
                ended.Add(!voice.MixInto(mix, new float[mix.Length * 2], AudioMixer.Current) && mix.All(frame => frame == Vector2.Zero));
            }
        }
        finally
        {
            // The event belongs to the type, so the handler would outlive the test if it stayed
            // subscribed.
            Content.Unreadable -= Listen;
        }

        Assert.Equal([true, true, true], ended);
        Assert.StartsWith($"error: the game's file {file} cannot be read (", Assert.Single(told));
    }
}
