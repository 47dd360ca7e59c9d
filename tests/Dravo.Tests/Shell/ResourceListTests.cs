/*
 * Drives the resource updater against a local server that offers numbered versions, each with its
 * own list of files. Offer publishes a version; UpdateTo picks the target with CheckStatus, starts
 * Update and waits for the outcome. Completion and error messages both land in the outcomes list,
 * which the constructor subscribes before any test runs. Faults put on a file name make its
 * download stall or arrive damaged.
 */
using Dravo.Server.Shell;
using Dravo.Server.Web;

namespace Dravo.Tests;

public sealed class ResourceListTests : IDisposable
{
    private readonly TestContentHost client = new();
    private readonly res updater = res.InStance;
    private readonly List<string> outcomes = [];

    public ResourceListTests()
    {
        Config.InStance.resourceURL = client.AddressOf("resourceurl");
        updater.onComplete += outcomes.Add;
        updater.onResError += outcomes.Add;
    }

    public void Dispose() => client.Dispose();

    [Fact]
    public void A_fresh_installation_fetches_each_newer_version_in_turn()
    {
        Offer(2, ("a", "old"), ("lib/core", "code"));
        Offer(3);
        Offer(4, ("a", "new"));
        (Config.InStance.res, Config.InStance.sizes) = (4, [1, 2, 4, 8, 16]);
        // Sizes that are powers of two show which entries were added: 14 is 2 + 4 + 8, those at
        // indexes 1 to 3. The first and the last stay out.
        Assert.Equal(14, res.CalcSize());

        Assert.Equal("ok!", UpdateTo(4));

        // Version 3 lists no files and must not halt the chain. The text of "a" comes from version
        // 4, so the versions were applied in ascending order.
        Assert.Equal(("new", "code", true), (Local("a"), Local("lib/core"), updater.assemblyUpdated));
        Assert.Equal(("4", 1f, 0d), (res.version, updater.percent, res.CalcSize()));
        Assert.Equal(EResStatus.ERS_NONE, updater.CheckStatus());
    }

    [Fact]
    public void Progress_counts_the_files_that_are_done_and_names_the_size_of_the_next()
    {
        Offer(2, ("a", new string('a', 1_500_000)), ("b", new string('b', 500_000)));
        client.Server.Faults.Add("b", Fault.Stall);
        Assert.Equal("更新正在进行中...", updater.totalProgress);

        updater.CheckStatus(2);
        updater.Update();
        client.WaitUntil(() => LocalInfo.iProgress == 1);

        // The share goes by bytes and not by files: 1,500,000 of 2,000,000 is 0.75, where one file
        // of two would give 0.5. The stalled file adds nothing yet, but its size is already named.
        Assert.Equal(
            (0.75f, "1.50兆 / 1.91兆", "0K / 500K"),
            (updater.percent, updater.totalProgress, updater.singleProgress)
        );
    }

    [Fact]
    public void A_damaged_file_never_replaces_a_good_one_and_the_update_resumes_with_it()
    {
        Utils.CreateFile(DownloadHelper.FilePath("b")!, "good");
        Offer(2, ("a", "1"), ("b", "22"), ("c", "3"));
        client.Server.Faults.Add("b", Fault.Garbled);

        Assert.Equal("MD5 ERROR!!![b]", UpdateTo(2));
        Assert.Equal(("good", EResStatus.ERS_CONTINUE), (Local("b"), updater.CheckStatus(2)));

        List<(int, int, int)> steps = [];
        updater.onProgress += (done, count, bytes) => steps.Add((done, count, bytes));
        Assert.Equal("ok!", UpdateTo(2));
        // The second run starts with "a" already counted: "b" brings the bytes to 1 + 2 = 3 and
        // "c" to 4. The server's count for "a" stays at 1, which shows that it was not fetched
        // again.
        Assert.Equal([(2, 3, 3), (3, 3, 4)], steps);
        Assert.Equal(("22", 1), (Local("b"), client.Server.RequestCount("a")));
    }

    [Fact]
    public void After_a_stall_a_version_whose_list_has_changed_starts_over()
    {
        Offer(2, ("a", "1"), ("b", "2"));
        client.Server.Faults.Add("b", Fault.Stall);
        Assert.Equal("Time out!!", UpdateTo(2));
        Assert.Equal(0.5f, updater.percent);

        Offer(2, ("a", "changed"));
        // "a" was already done in the first attempt, so only a restart under the new list can
        // bring its changed text.
        Assert.Equal("ok!", UpdateTo(2));
        Assert.Equal("changed", Local("a"));
    }

    [Fact]
    public void A_name_that_leads_out_of_the_folder_is_reported_and_not_written()
    {
        Offer(2, ("a", "1"));

        res.downloader.DownLoad(res.GetResourceUrl(2), "../ver_2/a", outcomes.Add, _ => outcomes.Add("refused"));
        client.WaitUntil(() => outcomes.Count > 0);

        // Both callbacks write to the same list, so this also shows that success was not reported.
        Assert.Equal(["refused"], outcomes);
        Assert.Empty(Directory.GetFiles(App.Folders.Data, "a", SearchOption.AllDirectories));
        Assert.All(["/etc/a", @"C:\a", @"x\..\..\a", ""], name => Assert.Null(DownloadHelper.FilePath(name)));
    }

    private static string Local(string name) => File.ReadAllText(Path.Join(App.Folders.Data, "Res", name));

    private void Offer(int version, params (string Name, string Content)[] files) =>
        client.Server.Releases.OfferResources(
            version,
            [.. files.Select(file => new PatchEntry(file.Name, Utils.Str2Bytes(file.Content)))]
        );

    /// <summary>
    /// Update takes no version, so CheckStatus has to name it first. The extra 0.2 seconds give a
    /// second message time to arrive, which Assert.Single would then reject.
    /// </summary>
    private string UpdateTo(int version)
    {
        outcomes.Clear();
        updater.CheckStatus(version);
        updater.Update();
        client.WaitUntil(() => outcomes.Count > 0);
        client.Wait(0.2f);
        return Assert.Single(outcomes);
    }
}
