/*
 * Buys from the timed shelf, the mall, the pay page and the group buy through their screens, and
 * compares the client's purse with the server's save. Requests are counted by number to show what
 * the shop asks for and what it leaves alone. Several tests depend on time or failure: they move
 * the shelf's renewal close, jump the clock, or make the server refuse a request or cut its reply
 * short. Each test builds its own game, mostly with the veteran's purse.
 */
using Dravo.Server.Web;

namespace Dravo.Tests;

public sealed class BargainJourneys
{
    private const int GetShelf = 8005;
    private const int GetMall = 8001;
    private const string Bought = "已购买";

    [Fact]
    public void A_bargain_stays_grey_until_the_count_down_brings_a_new_shelf()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        game.EnterShop();
        // Opened before the shelf has ever come, the shop asks for it once.
        Assert.Equal((1, 1), (game.Server.RequestCount(GetMall), game.Server.RequestCount(GetShelf)));
        var stones = game.Shop.mElementList[1];
        Assert.Equal("8折", stones.mRebate.Text);

        game.Click("elementGroup/1");
        game.TakeRewards();
        game.Settle(TimeLimitShopWindow.Name);
        // From 3600 gems and 400 stones: the bargain takes 8 gems and gives 5 stones.
        Assert.Equal((3592, 405), (game.Saved.Gems, game.Saved.Stones));
        Assert.False(game.CanClick("elementGroup/1"));
        game.AssertPurseIsInStep();

        game.Click("Texture-Button-Close");
        game.WaitUntil(() => game.CanClick("限时商店"), seconds: 3);
        Assert.False(game.IsOpen("Sprite-New"));
        // Twelve seconds leave time to reopen the shop and see the sold cell before the count-down
        // ends.
        game.Server.EditPlayer(game.Uid, player => player.Store.Shelf.RenewsAt = game.Time.GetUtcNow().AddSeconds(12));
        game.Click("限时商店");
        game.WaitFor("距离商店刷新还有05秒");
        Assert.True(game.Sees(Bought));
        var asked = game.Server.RequestCount(GetShelf);

        // Eight seconds outlast the five still shown, and one new request must be enough to bring
        // the fresh shelf.
        game.Wait(8);
        Assert.False(game.Sees(Bought));
        Assert.Equal(Colour.White, stones.mIcon.Tint);
        Assert.Equal(asked + 1, game.Server.RequestCount(GetShelf));
    }

    [Fact]
    public void A_shortage_on_the_shelf_leads_to_the_mall_and_the_pay_page_leads_back()
    {
        // With both purses empty, cell 1 runs short of gems and cell 3 of gold, and each shortage
        // leads to its own page.
        using var game = TestGame.AtHub(player =>
        {
            Players.Veteran(player);
            (player.Gold, player.Gems) = (0, 0);
        });
        game.EnterShop();

        game.Click("elementGroup/1");
        game.WaitFor("钻石不足，是否前往充值？");
        game.Click("确定");
        game.WaitFor("再充值6元");
        game.Click("back");
        game.WaitUntil(() => Game.Ui.Windows.Find(MallWindow.Name) is null);
        game.Click("Texture-Button-Close");
        game.WaitUntil(() => game.CanClick("限时商店"), seconds: 3);

        game.EnterShop();
        game.Click("elementGroup/3");
        game.WaitFor("金币不足，是否前往商城购买金币？");
        game.Click("确定");
        game.WaitFor("一摞金币");
        game.Click("back");
        game.WaitUntil(() => game.CanClick("限时商店"));
    }

    [Fact]
    public void Real_money_goods_on_the_shelf_are_paid_at_the_price_of_their_pack()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        game.EnterShop();

        game.Click("魔石*60");
        game.ConfirmPayment();
        game.TakeRewards();

        // 600 fen are 6 yuan, and 60 stones join the 400 she had.
        Assert.Equal((600, 460), (game.Saved.Store.PaidFen, game.Saved.Stones));
        game.AssertPurseIsInStep();
        game.Click("Texture-Button-Close");
        game.EnterShop();
        game.WaitFor(Bought);
    }

    [Fact]
    public void Going_straight_back_to_the_pay_page_keeps_it_open()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        game.EnterShop();

        // The clicks follow each other at once, so the page opens again while its first closing
        // may still be under way; the wait lets a late close show itself.
        game.Click("Sprite-RMB", "back", "Sprite-RMB");
        game.Wait(3);

        Assert.True(game.CanClick("会员特权"));
    }

    [Fact]
    public void After_a_refused_renewal_the_old_cells_send_nothing_and_the_shop_does_not_ask_again()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        game.EnterShop();
        game.Click("Texture-Button-Close");
        game.Server.EditPlayer(game.Uid, player => player.Store.Shelf.RenewsAt = game.Time.GetUtcNow().AddSeconds(12));
        game.EnterShop();
        game.WaitFor("距离商店刷新还有03秒");
        var asked = game.Server.RequestCount(GetShelf);

        // The fault is set after the shop has opened and before the count-down ends, so it meets
        // the renewal and not the opening.
        game.Server.Faults.Add(GetShelf, Fault.Refuse(48));
        // The first click dismisses the refusal; the second tries an old cell, which must not send
        // request 8002.
        game.Click("确定", "elementGroup/1");
        game.Wait(2);

        Assert.Equal((asked + 1, 0), (game.Server.RequestCount(GetShelf), game.Server.RequestCount(8002)));
    }

    [Fact]
    public void The_wardrobes_prompts_lead_to_the_pay_page_and_the_shop_and_from_there_to_the_hub()
    {
        using var game = Boutique.Open(player => player.Gems = 0);
        game.Pick(Boutique.DaisyDress);
        game.Click("魔化", "确认魔化");
        game.Settle($"{BuyAlertWindow.Name}-gems");
        game.Click("去购买");
        game.OrderPack(6);
        game.ConfirmPayment();
        game.Click("收下", "back", "back");

        game.EnterWardrobe();
        game.Pick(Boutique.DaisyDress);
        game.Click("魔化", "requireBg/item2/mark-plus");
        game.Settle($"{BuyAlertWindow.Name}-stones");
        Assert.False(game.Sees("还差"));
        game.Click("去购买", "elementGroup/1", "收下", "Texture-Button-Close");
        game.WaitUntil(() => game.CanClick("衣橱"));
        game.AssertPurseIsInStep();
    }

    [Fact]
    public void A_group_buy_whose_reply_is_lost_counts_as_bought_after_reconnecting()
    {
        const int joinGroupBuy = 8004;
        using var game = TestGame.AtHub(Players.Veteran);
        // The purchase goes through on the server but its reply arrives cut short, so the client
        // learns of it only by reconnecting.
        game.Server.Faults.Add(joinGroupBuy, Fault.Truncated);

        game.Click("团购", "参团", "重新连接");

        game.WaitFor(Bought);
        game.AssertPurseIsInStep();
    }

    [Fact]
    public void The_group_buy_sells_its_first_section_once_and_its_second_again()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        var power = game.Saved.Power;
        game.Click("团购");
        game.WaitFor("体力*30");
        var window = Game.Ui.Windows.Find(WholeSaleWindow.Name)!.Get<WholeSaleWindow>();
        var (dress, tea) = (window.OnceOnly.Cells.Cells[1].m_Button_Buy, window.Repeatable.Cells.Cells[0].m_Button_Buy);

        // The dress is bought once and the tea twice at 30 power each, hence the 60 below and the
        // dress button alone going dead.
        foreach (var button in (UIButton[])[dress, tea, tea])
        {
            game.Click(button.Owner);
            game.TakeRewards();
        }
        game.Screenshot(WholeSaleWindow.Name);

        Assert.Equal((false, true), (dress.Enabled, tea.Enabled));
        Assert.Equal(power + 60, game.Saved.Power);
        Assert.True(AttrireDepotHelper.InStance.Owns(7017));
        game.AssertPurseIsInStep();

        // A jump far past the end must leave the count-down at zero, not below it.
        game.Time.Advance(TimeSpan.FromDays(60));
        game.WaitFor("距离结束还有0天0小时0分0秒", seconds: 1);
    }

    [Fact]
    public void Logging_out_forgets_what_the_last_player_saw_and_bought()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        game.Click("团购", "参团");
        game.TakeRewards();
        game.Click($"{WholeSaleWindow.Name}/Body/close");
        game.EnterShop();

        // With the shop still open, so that it ends with its scene.
        ShareManager.GetInit().LogOutPlatform(isUpdate: true);
        game.GoToHub();

        // The helpers are shared through InStance and not tied to one login, so the next player
        // must find them emptied.
        Assert.Empty(GroupBuyHelper.InStance.mBuyRecord);
        Assert.Empty(StoreHelper.InStance.mStoreItems);
    }
}
