/*
 * Plays the game's sound effects through the mixer and measures how loud they come out. Reflection
 * collects the effects, from the names in SoundConstants and the static methods of SoundManager,
 * so a new one is tested without being listed here. AssertHeard plays, measures and stops each in
 * turn. The music is checked only for its length.
 */
using System.Reflection;
using Homeward.Engine.Audio;
using Homeward.Game.Shell.Audio;

namespace Homeward.Game.Tests.Shell.Audio;

/// <summary>Every sound exists, and is played at a fitting level.</summary>
public sealed class SoundFileTests : AudioTest
{
    private const float Audible = 0.05f;

    // Under the mixer's limiter with room to spare, so a file that doesn't allow for its volume scale is caught.
    private const float TooLoud = 0.8f;

    private const BindingFlags Statics = BindingFlags.Public | BindingFlags.Static | BindingFlags.DeclaredOnly;

    public SoundFileTests() => CreateManagers();

    [Fact]
    public void EveryNamedEffectExistsAndIsNeitherSilentNorTooLoud()
    {
        AudioMixer.Current.Connect();
        var names = typeof(SoundConstants).GetFields(Statics).Select(field => (string)field.GetValue(null)!);

        Assert.All(names, name => AssertHeard(() => SoundHelper.PlaySoundEffect(name), AudioController.Instance.StopSoundEffect));
    }

    [Fact]
    public void EveryEffectOperationHasItsClipsAndTheySuitItsVolumeScale()
    {
        AudioMixer.Current.Connect();
        // Methods with one of these in their names are property getters, switches or music, or
        // play in another way, and are left out. The count below shows when a new name slips
        // through the filter or is caught by it.
        string[] others = ["get_", "Toggle", "Set", "Audio", "Bgm"];
        var operations = typeof(SoundManager).GetMethods(Statics).Where(method => !others.Any(method.Name.Contains)).ToList();
        var effects = Source(SoundManager.Instance, "Effects");

        Assert.Equal(61, operations.Count);
        Assert.All(operations, operation =>
        {
            // An operation with a parameter is tried with 0 to 7, which includes counts beyond its
            // clips.
            var calls = operation.GetParameters().Length == 0 ? [[]] : Enumerable.Range(0, 8).Select(count => new object[] { count });
            Assert.All(calls, arguments => AssertHeard(() => operation.Invoke(null, arguments), effects.Stop));
        });
    }

    [Theory]
    [InlineData("Home")]
    [InlineData("Environment")]
    [InlineData("Level")]
    [InlineData("Boggle")]
    public void TheMusicLastsAMinuteOrMore(string name) => Assert.True(Source(SoundManager.Instance, name).Clip?.Length >= 60);

    private void AssertHeard(Action play, Action stop)
    {
        var mixer = AudioMixer.Current;
        mixer.ClearHistory();
        play();
        Run(0.8f);
        Assert.Single(Played);

        // One second of sound, with the samples of all channels in one array.
        var second = new float[AudioMixer.SampleRate * AudioMixer.Channels];
        mixer.Ready.Wait();
        mixer.Read(second);
        float peak = Math.Max(second.Max(), -second.Min());
        stop();
        // Reads on after the stop so that the rest of this sound doesn't reach the next
        // measurement.
        mixer.Read(second);
        Assert.InRange(peak, Audible, TooLoud);
    }
}
