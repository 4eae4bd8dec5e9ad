namespace Homeward.Game.Services.Sync;

/// <summary>The figures of the cloud save, and what to do for either choice.</summary>
public sealed class SelectProgressDialogContext : DialogContext
{
    public int level { get; init; }

    public int stars { get; init; }

    public int coins { get; init; }

    public int hintnum { get; init; }

    public int hammernum { get; init; }

    public int bighintnum { get; init; }

    public Action? cloudCallback { get; init; }

    public Action? localCallback { get; init; }
}
