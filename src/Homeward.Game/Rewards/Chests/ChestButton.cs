/*
 * Switches a home chest entry between its closed and its openable look. SetAvailable changes plate
 * and caption, while AnimationLogic starts or stops the movement; neither calls the other, so
 * LevelChestButton calls both. The sequence field doubles as the flag for a running wobble:
 * StartAnimation sets it and StopAnimation clears it.
 */
namespace Homeward.Game.Rewards.Chests;

/// <summary>A home entry with a chest on it, which glows and wobbles while it can be opened.</summary>
public abstract partial class ChestButton : Component
{
    private const string OpenTrigger = "Open";
    private const string IdleTrigger = "Idle";
    private const float WobblingScale = 0.9f;
    private const float WobblingLight = 0.5f;
    private const float WobbleSpeed = 2;

    protected AnimatedButton chestBtn = null!;

    private Image buttonImage = null!;
    private Node openText = null!;
    private Node? progressContent;
    private Image lightImage = null!;
    private Node chestImg = null!;
    private Animator chestAnimator = null!;
    private Node redPoint = null!;
    private Sequence? sequence;

    public bool IsWobbling => sequence is not null;

    public virtual void SetAvailable(bool isAvailable)
    {
        openText.SetActive(isAvailable);
        progressContent?.SetActive(!isAvailable);
        buttonImage.Sprite = Sprite.Load(isAvailable ? OpenPlate : NormalPlate);
        redPoint.SetActive(false);
    }

    public virtual void AnimationLogic(bool isAvailable)
    {
        if (isAvailable)
            StartAnimation();
        else
            StopAnimation();
    }

    public void StartAnimation()
    {
        // A second sequence would pull at the same chest, and the first could no longer be killed
        // once its reference was overwritten.
        if (IsWobbling)
            return;

        Node.SetScale(WobblingScale);
        lightImage.Alpha = WobblingLight;
        chestAnimator.SetTrigger(OpenTrigger);
        sequence = new Sequence().AppendJump(chestImg, restY: 0).AppendRocking(chestImg).WithLoops(Tween.Forever).WithSpeed(WobbleSpeed);
    }

    public void StopAnimation()
    {
        sequence?.Kill();
        sequence = null;
        chestAnimator.ResetTrigger(OpenTrigger);
        chestAnimator.SetTrigger(IdleTrigger);
        Node.SetScale(1);
        lightImage.Alpha = 0;
        // The hop can be cut off at any point, in mid-air, tilted or squashed, so the rest pose is
        // put back by hand.
        chestImg.LocalPosition = Vector2.Zero;
        chestImg.SetScale(1);
        chestImg.Rotation = 0;
    }

    protected override void OnDestroyed() => StopAnimation();
}
