/*
 * Checks how ResourceHelper fetches an address, keeps a local copy under a version and reports
 * failure. A TestContentHost serves the document and counts requests, so a count that stands still
 * shows that the bytes came from the disk. Loading is asynchronous, so Load drives the host until
 * the callback has delivered.
 */
using Dravo.Server.Web;

namespace Dravo.Tests;

public sealed class FetchTests : IDisposable
{
    private const string Document = "db.bytes";

    private readonly TestContentHost client = new();
    private readonly string url;

    public FetchTests() => url = client.AddressOf("cdn") + Document;

    public void Dispose() => client.Dispose();

    [Fact]
    public void Bytes_come_from_the_local_copy_while_their_version_stays()
    {
        // The counts add up because the loads run in order. Version 0 is requested both times (1,
        // 2), while 3 and 4 cost one request each and are then read from the copy.
        Assert.Equal([1, 2, 3, 3, 4, 4], ((int[])[0, 0, 3, 3, 4, 4]).Select(RequestsAfterLoading));

        ResourceHelper.Instance.DropCachedCopy(url);
        Assert.Equal(5, RequestsAfterLoading(4));

        int RequestsAfterLoading(int version)
        {
            Assert.NotEmpty(Utils.GZipDecode(Load(url, version)));
            return client.Server.RequestCount(Document);
        }
    }

    [Fact]
    public void An_address_that_climbs_out_of_the_data_folder_is_delivered_but_never_cached()
    {
        var climbing = url.Replace(client.Server.Address.AbsoluteUri, $"{client.Server.Address}../../");
        var outside = Path.GetFullPath(ResourceHelper.LocalPath(climbing));
        Utils.CreateFile(outside, "someone else's");
        // The planted version equals the one requested below, so the file would pass for a current
        // copy if this path were ever consulted.
        Utils.CreateFile(outside + ".ver", "1");

        Assert.NotEmpty(Utils.GZipDecode(Load(climbing, version: 1)));
        ResourceHelper.Instance.DropCachedCopy(climbing);

        Assert.Equal("someone else's", File.ReadAllText(outside));
    }

    [Fact]
    public void Bytes_are_delivered_even_if_their_copy_cannot_be_written()
    {
        // A folder standing where the copy belongs makes the write fail. The local path then falls
        // back to the address itself.
        Directory.CreateDirectory(ResourceHelper.LocalPath(url));

        Assert.NotEmpty(Load(url, version: 1));
        Assert.Equal(url, ResourceHelper.UrlToLocalPath(url, "1"));
    }

    [Fact]
    public void An_error_is_reported_at_once_and_a_stall_after_eight_seconds()
    {
        List<string> failures = [];
        client.Server.Faults.Add(Document, Fault.HttpError);
        ResourceHelper.Instance.LoadText(url, Assert.Fail, failed: failures.Add);
        client.WaitUntil(() => failures.Count == 1, seconds: 1);

        client.Server.Faults.Add(Document, Fault.Stall);
        ResourceHelper.Instance.LoadText(url, Assert.Fail, failed: failures.Add);
        // 7.9 seconds without a report and at most 0.3 more bracket the limit of eight.
        client.Wait(7.9f);
        Assert.Single(failures);
        client.WaitUntil(() => failures.Count == 2, seconds: 0.3f);
    }

    private byte[] Load(string address, int version)
    {
        byte[]? delivered = null;
        ResourceHelper.Instance.LoadBytes(address, bytes => delivered = bytes, version);
        client.WaitUntil(() => delivered is not null);
        return delivered!;
    }
}
