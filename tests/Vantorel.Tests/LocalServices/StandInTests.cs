using System.Net;
using System.Text;
using System.Text.Json.Nodes;

namespace Vantorel.Tests.LocalServices;

public sealed class StandInTests : IDisposable
{
    readonly Operator service = new();
    readonly StandIns standIns;

    public StandInTests() => standIns = new(Path.Combine(service.Folder, "inner"), TimeProvider.System);

    public void Dispose() => service.Dispose();

    [Theory]
    [InlineData("/Client/GetTitleData", null, HttpStatusCode.Unauthorized)]
    [InlineData("/File/GetFiles", null, HttpStatusCode.Unauthorized)]
    [InlineData("/Client/GetTitleData", "forged", HttpStatusCode.BadRequest)]
    [InlineData("/File/GetFiles", "forged", HttpStatusCode.BadRequest)]
    public void A_call_without_its_pass_or_with_an_unknown_one_is_refused(
        string path,
        string? pass,
        HttpStatusCode status
    )
    {
        var reply = standIns.Answer(new("POST", new(Web.StandInUrl + path), _ => pass, "{}"u8.ToArray()));

        var error = JsonNode.Parse(reply.Body)!;
        Assert.Equal(
            (status, 1074, "NotAuthenticated"),
            (reply.Status, (int)error["errorCode"]!, (string?)error["error"])
        );
        Assert.Equal(HttpStatusCode.BadRequest, Ask("PUT", "/FileBody/guess"));
    }

    [Fact]
    public void Nothing_is_written_outside_the_folder_or_after_the_end()
    {
        // %2F is an escaped slash. Unescaped and followed from inner/boards, the name would climb
        // two folders and land at "out" in the outer folder, where the search below would find it.
        Assert.Equal(HttpStatusCode.OK, Ask("GET", "/lb/..%2F..%2Fout/add/a/1/0/b"));
        standIns.Dispose();
        Ask("GET", "/lb/late/add/a/1/0/b");

        // A single file also means that the late request, sent after the end, added none.
        var written = Assert.Single(Directory.GetFiles(service.Folder, "*", SearchOption.AllDirectories));
        Assert.Equal(Path.Combine(service.Folder, "inner", "boards"), Path.GetDirectoryName(written));
    }

    [Fact]
    public void A_link_planted_beside_a_file_of_theirs_is_never_written_through()
    {
        Ask("GET", "/lb/board/add/a/1/0/b");
        var written = Assert.Single(Directory.GetFiles(service.Folder, "*", SearchOption.AllDirectories));
        var board = File.ReadAllText(written);
        var others = Path.Combine(service.Folder, "others");
        File.WriteAllText(others, "mine");
        File.CreateSymbolicLink(written + "+", others);

        Ask("GET", "/lb/board/add/c/2/0/d");

        Assert.Equal("mine", File.ReadAllText(others));
        // The board must have changed, or the check above would pass even if the second request
        // had written nothing.
        Assert.NotEqual(board, File.ReadAllText(written));
    }

    HttpStatusCode Ask(string method, string path, string body = "") =>
        standIns.Answer(new(method, new(Web.StandInUrl + path), _ => "forged", Encoding.UTF8.GetBytes(body))).Status;
}
