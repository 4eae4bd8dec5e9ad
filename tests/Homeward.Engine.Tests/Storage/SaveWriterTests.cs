/*
 * Checks the queue that writes saves behind the frames: what is on disk at the end, and how
 * results come back. Write takes a path, bytes and optional callbacks for success and failure;
 * Wait blocks until the queue is done and passes failures on to the calling thread.
 */
using System.Text;
using Homeward.Engine.Storage;

namespace Homeward.Engine.Tests.Storage;

/// <summary>Saves written behind the frames still land whole, newest last, and their refusals come back to the main thread.</summary>
public class SaveWriterTests
{
    [Fact]
    public void The_newest_bytes_of_each_file_are_on_disk_once_the_run_ends()
    {
        using var game = GameDriver.Bare();
        // The folder "sub" does not exist yet, so the writer has to create it.
        var (first, second) = (Path.Join(game.DataFolder, "first"), Path.Join(game.DataFolder, "sub", "second"));
        var writer = Scope.Get<SaveWriter>();
        for (var round = 0; round < 50; round++)
        {
            writer.Write(first, Bytes($"first {round}"));
            writer.Write(second, Bytes($"second {round}"));
        }

        // No Wait comes before this, so ending the run must itself finish what is queued. Only the
        // last of the 50 rounds has to be found, with no temporary file left over.
        game.Kill();

        Assert.Equal(("first 49", "second 49"), (File.ReadAllText(first), File.ReadAllText(second)));
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*.tmp", SearchOption.AllDirectories));
    }

    [Fact]
    public void A_refusal_keeps_the_old_file_and_is_reported_on_the_main_thread_at_the_wait()
    {
        using var game = GameDriver.Bare();
        var path = Path.Join(game.DataFolder, "file");
        var writer = Scope.Get<SaveWriter>();
        writer.Write(path, Bytes("old"));
        writer.Wait();

        // Blocks the name of the temporary file, so the write fails while "old" stays in place.
        Directory.CreateDirectory(path + ".tmp");
        var refusals = new List<int>();
        var written = false;
        writer.Write(path, Bytes("new"), written: () => written = true, failed: _ => refusals.Add(Environment.CurrentManagedThreadId));
        writer.Wait();

        // One entry with this thread's number proves both that the failure came once and that it
        // came on the main thread.
        Assert.Equal([Environment.CurrentManagedThreadId], refusals);
        Assert.False(written);
        Assert.Equal("old", File.ReadAllText(path));
    }

    [Fact]
    public void A_bug_while_writing_is_reported_as_the_games_error_and_the_writer_goes_on()
    {
        using var game = GameDriver.Bare();
        var (first, second) = (Path.Join(game.DataFolder, "first"), Path.Join(game.DataFolder, "second"));
        var writer = Scope.Get<SaveWriter>();
        // The callback runs after the file is in place, so "first" is on disk although it throws.
        writer.Write(first, Bytes("first"), written: () => throw new InvalidOperationException("bug"));
        writer.Write(second, Bytes("second"));

        // Do lets the driver turn an error reported during the wait into a DriverException, with
        // the callback's own exception inside.
        var error = Assert.Throws<DriverException>(() => game.Do(writer.Wait));
        Assert.IsType<InvalidOperationException>(error.InnerException);
        Assert.Equal(("first", "second"), (File.ReadAllText(first), File.ReadAllText(second)));
    }

    private static byte[] Bytes(string text) => Encoding.UTF8.GetBytes(text);
}
