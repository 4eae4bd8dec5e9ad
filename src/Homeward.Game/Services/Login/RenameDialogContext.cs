namespace Homeward.Game.Services.Login;

/// <summary>What is to happen once the name dialog has closed.</summary>
public sealed class RenameDialogContext : DialogContext
{
    public Action? onClose { get; init; }
}
