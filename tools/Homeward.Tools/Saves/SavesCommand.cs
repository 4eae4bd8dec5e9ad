using System.Globalization;

namespace Homeward.Tools.Saves;

/// <summary>Tries the built game's saves against kills and a full disk. Linux only: it needs Xvfb and xdotool.</summary>
internal sealed class SavesCommand : ICommand
{
    public string Name => "saves";

    public string Usage => "kill COUNT | fill FOLDER: kill the built game while it saves, or play it on the small file system at FOLDER";

    public int Run(string[] args)
    {
        switch (args)
        {
            case ["kill", var text] when int.TryParse(text, CultureInfo.InvariantCulture, out var count) && count > 0:
                return KillTrial.Run(count) ? 0 : 1;
            case ["fill", var folder] when Directory.Exists(folder):
                return FullDiskTrial.Run(folder) ? 0 : 1;
            default:
                Console.Error.WriteLine($"{Name} {Usage}");
                return 2;
        }
    }
}
