namespace Homeward.Game.Pictures.Home;

/// <summary>Drives the animator of a decorative item on Home, one trigger at a time.</summary>
public class ItemAnimationBase(Animator animator) : Component
{
    private string lastTrigger = "";

    public void SetTrigger(string trigger)
    {
        ResetTrigger();
        lastTrigger = trigger;
        animator.SetTrigger(trigger);
    }

    public void ResetTrigger()
    {
        if (lastTrigger.Length > 0)
            animator.ResetTrigger(lastTrigger);
    }

    public void SetInt(string key, int value) => animator.SetInteger(key, value);
}
