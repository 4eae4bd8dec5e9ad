/*
 * Sends calls through BaseAPI to a test server and checks the built addresses, the callbacks, the
 * timeout and the cache. The constructor starts the game's services against that server and puts a
 * host node on the stage, to which the calls belong. Reply sets the server's answer, Api makes a
 * call whose callbacks write to the shared list heard, and stepping or waiting in the game lets
 * the answers arrive. The order and wording of heard are what most checks compare.
 */
using System.Text;
using Homeward.Engine.Web;
using Homeward.Game.Services.Http;
using HttpMethod = Homeward.Game.Services.Http.HttpMethod;

namespace Homeward.Game.Tests.Services;

/// <summary>How requests are built, answered, timed out and cached.</summary>
public sealed class ServerCallTests : IDisposable
{
    private readonly TestServer server = new();
    private readonly GameDriver game;
    private readonly Node host = new("Host");
    private readonly List<string> heard = [];

    public ServerCallTests()
    {
        game = GameDriver.Services(options: new DriverOptions { Server = server });
        Stage.Add(host);
    }

    public void Dispose()
    {
        game.Dispose();
        server.Dispose();
    }

    [Fact]
    public void A_url_is_built_in_order_and_unescaped()
    {
        var builder = new HttpClientBuilder("https://host").Path("con/udd").Param("vid", 9).Param("a", "1 & 2").Param("b", -1.5);

        Assert.Equal("https://host", new HttpClientBuilder("https://host").Build());
        Assert.Equal("https://host/con/udd?vid=9&a=1 & 2&b=-1.5", builder.Build());
        // Without vid the other parameters keep their order, and the first of them takes over the
        // question mark.
        Assert.Equal("https://host/con/udd?a=1 & 2&b=-1.5", builder.Build(ignoreVid: true));
    }

    [Theory]
    [InlineData("""{"data":1}""", false, """success {"data":1}""", 0)]
    [InlineData("""{"code":3,"msg":"full"}""", false, "error 3 full", 0)]
    [InlineData("", false, "error 0 Data is empty!", 0)]
    [InlineData("<html>", false, "error 1 parse error", 1)]
    [InlineData("7", false, "error 1 parse error", 1)]
    [InlineData("""{"code":0}""", true, "error 1 parse error", 1)]
    public void A_reply_reaches_exactly_one_callback_in_a_later_frame(string reply, bool isEncoded, string outcome, int parseEvents)
    {
        // A reply of 7 is valid JSON but no object, and {"code":0} is plain text where an encoded
        // reply was announced, so both end as parse errors. A code with a msg, here 3 and "full",
        // passes both on to OnError and counts as no parse error.
        Reply(reply);
        var api = Api();
        api.isEncode = isEncoded;

        api.SendRequest(new HttpClientBuilder().Path("a"));
        // No callback may run inside SendRequest itself, so the list is still empty until the game
        // steps.
        Assert.Empty(heard);
        game.Step(2);

        Assert.Equal([outcome], heard);
        Assert.Equal(parseEvents, game.Events.Count(sent => sent is { Name: "api", Action: "parse error" }));
        Assert.Null(host.Get<Game.Services.Http.HttpClient>());
    }

    [Fact]
    public void A_silent_server_fails_the_call_after_fifteen_seconds()
    {
        server.Condition = ServerCondition.Silent;
        Api().SendRequest(new HttpClientBuilder().Path("a"));

        // Checks both sides of the limit: nothing at 14.9 seconds, the error by 15.1.
        game.Wait(14.9f);
        Assert.Empty(heard);
        game.Wait(0.2f);
        Assert.Equal(["error 0 Request timeout"], heard);
    }

    [Fact]
    public void Only_a_post_or_a_put_has_a_body_and_a_dead_host_hears_nothing()
    {
        Reply("{}");
        Api().SendRequest(new HttpClientBuilder().Body("é"));
        Api().SendRequest(new HttpClientBuilder().Body("é").Method(HttpMethod.Post));
        Api().SendRequest(new HttpClientBuilder().Bytes([7]).Method(HttpMethod.Put));
        Api().SendRequest(new HttpClientBuilder().MultiPartBody(new FormSection("field", [65])).Method(HttpMethod.Post));
        // Switched off after sending but before a step, so the server still gets the four requests
        // while no callback is heard.
        host.SetActive(false);
        game.Step(2);

        // The first call names no method and its body is dropped. The post sends "é" as its two
        // UTF-8 bytes, the put its single byte, and the form's 65 arrives as the letter A.
        Assert.Equal([null, [0xC3, 0xA9], [7]], server.Requests.Take(3).Select(request => request.Body));
        Assert.Contains("name=field\r\n\r\nA", Encoding.ASCII.GetString(server.Requests[3].Body!), StringComparison.Ordinal);
        Assert.Empty(heard);
    }

    [Fact]
    public void A_cached_reply_is_served_until_it_expires_or_the_request_is_forced()
    {
        Reply("{}");
        void Send(int visitor, bool isForced = false)
        {
            var api = Api();
            (api.IsSaveCache, api.Expired, api.ForceRequest) = (true, 60, isForced);
            api.SendRequest(new HttpClientBuilder().Path("a").Param("vid", visitor));
            game.Step(2);
        }

        // Visitor 1 fills the cache and visitor 2 is served from it, because vid is no part of the
        // cache's file name; visitor 3 would find the same file. The forced call goes to the
        // server despite the cache. 62 seconds exceed the 60 allowed, so the last call does too.
        Send(1);
        Send(2);
        Assert.Equal("{}\n", new SimpleCache().ReadCache(BaseAPI.GetCacheFileName(new HttpClientBuilder().Path("a").Param("vid", 3))));
        Send(1, isForced: true);
        game.Skip(TimeSpan.FromSeconds(62));
        Send(1);

        // The cached text ends in a line break that the server's reply lacks.
        Assert.Equal(["success {}", "cache {}\n", "success {}", "success {}"], heard);
    }

    private void Reply(string text) => server.Intercept = _ => new WebResponse(200, Encoding.UTF8.GetBytes(text));

    private BaseAPI Api() => new(host)
    {
        OnSuccess = text => heard.Add("success " + text),
        OnError = (message, code) => heard.Add($"error {code} {message}"),
        OnCacheRestore = text => heard.Add("cache " + text),
    };
}
