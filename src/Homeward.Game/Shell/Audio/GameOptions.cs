namespace Homeward.Game.Shell.Audio;

/// <summary>Switches that last for one run and start off. The player's own are those of <see cref="SoundManager"/>.</summary>
public sealed class GameOptions
{
    public static GameOptions Instance => Scope.Get<GameOptions>();

    public bool IsBgMusicOn { get; set; }

    public bool IsBtnSoundOn { get; set; }

    public bool IsNotificationOn { get; set; }

    public void ToggleSound()
    {
        IsBgMusicOn = !IsBgMusicOn;
        IsBtnSoundOn = !IsBtnSoundOn;
    }
}
