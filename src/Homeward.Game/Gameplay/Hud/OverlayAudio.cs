using Homeward.Game.Shell.Legacy;

namespace Homeward.Game.Gameplay.Hud;

/// <summary>The loading overlay's own sound source, which the game screen silences while a result is showing.</summary>
public static class OverlayAudio
{
    public static void SetMuted(bool isMuted)
    {
        if (LoadSceneUtil.Instance is { IsAlive: true } loader)
            loader.audioSource.Mute = isMuted;
    }
}
