namespace Homeward.Game.Shell.Audio;

/// <summary>Plays the effects named in <see cref="SoundConstants"/>.</summary>
public static class SoundHelper
{
    public static void PlaySoundEffect(string name)
    {
        if (SoundManager.isSound && AudioController.Instance is { IsAlive: true } controller)
            controller.PlaySoundEffect(SoundPaths.Effect(name));
    }
}
