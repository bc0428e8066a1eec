/*
 * Checks how an HttpCall reports answers and failures, with Echo in place of the network. Complete
 * starts a call as a routine on a new component and steps the Host until it is done; the test then
 * reads the outcome from the call. Echo answers a request that has a body, throws for one without,
 * and holds /silent back until it is cancelled.
 */
using System.Net;

namespace Orvanta.Engine.Tests;

public class HttpCallTests : HostedTest
{
    public HttpCallTests() => HttpCall.Use(new Echo());

    [Fact]
    public void An_answer_of_any_status_arrives_in_the_routine_that_waits_for_it()
    {
        var call = new HttpCall(HttpMethod.Post, "http://server/echo", "Zoë")
        {
            Headers = { ["Content-Type"] = "application/json", ["X-Version"] = "15" },
        };
        Complete(call);

        Assert.Equal((404, "application/json 15 Zoë", null), (call.Status, call.Text, call.ConnectionError));
    }

    [Theory]
    [InlineData("http://server/silent", "15", "timed out")]
    [InlineData("http://server/refuses", "15", "Refused")]
    [InlineData("no address", "15", "URI")]
    [InlineData("http://server/echo", "15\r\nX-Admin: 1", "line")]
    public void A_call_that_gets_no_answer_says_why(string url, string header, string reason)
    {
        // These calls have no body, so Echo would refuse the last one too; the expected "line"
        // shows that its header stops it earlier. The silent call alone has a short timeout, and
        // the 20 s of the others stay below the 30 s that Complete allows.
        var call = new HttpCall(HttpMethod.Get, url)
        {
            Headers = { ["X-Version"] = header },
            Timeout = TimeSpan.FromSeconds(url.EndsWith("silent") ? 0.05 : 20),
        };
        Complete(call);

        Assert.Equal(0, call.Status);
        Assert.Contains(reason, call.ConnectionError);
    }

    private void Complete(HttpCall call)
    {
        Scene.Add("Caller", new Caller()).StartRoutine(call.Send());
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                Host.Step();
                return call.IsDone;
            },
            TimeSpan.FromSeconds(30)));
    }

    private sealed class Caller : Component;

    private sealed class Echo : HttpMessageHandler
    {
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken stop)
        {
            if (request.RequestUri?.AbsolutePath == "/silent")
                await Task.Delay(Timeout.Infinite, stop);
            if (request.Content is not { } content)
                throw new HttpRequestException("Refused.");
            var (type, version) = (content.Headers.ContentType, request.Headers.GetValues("X-Version").Single());
            var echo = new StringContent($"{type} {version} {await content.ReadAsStringAsync(stop)}");
            return new HttpResponseMessage(HttpStatusCode.NotFound) { Content = echo };
        }
    }
}
