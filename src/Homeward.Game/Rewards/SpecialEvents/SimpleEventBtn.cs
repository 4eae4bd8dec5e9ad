namespace Homeward.Game.Rewards.SpecialEvents;

/// <summary>The base of a button for an event that has no schedule. It shares its node with an <see cref="AnimatedButton"/>.</summary>
public class SimpleEventBtn : Component
{
    public NewGameMode mode { get; set; }

    public AnimatedButton button => Node.Require<AnimatedButton>();

    protected virtual void PlayShowAnimation() { }

    protected virtual void OnClickEvent() { }

    protected override void OnFirstFrame()
    {
        button.onClick.AddListener(OnClickEvent);
        PlayShowAnimation();
    }
}
