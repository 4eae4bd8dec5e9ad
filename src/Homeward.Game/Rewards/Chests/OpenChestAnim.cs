namespace Homeward.Game.Rewards.Chests;

/// <summary>The chest that opens. Unseen until told to idle or to open, it reports each moment for a card to fly out.</summary>
public sealed partial class OpenChestAnim : Component
{
    private const string IdleTrigger = "idle";
    private const string OpenTrigger = "open";
    private const string OpenAgainTrigger = "openAgain";
    private const float ParticleSeconds = 1;
    private const float LightFadeSeconds = 1;
    private const float LightFadeDelay = 0.25f;

    /// <summary>What a closed chest's load path is extended by for each position of the lid.</summary>
    private static readonly string[] LidPositions = ["", "-ajar", "-half", "-open"];

    private Animator chestAnim = null!;
    private Node figure = null!;
    private Image[] lidFrames = [];
    private Image[] lights = [];
    private ParticleEffect openParticle = null!;
    private bool isFirst = true;

    public Action? OnOpen { get; set; }

    public Action? OnOpenComplete { get; set; }

    public void SetLook(string closedArt)
    {
        foreach (var (i, frame) in lidFrames.Index())
            frame.Sprite = Sprite.Load(closedArt + LidPositions[i]);
    }

    public void SetType(int type) => Enabled = true;

    public void Idle()
    {
        Node.SetScale(1);
        chestAnim.SetTrigger(IdleTrigger);
    }

    public void Open()
    {
        Node.SetScale(1);
        chestAnim.ResetTrigger(IdleTrigger);
        chestAnim.SetTrigger(isFirst ? OpenTrigger : OpenAgainTrigger);
        isFirst = false;
    }

    public void OnOpenProgress()
    {
        OnOpen?.Invoke();
        openParticle.Node.SetActive(true);
        openParticle.Play();
        Timer.Schedule(ParticleSeconds, () => openParticle.Node.SetActive(false), this);
    }

    public void OnOpenEnd() => OnOpenComplete?.Invoke();

    /// <summary>Leaves the chest standing open, and lets its light die down.</summary>
    public void OnAllCardsShowEnd()
    {
        chestAnim.RemoveFromNode();
        foreach (var light in lights)
            light.TweenFade(0, LightFadeSeconds).WithDelay(LightFadeDelay);
    }

    private void ShowLid(float position)
    {
        var shown = (int)MathF.Round(position);
        for (var i = 0; i < lidFrames.Length; i++)
            lidFrames[i].Enabled = i == shown;
    }
}
