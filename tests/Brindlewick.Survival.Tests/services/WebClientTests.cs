/*
 * Runs the web requests against a real TCP listener on the local machine. The constructor starts
 * the listener, points both web hosts at it and spawns the client in a test world. Exchange lets
 * ServeOne answer one connection on another thread while Outcome drives the request's routine
 * frame by frame on the test's own thread. A test then compares the text the server read with what
 * the callback was given. Tests of failed requests use Outcome alone, as no answer is served.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using LoginStoreZelkor.Scripts;
using LoginStoreZelkor.Scripts.Core;

namespace Brindlewick.Survival.Tests;

public sealed class WebClientTests : IDisposable
{
    /// <summary>
    /// Port 0 lets the system choose a free port, so test runs do not compete for a fixed one.
    /// </summary>
    private readonly TcpListener server = new(IPAddress.Loopback, 0);
    private readonly TestWorld test = GameWorld.Create(debug: true);
    private readonly APIRequest client;

    public WebClientTests()
    {
        server.Start();
        // Before Start the endpoint still shows port 0, so the address can be taken only now.
        WebHosts.Instance.scoreService = WebHosts.Instance.timeService = $"http://{server.LocalEndpoint}";
        client = test.Spawn(new APIRequest());
    }

    [Theory]
    [InlineData("200 OK", "héllo", true, "héllo")]
    [InlineData("200 OK", "", true, "")]
    [InlineData("404 Not Found", "gone", false, "")]
    public void Only_a_success_hands_on_the_body(string status, string body, bool ok, string handedOn)
    {
        var (request, result) = Exchange<bool>(done => client.SendRequestGET(APIConstant.ApiUrl.GetLeaderBoardByChapterId + 2, done), status, body);
        // The space at the end closes the path, so a longer chapter number such as 20 would not
        // match.
        Assert.StartsWith("GET /acc/leaderboard_get?chapterid=2 ", request);
        // The 404 sends "gone", yet the callback gets empty text. "héllo" is five letters but six
        // bytes in UTF-8, so a wrong length or decoding would show.
        Assert.Equal((ok, handedOn), result);
    }

    [Fact]
    public void The_three_posts_carry_their_data()
    {
        var score = new PlayerInfoSendData { playerInfo = new() { userID = "u", score = 7 } };
        var json = Exchange<bool>(done => client.SendRequestPOST_JSON(APIConstant.ApiUrl.UpdateScore, score, done)).Request;
        Assert.StartsWith("POST /acc/UpdateScore ", json);
        Assert.Contains("Content-Type: application/json\r\n", json);
        // Members that were not set are written too, as empty text or 0. EndsWith also proves that
        // nothing follows the JSON.
        Assert.EndsWith(
            """{"playerInfo":{"userID":"u","email":"","displayName":"","urlImage":"","score":7,"character":0,"chapterID":0,"platform":"","time":0}}""", json);

        var url = APIConstant.ApiUrl.BaseUrl;
        // The array is read in pairs, a name and then its value.
        Assert.Contains("One: 1\r\nTwo: 2\r\n", Exchange<bool>(done => client.SendRequestPOST_HEADER(url, ["One", "1", "Two", "2"], done)).Request);
        // The & inside the value has to be escaped, or it would start a new field. The leading
        // line break is the end of the blank line before the body.
        Assert.EndsWith("\r\na=1&b=x%26y", Exchange<bool>(done => client.SendRequestPOST_FORM_DATA(url, ["a", "1", "b", "x&y"], done)).Request);
    }

    [Fact]
    public void A_refused_connection_and_a_missing_host_fail()
    {
        // With the listener stopped nothing accepts on that port. The callback must still come
        // exactly once, because Outcome demands a single call.
        server.Stop();
        Assert.Equal((false, ""), Outcome<bool>(done => client.SendRequestGET(APIConstant.ApiUrl.BaseUrl, done)));

        WebHosts.Instance.scoreService = "";
        Assert.Equal((false, ""), Outcome<bool>(done => client.SendRequestGET(APIConstant.ApiUrl.BaseUrl, done)));
    }

    [Fact]
    public void The_time_is_handed_on_as_it_came()
    {
        var (request, result) = Exchange<string>(TimeExtension.GetNetTime, body: "noon");
        Assert.StartsWith("GET /TimeAPI/GetCurrentTime ", request);
        Assert.Contains("Content-Type: application/json\r\n", request);
        Assert.Equal(("noon", ""), result);
    }

    /// <summary>
    /// The listener is open, so the connection succeeds, but ServeOne is not started and no reply
    /// comes. The request can end only by its own time limit, which has to be shorter than the
    /// patience of Outcome.
    /// </summary>
    [Fact]
    [Trait("Kind", "Slow")]
    public void The_time_request_gives_up_on_a_silent_server() => Assert.Equal(("", "Request timeout"), Outcome<string>(TimeExtension.GetNetTime));

    [Fact]
    public void An_image_is_read_only_from_inside_the_data_folder()
    {
        var folder = test.World.Settings.DataFolder;
        // This path begins with the data folder's whole name, so a check that compares only the
        // start of the text would let it through.
        var outside = folder + "-secret";
        client.StartRoutine(client._downloadImage(Task.FromResult<byte[]>([1, 2]), folder + "/faces/me.png"));
        test.Step(2);
        File.WriteAllBytes(outside, [3]);
        // In turn: the file just written, a missing file, a missing folder, the neighbour whose
        // name continues the folder's, and the same neighbour reached by climbing up twice. That
        // neighbour exists, so its null comes from where it lies, and these last two give the two
        // "outside" lines.
        string[] paths = ["/faces/me.png", "/faces/you.png", "/nowhere/me.png", "-secret", $"/faces/../../{Path.GetFileName(outside)}"];
        var read = Array.ConvertAll(paths, client.LoadImage);
        // Deleted before the assertions, so a failing one does not leave the file behind.
        File.Delete(outside);

        Assert.Equal([[1, 2], null, null, null, null], read);
        Assert.Contains(test.Logged, line => line.Contains("File does not exist"));
        Assert.Equal(2, test.Logged.Count(line => line.Contains("outside the data folder")));
    }

    [Theory]
    [InlineData("42", 42, 42)]
    [InlineData("", 1000, 9999)]
    [InlineData("4x", 0, 0)]
    public void The_test_score_is_the_input_or_a_random_one(string input, long least, long most)
    {
        var sent = test.Register.playerInfoSendDataVariable;
        new TestLoginStore { inputScore = new Label { Text = input }, playerInfoSendDataVariable = sent }.SendScore();
        // Both ends are allowed. "4x" is no number and is sent as 0, not as a random score.
        Assert.InRange(sent.Value.playerInfo.score, least, most);
    }

    public void Dispose()
    {
        server.Dispose();
        test.Dispose();
    }

    /// <summary>
    /// The server's side starts first on another thread, because Outcome holds this one until the
    /// routine ends. Gives back what the server read and what the callback received.
    /// </summary>
    private (string Request, (T, string) Result) Exchange<T>(Func<Action<T, string>, IEnumerable<Wait>> send, string status = "200 OK", string body = "")
    {
        var served = Task.Run(() => ServeOne(status, body));
        var result = Outcome(send);
        return (served.Result, result);
    }

    /// <summary>
    /// The routine moves on only when the world steps, and the sleep gives the socket real time.
    /// 6000 waits of 10 ms allow about a minute. Single fails on a missing call and on a second
    /// one.
    /// </summary>
    private (T, string) Outcome<T>(Func<Action<T, string>, IEnumerable<Wait>> send)
    {
        List<(T, string)> calls = [];
        var routine = client.StartRoutine(send((first, second) => calls.Add((first, second))));
        for (var waits = 0; routine.IsRunning && waits < 6000; waits++)
        {
            Thread.Sleep(10);
            test.Step();
        }

        return Assert.Single(calls);
    }

    /// <summary>
    /// Reads the head up to its blank line, then as many characters as Content-Length says, and
    /// answers once. Lines get their break back, so tests can look for whole header lines.
    /// </summary>
    private async Task<string> ServeOne(string status, string body)
    {
        using var connection = await server.AcceptTcpClientAsync();
        using var reader = new StreamReader(connection.GetStream());
        var (head, length) = ("", 0);
        while (await reader.ReadLineAsync() is { Length: > 0 } line)
        {
            head += line + "\r\n";
            if (line.Split(": ") is ["Content-Length", var digits]) length = int.Parse(digits);
        }

        // The header counts bytes and this array counts characters; they agree as long as the
        // posted text is plain ASCII, as it is in these tests.
        var content = new char[length];
        if (length > 0) await reader.ReadBlockAsync(content);
        // Announces that the connection closes, since it is disposed right after the answer.
        var answer = $"HTTP/1.1 {status}\r\nConnection: close\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\n\r\n{body}";
        await connection.GetStream().WriteAsync(Encoding.UTF8.GetBytes(answer));
        return $"{head}\r\n{new string(content)}";
    }
}
