/*
 * Fades a source by tweening its Volume property.
 */
using Homeward.Engine.Tweening;

namespace Homeward.Engine.Audio;

/// <summary>Fades of audio sources.</summary>
public static class AudioTweens
{
    /// <summary>
    /// The setter clamps what the tween writes to 0–1, so overshoot is cut.
    /// </summary>
    public static Tween TweenVolume(this AudioSource source, float to, float duration) =>
        Tween.Value(() => source.Volume, volume => source.Volume = volume, to, duration).WithTarget(source);
}
