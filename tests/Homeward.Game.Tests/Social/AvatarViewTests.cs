/*
 * Shows avatars against a test server and counts its requests to tell a download from a cache hit.
 * A picture can come from memory, through PictureManager, or from a file in the data folder named
 * after the MD5 sum of its address. Show builds a view on the stage and starts loading; the steps
 * or waits after it let the download arrive. Restarting drops the memory but keeps the files.
 */
using Homeward.Game.Core.Helpers;
using Homeward.Game.Social.Avatars;

namespace Homeward.Game.Tests.Social;

/// <summary>Downloading and caching profile pictures.</summary>
public sealed class AvatarViewTests : IDisposable
{
    private const string Fox = "/avatars/fox.png";
    private const string Owl = "/avatars/owl.png";

    private static readonly Sprite Placeholder = Sprite.Load("Art/Kit/person");

    private readonly TestServer server = new();
    private readonly GameDriver game;

    public AvatarViewTests() => game = GameDriver.Bare(new DriverOptions { Server = server });

    public void Dispose()
    {
        game.Dispose();
        server.Dispose();
    }

    [Fact]
    public void A_picture_is_downloaded_once_and_rows_find_it_again_after_a_restart()
    {
        // Both views ask before the first download has arrived, so they have to share one request.
        AvatarView[] views = [Show(Fox), Show(Fox)];
        game.Step(2);
        Assert.All([.. views, Show(Fox, isListRow: false)], view => Assert.Same(Cached(Fox), view.Picture));
        Assert.Single(server.Requests);

        game.Restart();
        // No step is taken here: a list row must have its picture from disk as soon as Show
        // returns.
        Assert.NotSame(Placeholder, Show(Fox).Picture);
        Assert.Single(server.Requests);

        game.Restart();
        // A view outside a list asks the network again after a restart, although the file is
        // there, which makes the second request.
        Show(Fox, isListRow: false);
        Assert.Equal(2, server.Requests.Count);
    }

    [Fact]
    public void A_damaged_file_is_replaced_from_the_network()
    {
        var file = Path.Join(game.DataFolder, EngineUtil.Md5Sum(Fox) + ".png");
        File.WriteAllText(file, "not a picture");

        var view = Show(Fox);
        game.Step(2);

        Assert.NotSame(Placeholder, view.Picture);
        // The bytes on disk must decode as well, or the next run would meet the damaged file
        // again.
        Assert.NotNull(Sprite.FromBytes(File.ReadAllBytes(file)));
    }

    [Theory]
    [InlineData("too large to read")]
    [InlineData("a folder")]
    public void A_file_that_cannot_be_read_is_set_aside_and_the_picture_downloaded_again(string obstacle)
    {
        var file = Path.Join(game.DataFolder, EngineUtil.Md5Sum(Fox) + ".png");
        if (obstacle == "a folder")
        {
            // The file inside keeps the folder from being removed by a plain, non-recursive
            // delete.
            File.WriteAllText(Path.Join(Directory.CreateDirectory(file).FullName, "inside"), "kept");
        }
        else
        {
            using var sparse = File.Create(file);
            // Setting the length avoids building 1.5 GB of data in the test. The handle closes at
            // the end of this block, before the view looks for the file.
            sparse.SetLength(1_500_000_000);
        }

        var view = Show(Fox);
        game.Step(2);

        Assert.NotSame(Placeholder, view.Picture);
        Assert.True(Path.Exists(file + ".unreadable"));
        Assert.NotNull(Sprite.FromBytes(File.ReadAllBytes(file)));
    }

    [Fact]
    public void A_late_download_does_not_paint_a_row_that_now_shows_somebody_else()
    {
        // Fox takes a second and Owl no time, so the replies arrive in the opposite order to the
        // requests. The wait of 2 covers the late one, which must not replace Owl.
        server.Latency = 1;
        var view = Show(Fox);
        server.Latency = 0;

        view.Show(Owl);
        game.Wait(2);

        Assert.Same(Cached(Owl), view.Picture);
    }

    [Fact]
    public void A_failed_download_leaves_the_placeholder_until_the_next_try()
    {
        // The server does answer, but with a page instead of a picture, so success cannot be
        // judged by the reply alone.
        server.Condition = ServerCondition.AnsweringHtml;
        var view = Show(Fox);
        game.Step(2);
        Assert.Same(Placeholder, view.Picture);

        server.Condition = ServerCondition.Up;
        // The same address is shown again, so a failure must not be remembered as a finished load.
        view.Show(Fox);
        game.Step(2);
        Assert.Same(Cached(Fox), view.Picture);
    }

    private static Sprite? Cached(string url) => PictureManager.GetRankingHeadProtrait(EngineUtil.Md5Sum(url));

    private static AvatarView Show(string url, bool isListRow = true)
    {
        Stage.Add(AvatarView.Build(100, Placeholder, isListRow).Bind(out AvatarView view));
        view.Show(url);
        return view;
    }
}
