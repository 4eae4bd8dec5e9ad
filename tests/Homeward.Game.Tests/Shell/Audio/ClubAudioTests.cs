/*
 * Tests the club's audio player, which Init creates and Close removes, on top of the game's own
 * sound managers. The constructor opens a player for each test, and Run moves its fades along.
 */
using Homeward.Game.Shell.Audio;
using Homeward.Game.Shell.Audio.Club;

namespace Homeward.Game.Tests.Shell.Audio;

/// <summary>The club's audio player and its fades.</summary>
public sealed class ClubAudioTests : AudioTest
{
    public ClubAudioTests()
    {
        CreateManagers();
        ClubAudioController.Init();
    }

    private static ClubAudioController Club => ClubAudioController.Instance!;

    [Fact]
    public void ThereIsOnePlayerAtATimeEvenWhenItIsReopenedInTheFrameOfItsClosing()
    {
        var first = Club;
        ClubAudioController.Init();
        Assert.Same(first, Club);

        ClubAudioController.Close();
        ClubAudioController.Init();
        Run(0.1f);

        // The first player, though closed, must not be handed out again by the Init of the same
        // frame, or the club would be left without one.
        Assert.False(first.IsAlive);
        Assert.True(Club.IsAlive);
    }

    [Fact]
    public void WithTheSwitchesOffEffectsAreOnlyCachedAndMusicStartsMuted()
    {
        SoundManager.SetSoundEnabled(false);
        SoundManager.SetMusicEnabled(false);

        Club.PlaySoundEffect("Effect/Bomb", 1);
        Club.PlayBackgroundMusic("Music/Missing", 1, isFadeIn: false);
        Club.PlayBackgroundMusic("Music/Level", 1, isFadeIn: false);

        Assert.Equal(["Level"], Played);
        Assert.True(Club.TryGetCacheAudioClip("Effect/Bomb", out _));
        Assert.True(Source(Club, "Music") is { Mute: true, IsPlaying: true });
    }

    [Fact]
    public void FadesRunAtTheirRatesAndEndExactlyOnTheirTargets()
    {
        var music = Source(Club, "Music");

        Club.PlayBackgroundMusic("Music/Level", 0.4f, isFadeIn: true);
        // The volume rises by 0.6 a second: 0.2 after a third of a second. The next 0.4 seconds
        // would carry it to 0.44, so it has to stop at 0.4.
        Run(1 / 3f);
        Assert.Equal(0.2f, music.Volume, tolerance: 0.02f);
        Run(0.4f);
        Assert.Equal(0.4f, music.Volume);

        Club.BackgroundMusicFadeDown(0);
        // Fading down is faster, about 1.5 a second, from 0.4 to 0.25 in a tenth.
        Run(0.1f);
        Assert.Equal(0.25f, music.Volume, tolerance: 0.03f);
        Run(0.3f);
        Assert.Equal(0, music.Volume);
    }
}
