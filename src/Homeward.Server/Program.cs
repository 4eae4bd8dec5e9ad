/*
 * Turns the command line into options and runs the server until Ctrl+C completes the task awaited
 * below, exiting with 0 after a stop, 1 on an I/O or database error and 2 on bad arguments.
 */
using System.Globalization;
using Homeward.Server;

const int DefaultPort = 5870;
const string Usage = "usage: Homeward.Server [--port NUMBER] [--database FILE]";

var options = new ServerOptions { DatabasePath = "homeward-server.db", Port = DefaultPort };
// A name left without its value makes a chunk of one, which matches no pair and ends in the usage
// text.
foreach (var option in args.Chunk(2))
{
    switch (option)
    {
        // Parsing as ushort bounds the port: 70000 falls through to the usage text.
        case ["--port", var text] when ushort.TryParse(text, CultureInfo.InvariantCulture, out var port):
            options = options with { Port = port };
            break;
        case ["--database", var path]:
            options = options with { DatabasePath = path };
            break;
        default:
            Console.Error.WriteLine(Usage);
            return 2;
    }
}

var stopRequested = new TaskCompletionSource();
Console.CancelKeyPress += (_, press) =>
{
    // Keeps the process alive, so that the server is disposed before exit.
    press.Cancel = true;
    stopRequested.TrySetResult();
};

try
{
    await using var server = await GameServer.StartAsync(options);
    Console.WriteLine($"Listening on {server.Address}. Start the game with --server {server.Address}; Ctrl+C stops the server.");
    await stopRequested.Task;
    return 0;
}
catch (Exception error) when (error is IOException or System.Data.Common.DbException)
{
    Console.Error.WriteLine($"The server could not start: {error.Message}");
    return 1;
}
