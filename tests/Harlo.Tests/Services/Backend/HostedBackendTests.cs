/*
 * Runs the shared backend tests over HTTP: the players' requests go to a LoopbackBackend, which
 * passes them to a LocalBackend and sends its answers back as JSON. This puts the client's wording
 * and parsing to the test along with the rules. The tests added here mostly use servers with
 * canned replies, made by Answering, to pin down the exact text of requests and the handling of
 * bad, late or refused connections.
 */
using Harlo.Platform.Outside;
using Harlo.Services.Backend;
using Harlo.Workbench.Headless;
using static Harlo.Platform.Outside.BackendNames;

namespace Harlo.Tests.Services.Backend;

public sealed class HostedBackendTests : BackendBehaviour
{
    const string Login = """{"code":200,"status":"OK","data":{"PlayFabId":"77AB","SessionTicket":"ticket-123"}}""";

    readonly LocalBackend rules;
    readonly LoopbackBackend server;

    public HostedBackendTests()
    {
        rules = new LocalBackend(Database, new RecordedLog());
        server = new LoopbackBackend(request => rules.Serve(request.Operation, request.Fields, request.Ticket, default).ToJsonString());
    }

    /// <summary>
    /// Read when a test makes a player, by which time the constructor has set the server.
    /// </summary>
    protected override string Address => server.Address;

    [Fact]
    public void Requests_are_worded_as_the_client_api_wants_them()
    {
        using var host = Answering("""{"code":200,"status":"OK","data":{"Leaderboard":[{"Position":4,"StatValue":9,"PlayFabId":"1"}]}}""");
        // The slash at the end must not be doubled in the request lines checked below.
        using var player = new BackendPlayer("ann", address: host.Address + "/");

        Assert.Equal("77AB", player.LogOnAsGuest());
        player.Post(Score, 12);
        // The reply has no display name, which must come out as an empty text, not as an error.
        Assert.Equal([new(4, 9, "1", "")], player.Board(new(Score, 4, 25, FriendsOnly: true)));

        var requests = host.Requests.ToArray();
        Assert.Equal(("POST /Client/LoginWithAndroidDeviceID HTTP/1.1", null), (requests[0].RequestLine, requests[0].Ticket));
        Assert.Equal("A1B2", requests[0].Fields["TitleId"]!.ToString());
        // These records are equal only if their texts are, so the order of the JSON fields and the
        // lack of blanks count too.
        Assert.Equal(
            [
                new("POST /Client/UpdatePlayerStatistics HTTP/1.1", "ticket-123", """{"Statistics":[{"StatisticName":"Score","Value":12}]}"""),
                new("POST /Client/GetFriendLeaderboard HTTP/1.1", "ticket-123",
                    """{"StatisticName":"Score","StartPosition":4,"MaxResultsCount":25,"IncludeFacebookFriends":true}"""),
            ],
            requests[1..]);
    }

    /// <summary>
    /// In order: an empty reply, one that is not JSON, JSON that is no object, a position below
    /// zero, a value beyond an int, and a refusal that repeats the ticket in its message and its
    /// details.
    /// </summary>
    [Theory]
    [InlineData("", "No usable answer")]
    [InlineData("<html>Bad gateway</html>", "No usable answer")]
    [InlineData("[1]", "No usable answer")]
    [InlineData("""{"code":200,"data":{"Leaderboard":[{"Position":-3,"StatValue":1}]}}""", "No usable answer")]
    [InlineData("""{"code":200,"data":{"Leaderboard":[{"Position":0,"StatValue":1e99}]}}""", "No usable answer")]
    [InlineData("""{"code":401,"error":"Expired","errorMessage":"ticket-123 is old","errorDetails":{"Ticket":["a","ticket-123"]}}""", "is old\nTicket: a, [hidden]")]
    public void Garbage_and_refusals_become_errors_that_hold_no_ticket(string reply, string reported)
    {
        using var host = Answering(reply);
        using var player = new BackendPlayer("ann", address: host.Address);
        player.LogOnAsGuest();

        var report = Assert.Throws<IOException>(() => player.Board(new(Score, 0, 25))).Message;

        Assert.Contains(reported, report);
        Assert.DoesNotContain("ticket-123", report);
    }

    [Fact]
    public void Frames_go_on_while_the_server_keeps_a_request_waiting()
    {
        using var released = new ManualResetEventSlim();
        // The wait has an end, so a failed test does not leave the server's thread blocked for
        // good.
        using var host = new LoopbackBackend(_ => released.Wait(TimeSpan.FromMinutes(1)) ? Login : "");
        using var player = new BackendPlayer("ann", address: host.Address);
        string? outcome = null;

        player.Game.Service<IBackend>().LoginWithDevice(createAccount: true, id => outcome = id, error => outcome = error.Report);
        // The server lists a request before it works out the answer, so this ends while the answer
        // is still held back.
        player.StepUntil(() => !host.Requests.IsEmpty);
        player.Wait(1);
        Assert.Null(outcome);

        released.Set();
        player.StepUntil(() => outcome is not null);
        Assert.Equal("77AB", outcome);
    }

    [Fact]
    public void Plain_http_beyond_this_computer_is_never_used()
    {
        using var player = new BackendPlayer("ann", address: "http://backend.example");

        // The login must still give an id, although the address is not used.
        Assert.NotEmpty(player.LogOnAsGuest());
        Assert.Contains(player.Log.Lines, line => line.Contains("HTTPS"));
    }

    public override void Dispose()
    {
        // The server calls the rules, and the rules use a file in the folder that the base class
        // deletes, hence this order.
        server.Dispose();
        rules.Dispose();
        base.Dispose();
    }

    static LoopbackBackend Answering(string reply) => new(request => request.Operation.StartsWith("Login", StringComparison.Ordinal) ? Login : reply);
}
