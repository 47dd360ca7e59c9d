/*
 * Tests how the mall and the limited-time shop turn server replies into goods, prices, icons and
 * balances. Most tests start at the hub with a veteran player, script a reply through Answer,
 * trigger the request, and wait for the link to fall quiet before they look. The replies are
 * deliberately uneven, with numbers as text, unknown ids, repeats or missing keys. Others check
 * the countdown text, the part paths of the panels and the loading of icons.
 */
using System.Text.Json.Nodes;

namespace Dravo.Tests;

public sealed class StoreDataTests
{
    /// <summary>
    /// A larger unit appears only once it is exceeded: 60 seconds stay "60秒" and 3600 stay
    /// "60分00秒". Beyond an hour, zero minutes are left out, so 7205 gives "02小时05秒".
    /// </summary>
    [Theory]
    [InlineData(5, "05秒")]
    [InlineData(60, "60秒")]
    [InlineData(61, "01分01秒")]
    [InlineData(3600, "60分00秒")]
    [InlineData(3660, "01小时01分00秒")]
    [InlineData(7205, "02小时05秒")]
    public void The_shelf_counts_down_in_the_units_that_it_needs(long seconds, string text) =>
        Assert.Equal($"距离商店刷新还有{text}", TimeLimitShopWindow.CountDownText(seconds));

    [Fact]
    public void A_tab_shows_real_money_goods_first_and_scrolls_no_further_than_its_fiftieth()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        // Only goods 55 has currency 4, the real-money one. It moves to the front, followed by 1
        // to 49, which makes the fifty cells, and 50 and above fall away.
        var goods = Enumerable
            .Range(1, 60)
            .Select(id => $$"""{"id":{{id}},"label":1,"currency":{{(id == 55 ? 4 : 1)}}}""");
        Answer(
            game,
            8001,
            $$"""{"fpay":"3","ltGoods":[{{string.Join(',', goods)}}],"pay":[{"id":"2","price":"600","name":60}]}"""
        );

        game.EnterMall();

        var list = game.Mall.m_ElementList;
        Assert.Equal([55, .. Enumerable.Range(1, 49)], list.Cells.Select(cell => cell.m_Data.id));
        // Measured in cell heights: fifty cells less the four to five that the view shows at once.
        Assert.InRange(list.Scroller.Max / Kit.WorldPerUnit / list.Grid.CellSize.Y, 45, 46);
        var pack = StoreHelper.InStance.GetRMBGoodsInfo(2)!;
        Assert.Equal((3, 600, "60"), (StoreHelper.InStance.mFristPayMutil, pack.price, pack.name));
    }

    /// <summary>
    /// The unknown type 99 is passed over without losing the item before it. The expected balances
    /// are absolute, so they change if the veteran's starting purse does.
    /// </summary>
    [Fact]
    public void A_purchase_credits_gems_after_its_charge_and_passes_over_unknown_items()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        Answer(game, 8002, """{"currency":2,"price":100,"item":[{"type":2,"param":61440},{"type":99,"param":2048}]}""");

        StoreHelper.InStance.OnAskBuyStoreGoods(1, null);
        game.WaitForQuietLink();

        Assert.Equal((3530, 128_000), (PlayerHelper.InStance.mGem, PlayerHelper.InStance.mGold));
    }

    /// <summary>
    /// The reply does hold gems, but the whole record is refused for want of gold, so not even the
    /// gems are taken over.
    /// </summary>
    [Fact]
    public void A_reply_short_of_a_key_of_its_record_is_a_fault_that_names_it_and_changes_nothing()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        var purse = (PlayerHelper.InStance.mGem, PlayerHelper.InStance.mGold);
        const string fault = "missing required properties including: 'gold'";
        game.ExpectFault(fault);
        Answer(game, 8803, """{"gems":1}""");

        QuickBuyWindow.BuyGold(3200, 10);
        game.WaitForQuietLink();

        Assert.True(game.Logged(fault));
        Assert.Equal(purse, (PlayerHelper.InStance.mGem, PlayerHelper.InStance.mGold));
    }

    /// <summary>
    /// The shelf follows the order of goods, 1, 9, 2. Number 9 has no record and is skipped, the
    /// first record of 1 wins, and sells marks 2 as sold while its entry for 7 has no effect.
    /// </summary>
    [Fact]
    public void A_new_shelf_skips_unknown_ids_keeps_the_first_of_a_repeated_one_and_leaves_no_old_rebate_or_icon()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        // The shop is opened before the new reply is scripted, so its cells already hold an older
        // shelf whose rebates and icons must be cleared.
        game.EnterShop();
        Answer(
            game,
            8005,
            """
            {"rtime":2000000000,"goods":[1,9,2],"sells":{"2":1,"7":1},
             "ltGoods":[{"id":1,"title":"first","agio":5,"currency":3},{"id":1,"title":"second"},
                        {"id":2,"title":"sold","currency":2}]}
            """
        );

        game.Shop.ResetTimeLimitShopWindow();
        game.WaitForQuietLink();

        Assert.Equal(
            [("first", "", false, "Price-Money"), ("sold", "", true, "Price-Gem")],
            game.Shop.mElementList.Where(cell => cell.Owner.Active)
                .Select(cell =>
                    (
                        cell.mName.Text,
                        cell.mRebate.Text,
                        cell.mBuyLogo.Active,
                        Assert
                            .Single([cell.mPriceMoney, cell.mPriceGem, cell.mPriceRMB], icon => icon.Owner.Active)
                            .Owner.Name
                    )
                )
        );
    }

    /// <summary>A patch may replace a panel, and the code finds its parts by these paths.</summary>
    [Fact]
    public void The_bundle_panels_have_every_part_where_the_code_looks_for_it()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        game.EnterShop();
        string[] cellParts =
        [
            "icon",
            "bg",
            "LabelName",
            "LabelPrice",
            "LabelPrice/Price-RMB",
            "LabelPrice/Price-Gem",
            "LabelPrice/Price-Money",
            "LabelRebate",
            "LabelBuyLogo",
        ];
        string[] shopParts =
        [
            "Texture-Button-Close",
            "ui/Sprite-RMB",
            "ui/vip/vipLvObj",
            "ui/vip/Progress-BG/Progress-FG",
            "ui/vip/Progress-BG/Label-Progress",
            "ui/LabelCountDown",
            "top",
            .. Enumerable.Range(0, 14).SelectMany(cell => cellParts.Select(part => $"ui/elementGroup/{cell}/{part}")),
        ];
        // The loop leans on Child to throw for a missing path, unlike FindChild, which gives null.
        // Cells run from 0 to 13, so 14 must not exist.
        Assert.All(shopParts, path => game.Shop.Owner.Child(path));
        Assert.Null(game.Shop.Owner.FindChild("ui/elementGroup/14"));

        SceneObject? prompt = null;
        PanelHelper.Instance().ShowPanel(BuyAlertWindow.Name, shown => prompt = shown);
        // The panel is handed over through a callback, so its parts can be looked up only after
        // this wait.
        game.WaitUntil(() => prompt is not null);
        string[] promptParts =
        [
            "BG/need",
            "BG/titleBg",
            "BG/need/Label",
            "BG/Button-Buy",
            "BG/closeBtn",
            "BG/item/title",
            "BG/gem/title",
        ];
        Assert.All(promptParts, path => prompt!.Child(path));
    }

    /// <summary>
    /// The second round is checked without any wait, so its answers must come at once from what the
    /// first round loaded. That holds for the missing material too, which still answers, with no
    /// name or texture. The number follows the request, so gems show 5 and not the earlier 300.
    /// </summary>
    [Fact]
    public void An_icon_is_loaded_once_and_so_is_a_missing_one()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        game.ExpectFault("material-35");
        List<IconVo> icons = [];
        void Ask(params ItemDesc[] items) =>
            Array.ForEach(items, item => IconManager.InStance.LoadIconView(item, icons.Add));

        Ask(ItemDesc.Gems(300), ItemDesc.Attire(7099, 2), ItemDesc.Material(35));
        game.WaitUntil(() => icons.Count == 3);
        icons.Clear();
        Ask(ItemDesc.Gems(5), ItemDesc.Attire(7099, 2), ItemDesc.Material(35));

        Assert.Equal(
            [(0, null, 5, "comicon-2"), (7099, "草莓奶油茶会", 2, "one-piece-dress-99"), (35, null, 1, null)],
            icons.Select(icon => (icon.id, icon.name, icon.num, icon.mainTexture?.Name))
        );
        Assert.True(game.Logged("材料模板数据缺失!!35"));
    }

    /// <summary>
    /// The pack's flag must not block goods 29. The host is asked for 600 under a name with 6,
    /// which comes from agio 6 and not from price 8.
    /// </summary>
    [Fact]
    public void Having_the_gift_pack_bars_no_other_real_money_goods()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        PlayerHelper.InStance.mLadiesWealFlag.Add(PaidGoods.GiftPackFlag);
        Answer(game, 8001, """{"fpay":2,"pay":[],"ltGoods":[{"id":29,"label":1,"currency":4,"price":8,"agio":6}]}""");
        game.EnterMall();

        game.BuyInMall(29);

        Assert.Equal(["600", " 6元礼包", "29", "1"], game.LastCall("doSdkPay"));
    }

    /// <summary>
    /// Must be called before the step that sends the command. The data is passed as JSON text, so a
    /// test can shape it as unevenly as it needs.
    /// </summary>
    private static void Answer(TestGame game, int command, string data) =>
        game.SucceedWith(command, JsonNode.Parse(data)!);
}
