/*
 * Loads the game's constant tables from a local test host through ConstLoader and checks what
 * reaches their owners, what is downloaded again and how a failure ends. Load starts one loading,
 * waits for either of its two callbacks and returns which came, while each progress report goes
 * into a shared list. xUnit makes a new instance for each case, so the host, its request counts
 * and the list start afresh.
 */
using Dravo.Server.Web;

namespace Dravo.Tests;

public sealed class ModuleTests : IDisposable
{
    private readonly TestContentHost host = new();
    private readonly List<(int Begun, int Total)> progress = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_modules_reach_their_owners_and_an_unchanged_document_is_downloaded_once()
    {
        Assert.True(Load());

        // This stands before the second Load, whose reports would go into the same list.
        Assert.Equal(Enumerable.Range(1, 10).Select(begun => (begun, 10)), progress);
        Assert.True(ConstHelper.InStance.GetGlobalParas().BattleNumber > 0);
        Assert.Equal("vipcard30", ConstHelper.InStance.GetGoodsMapConst(88)!.Text("desktop"));
        Assert.Null(ConstHelper.InStance.GetGoodsMapConst(-1));

        Assert.True(Load());
        Assert.Equal(1, host.Server.RequestCount("db.bytes"));
    }

    [Theory]
    [InlineData("db.ver", true)]
    [InlineData("db.ver", false)]
    [InlineData("db.bytes", true)]
    [InlineData("db.bytes", false)]
    public void A_bad_download_is_reported_and_does_not_spoil_the_next_try(string file, bool garbled)
    {
        host.Server.Faults.Add(file, garbled ? Fault.Garbled : Fault.HttpError);

        Assert.False(Load());
        Assert.True(Load());
    }

    [Fact]
    public void A_missing_module_ends_the_loading_as_a_failure()
    {
        var failed = false;
        Assert.True(Load());
        var document = JsonData.Parse("""{"global-infos":{"BattleNumber":"7"}}""");

        // The document holds only one module. Loading fails for want of the others, yet the 7 has
        // already reached its owner, and a number the module leaves out reads as 0.
        ConstLoader.Instance.Load(document, null, () => Assert.Fail("It finished."), () => failed = true);

        host.WaitUntil(() => failed);
        Assert.Equal((7, 0), (GlobalParas.InStance.BattleNumber, GlobalParas.InStance.ClothLvScoreAdd));
    }

    private bool Load()
    {
        bool? loaded = null;
        ConstLoader.LoadDocument(
            host.AddressOf("cdn"),
            () => loaded = true,
            () => loaded = false,
            (begun, total) => progress.Add((begun, total))
        );
        host.WaitUntil(() => loaded is not null);
        return loaded!.Value;
    }
}
