/*
 * Checks how ResourceHelper and DownloadManager load bundles: who is called back, in what order,
 * and from which folder. Loads finish only as the TestStage runs on, so a test asks, waits and
 * then compares the calls list that its callbacks fill. Both loaders are reached through static
 * accessors, and the stage is disposed after each test.
 */
using Dravo.Desktop;

namespace Dravo.Tests;

public sealed class BundleLoadingTests : IDisposable
{
    private const int HairId = 1001;
    private const string Hair = "hair-1";

    /// <summary>
    /// xUnit makes a new instance for each test, so each starts with its own stage and an empty
    /// list.
    /// </summary>
    private readonly TestStage stage = new();
    private readonly List<string> calls = [];

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(850, "material-850")]
    [InlineData(1005, "hair-5")]
    [InlineData(12030, "deck-middle-30")]
    [InlineData(15001, "deck-bag-1")]
    [InlineData(100003, "street-3")]
    public void An_id_names_its_icon(int id, string name) => Assert.Equal(name, DownloadManager.IconName(id));

    [Fact]
    public void One_load_serves_all_in_order_and_is_cached_before_the_first_hears_of_it()
    {
        var loader = ResourceHelper.Instance;
        void Second(Bundle? bundle) => calls.Add($"second {bundle?.Name}");
        // The first callback asks for the same bundle again. That is answered on the spot, before
        // the second waiter, only if the bundle is cached before any callback runs.
        loader.LoadAssetBundle(Hair, _ => loader.LoadAssetBundle(Hair, _ => calls.Add("first again")));
        loader.LoadAssetBundle(Hair, Second);
        // The same callback is registered twice but must be called once, as the single "second"
        // entry shows.
        loader.LoadAssetBundle(Hair, Second);
        Assert.Empty(calls);

        stage.Wait(0.1f);

        Assert.Equal(["first again", "second hair-1"], calls);
        // However many asked, one unload releases the bundle, and a further one finds nothing.
        Assert.Equal((true, false), (loader.UnloadAssetBundle(Hair), loader.UnloadAssetBundle(Hair)));
    }

    [Fact]
    public void Everyone_who_asked_for_a_missing_bundle_gets_null()
    {
        stage.ExpectFault("no bundle");
        // Each pass creates a callback of its own, so both requests for "nothing" are answered.
        // The empty name is asked last but answered first, without waiting for a load.
        foreach (var name in (string[])["nothing", "nothing", ""])
            ResourceHelper.Instance.LoadAssetBundle(name, bundle => calls.Add($"{name}:{bundle is null}"));

        stage.Wait(0.1f);

        Assert.Equal([":True", "nothing:True", "nothing:True"], calls);
    }

    /// <summary>
    /// A failed icon load calls nobody. The one who started it is dropped, while the one who joined
    /// stays queued and is served after the retry that succeeds.
    /// </summary>
    [Fact]
    public void Those_who_wait_for_a_missing_icon_are_served_by_the_next_success()
    {
        stage.ExpectFault("no bundle");
        foreach (var name in (string[])["starter", "waiter"])
            DownloadManager.GetInit().LoadTexture(999, _ => calls.Add(name));
        stage.Wait(0.1f);
        Assert.Empty(calls);
        Assert.True(stage.Logged("没有找到图标：999"));

        // Any readable bundle will do under the missing icon's name, so a hair bundle is copied
        // into the data folder.
        File.Copy(
            Path.Join(Settings.PackagedFolder, "Res/hair-1.bundle"),
            Path.Join(App.Folders.Data, "material-999.bundle")
        );
        DownloadManager.GetInit().LoadTexture(999, _ => calls.Add("retry"));
        stage.Wait(0.1f);

        Assert.Equal(["retry", "waiter"], calls);
    }

    [Fact]
    public void A_released_icon_is_read_again()
    {
        var icons = DownloadManager.GetInit();
        icons.LoadTexture(HairId, _ => { });
        stage.Wait(0.1f);

        icons.LoadTexture(HairId, _ => calls.Add("cached"));
        icons.UnLoadTexture(HairId);
        icons.LoadTexture(HairId, _ => calls.Add("read"));
        // The cached request is answered within the call itself. After the release the next one
        // has to read the file, so it hasn't answered yet.
        Assert.Equal(["cached"], calls);
        stage.WaitUntil(() => calls.Contains("read"));
    }

    [Fact]
    public void Each_loader_prefers_the_copy_in_its_own_folder()
    {
        // The same name exists in both places with different text, so the text shows which one was
        // read: DownloadManager takes the top folder, ResourceHelper takes Res.
        WriteText("Res/OffsetFile.bundle", "under Res");
        WriteText("OffsetFile.bundle", "at the top");

        DownloadManager.GetInit().LoadTextAsset("OffsetFile", calls.Add);
        stage.Wait(0.1f);

        Assert.Equal(["at the top"], calls);
        Assert.Equal("under Res", ResourceHelper.Instance.LoadResourcesSynchro("OffsetFile")?.Text);

        static void WriteText(string file, string text) =>
            Utils.CreateFile(
                Path.Join(App.Folders.Data, file),
                BundleFile.Pack(new(BundleKind.Text), Utils.Str2Bytes(text))
            );
    }
}
