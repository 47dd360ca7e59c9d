/*
 * Takes a player through the limited events, such as the lucky wheel, the star exchange, the
 * spring firecrackers and the Valentine's roses, and checks prices, one-time purchases and pages
 * against the server's save. Events with a calendar are started by AtHubDuring, which also sets
 * how many days they run; the wheel and the grand prize entry are reached with the developer
 * setting of AtHubAsDeveloper. Each journey starts from balances chosen so that the sums can be
 * followed, and waits for the save or the screen to change before it compares them.
 */
using Dravo.Server.Events;
using Dravo.Server.Profile;

namespace Dravo.Tests;

public sealed class FestivalJourneys
{
    /// <summary>Rows of the wheel's pool without gems, so that her gems move only by what she pays.</summary>
    private static readonly List<int> GemlessWheel = [1, 2, 3, 7, 8, 9, 11, 12, 13];

    /// <summary>
    /// The constants are keys into the save's Materials, each the id of what an event takes in
    /// payment.
    /// </summary>
    private const int StarLight = 87;
    private const int Firecracker = 84;
    private const int PinkRose = 85;
    private const int BlueRose = 86;

    /// <summary>A veteran, whom <paramref name="save"/> adjusts, at the hub while a festival has so many days to run.</summary>
    private static TestGame AtHubDuring(ActivityKind festival, int days, Action<PlayerSave> save) =>
        TestGame.AtHubDuring(
            player =>
            {
                // The veteran's save is filled in before the test's own changes, so those win
                // where both set the same value.
                Players.Veteran(player);
                save(player);
            },
            days,
            festival
        );

    /// <summary>
    /// Unlike AtHubDuring, this does not make her a veteran; the caller's save has to do so.
    /// </summary>
    private static TestGame AtHubAsDeveloper(Action<PlayerSave> save) =>
        TestGame.AtHub(save, settings => settings with { Game = settings.Game with { Developer = true } });

    [Fact]
    public void A_developer_spins_the_wheel_free_then_for_gems_ten_at_once_and_buys_a_new_set_of_prizes()
    {
        using var game = AtHubAsDeveloper(player =>
        {
            Players.Veteran(player);
            player.Gems = 400;
            player.Festivals.WheelPrizes = [.. GemlessWheel];
        });
        game.Click("幸运转盘");
        game.WaitFor("开始转动");
        game.Settle(LuckyRoll_Preview.Name);
        game.Screenshot("Panel-LuckyRoll_Preview");
        game.Click("开始转动");
        game.WaitFor("免费次数：1");
        game.WaitUntil(() => !Dravo.Game.Ui.Windows.IsShown(LuckyRoll_Preview.Name));
        Assert.True(game.Sees(Counts.Of("金币", 2000)) && game.Sees(Counts.Of("体力", 20)));

        var window = game.Run.Scenes.Find(LuckyRollWindow.Name)!.Get<LuckyRollWindow>();
        game.Click("spin");
        game.WaitUntil(() => window.m_nRollNum > 0);
        // The number is chosen when the spin starts and must lie within 7 to 17. While it is above
        // zero the wheel is turning and the button must not take another spin.
        Assert.InRange(window.m_nRollNum, 7, 17);
        Assert.False(game.CanClick("spin"));
        game.Wait(1.5f);
        game.Screenshot("Panel-LuckyRollWindow-spinning");
        game.TakeRewards();
        game.WaitUntil(() => game.CanClick("spin"));
        game.Screenshot("Panel-LuckyRollWindow");
        // The pointer rests on the slot of the prize won, and only that prize's cell is lit.
        var lit = window.m_ActiveList.FindIndex(highlight => highlight.Active);
        // The index of the lit cell decides which second argument is passed: 0 for an even index,
        // 99 for an odd one. Either of the cells that can stand for the slot is thus accepted, but
        // not one of another slot. If none were lit, FindIndex would give -1.
        Assert.Equal(LuckyRollWindow.HighlightOf(window.m_nCurIndex, lit % 2 == 0 ? 0 : 99), lit);
        Assert.Single(window.m_PointerList, pointer => pointer.Active);
        // The first spin was the free one, so the balance stands and the free count is gone from
        // the window.
        game.AssertGems(400);
        Assert.False(game.Sees("免费次数"));

        game.Click("spin");
        // The next spin costs 30. The wheel holds no gems, so 400 must become exactly 370.
        game.WaitUntil(() => game.Saved.Gems == 370);
        game.TakeRewards();
        game.Click("spin-ten");
        game.TakeRewards();
        // Ten spins at once cost 268, less than ten single ones at 30 each, and leave 102.
        game.AssertGems(370 - 268);

        game.Click("refresh");
        game.WaitFor("花费5宝石换一批奖品，确定吗？");
        game.Click("确定");
        // The new prizes are drawn by the server, so the test waits for a set that differs from
        // the old one instead of naming it.
        game.WaitUntil(() => !game.Saved.Festivals.WheelPrizes.SequenceEqual(GemlessWheel));
        game.AssertGems(370 - 268 - 5);
        // The wheel must hold nine different rows, with none drawn twice.
        Assert.Equal(9, game.Saved.Festivals.WheelPrizes.Distinct().Count());

        // 370 - 268 - 5 leaves 97 gems, too few for the 268 that ten spins cost.
        game.Click("spin-ten");
        game.WaitFor("宝石不够啦！");
    }

    [Fact]
    public void While_the_Aries_exchange_runs_her_star_light_buys_each_piece_once_and_the_server_judges_the_cost()
    {
        using var game = AtHubDuring(
            ActivityKind.Aries,
            days: 3,
            player =>
            {
                // Enough for the first piece, which costs 20, but not for the second with the 5
                // that remain.
                player.Materials[StarLight] = 25;
                player.Today = new DailyRecord { Date = new DateOnly(2026, 3, 3) };
                player.Today.Festive.StarLight = 6;
            }
        );
        game.Click("星座");
        game.WaitFor("星糖双马尾");
        // The 25 are her stock and the 6 are what today brought, two separate counts in the save.
        // A little of the three days has passed by now, so the time left shows as 2 days and 23
        // hours.
        Assert.True(game.Sees("当前拥有“星辰之光”25个") && game.Sees("今日获得“星辰之光”6个"));
        Assert.True(game.Sees("活动剩余：2天23小时"));
        game.Settle(ConstellationWindow.Name);

        game.Click("Piece-0/exchange");
        game.TakeRewards();
        game.WaitFor("已兑换");
        Assert.False(game.CanClick("Piece-0/exchange"));
        Assert.True(game.Saved.Clothes.ContainsKey(1012));
        Assert.Equal(5, game.Saved.Materials[StarLight]);
        Assert.True(game.Sees("当前拥有“星辰之光”5个"));

        game.Click("Piece-1/exchange");
        game.WaitFor("素材不足");
        game.Click("确定");
        // A refused exchange must leave the save without the cloth; the message alone would not
        // prove that the server turned it down.
        Assert.False(game.Saved.Clothes.ContainsKey(7018));

        game.Click("detail");
        game.WaitFor("“星辰之光”的每日获得数量上限为各30个。");
        game.Settle(ConstellationDetail.Name);
        game.Click("知道了");
        game.WaitUntil(() => !game.IsOpen(ConstellationDetail.Name));
        game.Click("to-missions");
        game.WaitUntil(() => !game.IsOpen(ConstellationWindow.Name));

        // Once the server ends the event, its button goes with the hub's next poll.
        Assert.True(game.CanClick("星座"));
        // The event is stopped on the server alone, so the client still shows its button until it
        // asks again. The trip to the shop and back then makes the hub show itself anew.
        game.Server.Calendar.Stop(ActivityKind.Aries);
        game.Idle(61);
        game.Click("商城");
        game.WaitFor("星星兑换");
        game.Click("back");
        game.WaitUntil(() => game.CanClick("商城"));
        game.Wait(1.1f);
        Assert.False(game.CanClick("星座"));
    }

    [Fact]
    public void At_the_spring_festival_gems_fire_firecrackers_whose_leavings_buy_each_cloth_of_a_suit_once()
    {
        using var game = AtHubDuring(
            ActivityKind.SpringFestival,
            days: 5,
            player =>
            {
                (player.Gems, player.Materials[Firecracker]) = (95, 60);
            }
        );
        game.Click("春节");
        game.WaitFor("燃放一串：10宝石");
        Assert.True(game.Sees("当前拥有爆竹：60") && game.Sees("一键全放：80宝石"));
        game.Settle(NewYear_Cracker.Name);

        game.Click("fire-all");
        game.Wait(0.5f);
        Assert.False(game.CanClick("Cracker-0"));
        game.Settle("Panel-NewYear-Cracker-fired", 0.1f);
        game.TakeRewards();
        // Firing the whole string costs 80, so 95 gems become 15: enough for one single shot at
        // 10, but not for two.
        game.AssertGems(15);
        Assert.Equal("15", game.PurseIn(NewYear_Cracker.Name));
        var firecrackers = game.Saved.Materials[Firecracker];
        Assert.True(firecrackers > 60);
        game.WaitFor($"当前拥有爆竹：{firecrackers}");

        game.Click("Cracker-4");
        // The payment must be in the save before the leavings are compared, or the choice below
        // would rest on the state before the shot.
        game.WaitUntil(() => game.Saved.Gems == 5);
        // A single shot may leave nothing. The count is then unchanged and a plain message is
        // closed; otherwise there is a reward to take.
        if (game.Saved.Materials[Firecracker] == firecrackers)
            game.Click("确定");
        else
            game.TakeRewards();
        game.Click("Cracker-4");
        game.WaitFor("宝石不够啦！");
        game.Click("取消");

        game.Click("to-exchange");
        game.WaitFor("桃夭迎春");
        game.WaitUntil(() => !game.IsOpen(NewYear_Cracker.Name));
        game.Click("Cloth-1/exchange");
        game.TakeRewards();
        game.WaitFor("已兑换");
        Assert.True(game.Saved.Clothes.ContainsKey(7009));
        Assert.Contains(7009, game.Saved.Festivals.SpringTaken);

        // A drag to the left turns to the next suit. The pause after its title appears lets the
        // page come to rest before anything on it is clicked.
        game.Drag("Cloth-0", -500, 0);
        game.WaitFor("瑞雪贺岁");
        game.Wait(0.6f);
        game.Settle(NewYear_Suit.Name);
        game.Click("Cloth-8/exchange");
        game.TakeRewards();
        // Taking a cloth refreshes the page, which must stay on the second suit and not fall back
        // to the first.
        Assert.True(game.Sees("瑞雪贺岁") && game.Sees("2/2"));
        Assert.Contains(4003, game.Saved.Festivals.SpringTaken);
    }

    [Fact]
    public void On_Valentines_roses_buy_clothes_on_the_page_she_swiped_to_and_her_top_ups_open_gifts_once()
    {
        using var game = AtHubDuring(
            ActivityKind.Valentine,
            days: 2,
            player =>
            {
                (player.Materials[PinkRose], player.Materials[BlueRose]) = (40, 12);
                // Pay is saved in fen, a hundredth of a yuan, so 3000 shows as 30 of 500.
                player.Store.ValentineFen = 3000;
            }
        );
        game.Click("情人节");
        game.WaitFor("香槟玫瑰");
        Assert.True(game.Sees("粉玫瑰：40朵（今日获得0朵）") && game.Sees("1/2"));
        game.Settle(SweetDay_Suit.Name);

        game.Drag("Cloth-0", -500, 0);
        game.WaitFor("2/2");
        game.Wait(0.6f);
        game.Click("Cloth-7/exchange");
        game.TakeRewards();
        game.WaitFor("已兑换");
        Assert.True(game.Sees("2/2") && game.Sees("粉玫瑰：30朵"));
        // Clothes are noted by a number counted from one, so Cloth-7 is saved as 8. The gifts
        // below follow the same rule: Gift-0 is saved as 1.
        Assert.Equal([8], game.Saved.Festivals.ValentineTaken);
        Assert.True(game.Saved.Clothes.ContainsKey(15003));

        game.Click("tab-charge");
        game.WaitFor("30/500");
        Assert.True(game.Sees("累计充值6元") && game.Sees("20宝石,粉玫瑰10个"));
        game.Settle(SweetDay_Charge.Name);
        game.Click("Gift-0/look");
        game.WaitFor(Counts.Of("宝石", 20));
        game.Settle(SweetDay_Present.Name);
        game.Click("claim");
        game.TakeRewards();
        game.WaitFor("已领取");
        Assert.False(game.CanClick("claim"));
        Assert.Equal([1], game.Saved.Festivals.ValentineGiftsTaken);
        game.Click($"{SweetDay_Present.Name}/Body/close");

        // Her 30 yuan do not reach the third gift's threshold, so the claim is refused and the
        // window leads on to the top-up page.
        game.Click("Gift-2/look", "claim");
        game.WaitFor("累计充值还不够哦，再充一点就能领取这份礼物啦～");
        game.Click("确定");
        game.Click($"{SweetDay_Present.Name}/Body/close", "to-charge");
        game.WaitFor("%免费");
        Assert.False(game.IsOpen(SweetDay_BG_Window.Name) || game.IsOpen(SweetDay_Charge.Name));

        // A top-up of 68 yuan while the event runs takes her pay past the third gift's threshold.
        game.OrderPack(68);
        game.ConfirmPayment();
        game.TakeRewards();
        // 3000 fen and the 6800 of the pack make 9800, which the page then shows as 98/500.
        game.WaitUntil(() => game.Saved.Store.ValentineFen == 9800);
        game.Click("back");
        game.WaitFor("星星兑换");
        game.Click("back");
        game.WaitUntil(() => game.CanClick("情人节"));
        game.Click("情人节", "tab-charge");
        game.WaitFor("98/500");
        game.Click("Gift-2/look", "claim");
        game.TakeRewards();
        Assert.True(game.Saved.Clothes.ContainsKey(11001));
    }

    [Fact]
    public void A_developer_opening_the_grand_prize_entry_finds_the_event_list_again()
    {
        using var game = AtHubAsDeveloper(Players.Veteran);
        game.Click("活动");
        game.WaitFor("星河礼包");
        game.Drag("宝石投资", 0, 1400);
        game.Click("幸运大奖");
        game.Wait(0.2f);
        // The entry has no page of its own to lead to, so the list must be back with the entry
        // still clickable and its notice in sight.
        Assert.True(game.CanClick("幸运大奖") && game.Sees("神秘大奖正在路上，敬请期待"));
    }
}
