namespace Homeward.Game.Shell.Rating;

/// <summary>The arguments of the rating dialog and of the store prompt that follows it.</summary>
public sealed class RateUsDialogContext(string key, Action? completion) : DialogContext
{
    /// <summary>The key-value store's key that records a submitted rating; may be empty.</summary>
    public string Key => key;

    /// <summary>Runs when the rating dialog closes.</summary>
    public Action? onComplete => completion;

    public void RecordSubmitted()
    {
        if (!string.IsNullOrEmpty(Key))
            KVStorage.SetBool(Key, false);
    }
}
