/*
 * Covers what happens between launch and the first battle: choosing the server list's address,
 * applying that list, reading patch headers, picking the rotating tips and preloading a battle.
 * Each test that needs settings or scenes opens its own TestStage and adjusts its run before
 * calling the code. The patch header test needs no stage, since it only writes and reads bytes.
 */
using System.Text;

namespace Dravo.Tests;

public sealed class StartupTests
{
    private const string Mirror = "http://mirror/WebConfig.php";
    private const string Query = "?plat=desktop&ver=1.2.2.0000";

    /// <summary>
    /// The file holds an address, a point and a day, one to a line, and the last two may be
    /// missing. The stage's day is 2026-03-03, so the row dated a day earlier falls back to the
    /// mirror, yet its point of 20 still counts. A point that is no number leaves 100. Without
    /// leave to read the file, the live address is used and the point stays at 100.
    /// </summary>
    [Theory]
    [InlineData(true, "http://test/list", "http://test/list", 100)]
    [InlineData(true, "http://test/list\n20\n2026-03-03", "http://test/list", 20)]
    [InlineData(true, "http://test/list\n20\n2026-03-02", Mirror + Query, 20)]
    [InlineData(true, "http://test/list\nmany", "http://test/list", 100)]
    [InlineData(false, "http://test/list\n20", "http://live/" + Query, 100)]
    public void The_override_file_redirects_only_a_developer_and_only_on_its_day(
        bool developer,
        string file,
        string address,
        int point
    )
    {
        using var stage = new TestStage();
        stage.Run.Provide(
            GameSettings.Current with
            {
                ReadsOverrideFile = developer,
                LiveEndpoint = "http://live/",
                LiveMirrorEndpoint = Mirror,
            }
        );
        Folders.WriteAtomically(OverrideFile.Path, Encoding.UTF8.GetBytes(file));

        Assert.Equal((address, point), (ServerList.Address(), ServerInfo.GetInit().CurPoint));
    }

    [Theory]
    [InlineData(false, 12)]
    [InlineData(true, 16)]
    public void The_tips_speak_of_consigning_and_other_players_shops_only_where_their_buttons_show(
        bool developer,
        int tips
    )
    {
        using var stage = new TestStage();
        stage.Run.Provide(GameSettings.Current with { Developer = developer });

        // Both lists have to follow the switch: the developer sees four tips more, and the two
        // phrases occur in no tip otherwise.
        foreach (var list in new[] { RotatingTips.WhileLoading, RotatingTips.WhileUpdating })
        {
            Assert.Equal(tips, list.Count);
            Assert.Equal(developer, list.Any(tip => tip.Contains("寄售") || tip.Contains("别人的店铺")));
        }
    }

    [Fact]
    public void The_server_list_needs_all_its_keys()
    {
        const string list = """
            {"cdn":"c/","main_server":"m","loginurl":"l","antiurl":"a","resourceurl":"r/","res":7,"sizes":"1.5,,2",
             "iospay":"i","huawei5pay":"h","queryorderurl":"q"}
            """;
        using var stage = new TestStage();

        // Renaming one key is enough to have the whole list refused.
        Assert.False(ServerList.TryApply(Utils.Encode_Base64(list.Replace("iospay", "other"))));
        Assert.True(ServerList.TryApply(Utils.Encode_Base64(list)));

        // The empty part between the two commas of "1.5,,2" is skipped and does not become a zero.
        Assert.Equal([1.5, 2], Config.InStance.sizes);
        Assert.Equal((7, "q", "c/"), (Config.InStance.res, Config.InStance.queryorder, ServerInfo.GetInit().m_cdn));
    }

    /// <summary>
    /// Zero covers a header without files. The names hold a character that takes more than one
    /// byte, so a length written in characters but read in bytes would break the round trip.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void A_patch_header_reads_back_as_it_was_written(int files)
    {
        var header = new PatchFileFormat
        {
            version = "12",
            files =
            [
                .. Enumerable
                    .Range(0, files)
                    .Select(i => new PatchFileFormat.PatchFileInfo($"Res/裙{i}", i * 5, 5, "ab")),
            ],
        };

        var read = PatchFileFormat.DeSerialize(PatchFileFormat.Serialize(header));

        Assert.Equal("12", read.version);
        Assert.Equal(header.files, read.files);
    }

    [Fact]
    public void A_battle_follows_its_preload_even_when_a_bundle_is_missing()
    {
        using var stage = new TestStage();
        // The second hero's image has no bundle. The fault is announced beforehand because it is
        // expected here, and loading must go on in spite of it.
        stage.ExpectFault("There is no bundle");
        HeroHelper.InStance.InitConfigData(
            JsonData.Parse("""{"1":{"id":1,"ele":1,"img":"material-76"},"2":{"id":2,"ele":1,"img":"no-such-hero"}}""")
        );
        HeroHelper.InStance.InitTestData(EleHelper.Ice, ids: [1, 2], lvs: [1, 1]);
        // The loading scene takes its destination from this value, so it has to be set before the
        // scene loads. It is back to None once the battle stands.
        GlobalConfig.InStance.LoadType = GlobalConfig.LoadBattle;

        stage.Run.Scenes.Load(SceneIndex.Loading);
        stage.WaitUntil(() => stage.Run.Scenes.Index == SceneIndex.Battle);

        // Unloading succeeds only if the preload had really loaded the bundle.
        Assert.True(ResourceHelper.Instance.UnloadAssetBundle("material-76"));
        Assert.Equal(GlobalConfig.None, GlobalConfig.InStance.LoadType);
    }
}
