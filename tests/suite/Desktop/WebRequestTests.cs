/*
 * Tests web requests in two ways: as jobs of Http, which are finished within the app's frames, and
 * through WebRequests, awaited by Send with limits of the test's own. A LoopbackServer at the
 * other end turns the text of a request into a reply, or into silence for null. Echo returns the
 * request as the body, so a test can read what was sent.
 */
using System.Text;
using Zimo.Desktop;

namespace Zimo.Tests;

public sealed class WebRequestTests
{
    private static readonly Dictionary<string, string> Form = new() { ["jwt"] = "a b&c" }, Key = new() { ["x-api-key"] = "key" };

    [Fact]
    public void Replies_arrive_between_frames_with_their_bodies_and_headers_whatever_the_status()
    {
        // The HEAD reply announces a body of 999999999 bytes that never follows, so the client
        // must not wait for it.
        using var server = new LoopbackServer(request => request.StartsWith("HEAD", StringComparison.Ordinal)
            ? LoopbackServer.Reply(200, [], "Last-Modified: yesterday", "Content-Length: 999999999")
            : Echo(403, request));
        using var app = new TestApp();
        Job<HttpReply> post = Http.Send(new HttpRequest(HttpVerb.Post, server.Url) { Form = Form, Headers = Key }), head = Http.Head(server.Url);
        // Lets the transfers finish without running a frame: the replies are in, but the jobs are
        // not done until the next frame hands them over.
        Runtime.Device.Background.WaitForRunning(ChildProcess.Patience, transfersToo: true);
        Assert.False(post.IsDone);

        app.Frames(1);
        Assert.Equal((true, false), (post.Result!.IsHttpError, post.Result.IsNetworkError));
        // The form's a b&c travels as a+b%26c; a bare ampersand would start another field.
        Assert.Matches("(?s)^POST .*x-api-key: key\n.*jwt=a\\+b%26c$", post.Result.Text);
        Assert.Equal((null, "yesterday"), (head.Result!.Error, head.Result.Headers["last-modified"]));
    }

    [Theory]
    [InlineData("http://127.0.0.1:1/", HttpReply.CannotConnect)]
    [InlineData("http://192.0.2.1/", "Only HTTPS")]
    [InlineData("file:///etc/passwd", "Only HTTPS")]
    [InlineData("no address", "Malformed URL")]
    [InlineData("/again", "Too many redirects")]
    [InlineData("/large", "The reply is too large")]
    public async Task A_bad_address_is_a_network_error_after_a_redirect_too(string target, string error)
    {
        using var server = new LoopbackServer(request =>
            request.StartsWith("GET /large", StringComparison.Ordinal) ? LoopbackServer.Reply(200, new byte[2000]) : LoopbackServer.Reply(302, [], "Location: " + target));
        // Takes an address that redirects to the target first, then the target itself. With /large
        // both end at 2000 bytes against a limit of 1000; /again leads to itself until the client
        // gives up.
        foreach (string url in target == "no address" ? [target] : new[] { server.Url, target.StartsWith('/') ? server.Url + target : target })
        {
            HttpReply reply = await Send(new WebRequests { MostBytes = 1000 }, new HttpRequest(HttpVerb.Get, url));
            Assert.True(reply.IsNetworkError);
            Assert.StartsWith(error, reply.Error);
        }
    }

    [Fact]
    public async Task A_redirect_to_another_host_leaves_the_headers_behind()
    {
        using var other = new LoopbackServer(request => Echo(200, request));
        using var server = new LoopbackServer(_ => LoopbackServer.Reply(307, [], "Location: " + other.Url));
        // A 307 keeps the method and the body, so the second server still sees a POST.
        HttpReply reply = await Send(new WebRequests(), new HttpRequest(HttpVerb.Post, server.Url) { Form = Form, Headers = Key });
        Assert.StartsWith("POST", reply.Text);
        Assert.DoesNotContain("x-api-key", reply.Text);
    }

    [Fact]
    public async Task A_silent_server_times_out_and_holds_up_neither_the_frames_nor_the_next_run()
    {
        using var server = new LoopbackServer(_ => null);
        Assert.Equal("Request timeout", (await Send(new WebRequests { TimeLimit = TimeSpan.FromMilliseconds(50) }, new HttpRequest(HttpVerb.Get, server.Url))).Error);

        using var app = new TestApp();
        Job<HttpReply> request = Http.Get(server.Url);
        app.Frames(3);
        // Restart comes before a frame could hand this result over, so the callback must not run.
        Job work = Runtime.Device.Background.Run(() => 1, _ => Assert.Fail("A result reached the next run"));
        app.Restart();
        app.Settle();
        Assert.False(request.IsDone || work.IsDone);
    }

    private static byte[] Echo(int status, string request) => LoopbackServer.Reply(status, Encoding.Latin1.GetBytes(request));

    private static Task<HttpReply> Send(WebRequests client, HttpRequest request) => client.Send(request, TestContext.Current.CancellationToken);
}
