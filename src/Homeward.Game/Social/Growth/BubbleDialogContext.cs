namespace Homeward.Game.Social.Growth;

/// <summary>What a bubble says, in rich text, and the world position that its tail points at.</summary>
public sealed class BubbleDialogContext(
    EBubbleType eBubbleType, Vector2 pos, string message, EAdaptation? eAdaptation = null, bool? active = null) : DialogContext
{
    public EBubbleType EBubbleType => eBubbleType;

    public Vector2 Pos => pos;

    public string Message => message;

    public EAdaptation? EAdaptation => eAdaptation;

    /// <summary>When given, the bubble takes this state and does not pop up.</summary>
    public bool? Active => active;
}
