using System.Net;
using System.Text;

namespace Vantorel.Tests.LocalServices;

public sealed class StandInTests : IDisposable
{
    readonly Operator service = new();
    readonly StandIns standIns;

    public StandInTests() => standIns = new(Path.Combine(service.Folder, "inner"), TimeProvider.System);

    public void Dispose() => service.Dispose();

    [Fact]
    public void A_call_without_its_pass_is_refused()
    {
        string[] paths = ["/Client/GetTitleData", "/File/GetFiles"];

        Assert.All(paths, path => Assert.Equal(HttpStatusCode.Unauthorized, Ask("POST", path, "{}")));
        Assert.Equal(HttpStatusCode.Unauthorized, Ask("PUT", "/FileBody/guess"));
    }

    [Fact]
    public void Nothing_is_written_outside_the_folder_or_after_the_end()
    {
        Assert.Equal(HttpStatusCode.OK, Ask("GET", "/lb/..%2F..%2Fout/add/a/1/0/b"));
        standIns.Dispose();
        Ask("GET", "/lb/late/add/a/1/0/b");

        var written = Assert.Single(Directory.GetFiles(service.Folder, "*", SearchOption.AllDirectories));
        Assert.Equal(Path.Combine(service.Folder, "inner", "boards"), Path.GetDirectoryName(written));
    }

    HttpStatusCode Ask(string method, string path, string body = "") =>
        standIns.Answer(new(method, new(Web.StandInUrl + path), _ => "forged", Encoding.UTF8.GetBytes(body))).Status;
}
