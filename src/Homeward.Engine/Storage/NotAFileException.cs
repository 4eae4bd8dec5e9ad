namespace Homeward.Engine.Storage;

/// <summary>
/// What stands at a data file's path is no file that could be read or replaced: a folder, a named pipe, a device, a link that
/// leads nowhere or a loop of links.
/// </summary>
public sealed class NotAFileException(string path) : IOException($"{path} is not a file");
