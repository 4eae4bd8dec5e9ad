namespace Homeward.Game.Rewards.Ads;

/// <summary>What the <see cref="LoadingAdDialog"/> does when its bar is full.</summary>
public sealed class LoadingAdDialogContext : DialogContext
{
    public Action? CloseCallback { get; init; }
}
