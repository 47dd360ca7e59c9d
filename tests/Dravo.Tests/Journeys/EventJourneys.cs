/*
 * Plays through the game's reward pages, such as the sign-in calendars, liveness chests, gift
 * pack, coin bank and codes, and checks what the screen shows against what the server saved. A
 * journey prepares a player in a TestGame, either by CreatePlayer and GoToHub or in one step by
 * AtHub, then clicks by visible text or object name and waits for the answer before it reads
 * game.Saved. Balances that a prize changes are compared with a known or earlier amount. Where a
 * prize must not come twice, the test logs in again or tries once more. Some tests drive the
 * client's singleton helpers and event dispatcher directly instead.
 */
using Dravo.Server.Profile;

namespace Dravo.Tests;

public sealed class EventJourneys
{
    [Fact]
    public void Both_calendars_greet_her_and_a_missed_cloth_day_is_signed_for_gems()
    {
        using var game = new TestGame();
        // The 8th: the week's cycle began on the 7th, whose cloth the month still owes her.
        game.Time.Advance(TimeSpan.FromDays(5));
        game.Server.CreatePlayer(
            game.Uid,
            Players.Name,
            player =>
            {
                Players.Veteran(player);
                // Counted from the 7th as day one, the 8th is day two of the cycle, so the week's
                // window must name the second day and mark the first as missed.
                player.SignIn.WeekStart = new DateOnly(2026, 3, 7);
                player.Gems = 100;
            }
        );
        game.GoToHub(greeted: true);
        game.WaitFor("第2天");
        game.Settle(LogInPrizeWindow.Name);
        Assert.True(game.Sees("漏签") && game.Sees("10"));
        game.Click("take-today");
        game.WaitFor("10 宝石");
        game.Click("收下");
        game.AssertGems(110);

        game.WaitFor("每天签到领取当天的奖励，错过的服装奖励可以用宝石补签");
        game.Settle(MonthPrizeWindow.Name);
        game.Click("签到");
        game.WaitFor("收下");
        game.Click("收下");
        game.AssertGems(115);
        // The shift binds tighter than the &, so this tests one bit: 1 << 8 is 256, the bit that
        // stands for the 8th of the month.
        Assert.NotEqual(0, game.Saved.SignIn.MonthSigned & 1 << 8);

        game.Click("补签");
        game.WaitFor("补签这一天需要花费20宝石");
        game.Settle(MonthReAttendWindow.Name);
        game.Click("补签");
        game.WaitFor("收下");
        game.Click("收下");
        // Signing for the missed day costs 20, so 115 falls to 95. The save is checked first, then
        // the purse drawn on the calendar, which must follow it without being reopened.
        game.AssertGems(95);
        Assert.Equal("95", game.PurseIn(MonthPrizeWindow.Name));
        Assert.True(game.Saved.Clothes.ContainsKey(9003));

        // With both days' prizes taken, neither calendar greets her again; the month's still shows what she took.
        game.Restart();
        game.GoToHub(greeted: true);
        // An absence cannot be waited for. The link has to fall quiet and two more seconds pass,
        // or a calendar still on its way would be overlooked and the checks below would pass too
        // early.
        game.WaitForQuietLink();
        game.Wait(2);
        Assert.False(Dravo.Game.Ui.Windows.IsShown(LogInPrizeWindow.Name));
        Assert.False(Dravo.Game.Ui.Windows.IsShown(MonthPrizeWindow.Name));
        Dravo.Game.Ui.Windows.Show(MonthPrizeWindow.Name);
        game.WaitFor("几何金耳环*1");
        // Of the eight days reached, the 7th and the 8th are signed, which leaves the 1st to the
        // 6th marked as missed. None of those offers a paid signing, as the next check shows.
        Assert.Equal(6, game.Texts.Count(text => text == "漏签"));
        Assert.DoesNotContain("补签", game.Texts);
    }

    /// <summary>
    /// Each case gives the day in March on which she began and the rows the calendar should then
    /// show on the 30th: beginning on that very day leaves a single row.
    /// </summary>
    [Theory]
    [InlineData(1, 4)]
    [InlineData(22, 3)]
    [InlineData(30, 1)]
    public void The_month_calendar_is_as_tall_as_the_weeks_since_she_began(int began, int rows)
    {
        using var game = new TestGame();
        // The clock starts on the 3rd, so 27 days bring it to the 30th.
        game.Time.Advance(TimeSpan.FromDays(30 - 3));
        game.Server.CreatePlayer(
            game.Uid,
            Players.Name,
            player =>
            {
                Players.Veteran(player);
                player.Began = new DateOnly(2026, 3, began);
            }
        );
        game.GoToHub(greeted: true);
        game.WaitFor("每天签到领取当天的奖励，错过的服装奖励可以用宝石补签");
        game.Settle(MonthPrizeWindow.Name);
        game.Screenshot($"{MonthPrizeWindow.Name}-from-{began}");

        var calendar = Dravo.Game.Ui.Windows.Find(MonthPrizeWindow.Name)!.Get<MonthPrizeWindow>();
        var panel = calendar.Frame.Body.Get<Picture>().Size.Y;
        // The panel loses one row pitch for each row it does not need, so a calendar of one row is
        // shorter than the full height by RowsInView - 1 pitches.
        var gone = (MonthPrizeLayout.RowsInView - rows) * MonthPrizeLayout.RowPitch;
        Assert.Equal(MonthPrizeLayout.FullHeight - gone, panel);
        var cells = calendar.m_ElementList.Cells;
        // The last row may be partly filled, so the index is capped by the number of cells. It is
        // also capped by the rows in sight, since a longer calendar has further cells below them.
        var lastCell = cells[Math.Min(cells.Count, rows * MonthPrizeLayout.Columns) - 1].Owner.Position.Y;
        var closeButton = calendar.Owner.FindAll<Label>().Single(label => label.Text == "关闭").Owner.Position.Y;
        // Y grows upwards here, so the greater value is the higher place. A panel shortened
        // without moving its button would fail this.
        Assert.True(lastCell > closeButton, "The last week in sight lies above the close button.");
        game.Click("关闭");
        game.WaitUntil(() => !Dravo.Game.Ui.Windows.IsShown(MonthPrizeWindow.Name));
    }

    [Fact]
    public void Liveness_earned_today_opens_a_chest_that_stays_opened_after_a_new_log_in()
    {
        using var game = TestGame.AtHub(player =>
        {
            Players.Veteran(player);
            // The record carries the date on which the game's clock starts, so the progress set
            // below belongs to the day being played.
            player.Today = new DailyRecord { Date = new DateOnly(2026, 3, 3) };
            // Three missions, one of them at S: 40 points.
            (player.Today.Liveness.Progress[0], player.Today.Liveness.Progress[11]) = (3, 1);
        });
        var gold = game.Saved.Gold;
        game.Click("更多", "活跃");
        game.WaitFor("今日活跃度：40/120");
        game.Screenshot("Panel-HuoDong-liveness");
        Assert.Superset(
            new HashSet<string> { "完成3次关卡", "进度：3/3", "分享1次游戏", "进度：0/1" },
            game.Texts.ToHashSet()
        );

        // The second chest asks for 60 points and she has 40, so its window names the threshold
        // and its take button must not answer. The first chest is then opened from the same page.
        game.Click("Chest-1");
        game.WaitFor("今日活跃度达到60即可开启");
        Assert.False(game.CanClick("take"));
        game.Click($"{ActivePrizeWindow.Name}/Body/close", "Chest-0");
        game.WaitFor("领取");
        game.Settle(ActivePrizeWindow.Name);
        game.Click("take");
        game.WaitFor("3000 金币");
        game.Click("收下");
        // The claim has to reach the save before the gold is compared, because closing the reward
        // box does not by itself show that the server has recorded it.
        game.WaitUntil(() => game.Saved.Today.Liveness.ChestsTaken == 1);
        Assert.Equal(gold + 3000, game.Saved.Gold);
        // The page stays as it was shown, but the chest just taken shows it at once.
        var taken = game.Run.Scenes.FindAll<ActivePrizeWindow_Open>().Single(chest => chest.m_nProgress == 0);
        Assert.Equal(("chest-open", false), (taken.Picture.Sprite, taken.Ready.Active));

        game.Restart();
        game.GoToHub();
        game.Click("更多", "活跃", "Chest-0");
        game.WaitFor("已领取");
    }

    [Fact]
    public void A_beginner_s_padlocks_name_the_mission_that_opens_their_feature_and_the_shop_has_none()
    {
        using var game = MissionPlay.StandingAt(5);
        game.Click("更多", "活跃");
        game.WaitFor("小店卖出");
        game.Wait(1);
        game.Screenshot("Panel-HuoDong-beginner");
        var rows = game.Run.Scenes.FindAll<Active_Element>().Where(row => row.Owner.ActiveInTree).ToList();
        // Rows are found by the option index in their data and not by their place on the page.
        // Single also fails the test if an option is listed twice or not at all.
        Active_Element Row(int option) => rows.Single(row => row.m_Data?.indx == option);
        // At mission 5 the shop's row (4) offers its go-to button and no padlock, while rows 9 and
        // 1 are still locked until missions 7 and 10.
        Assert.True(Row(4).m_Button_GoTo.Owner.Active && !Row(4).m_Button_Lock.Owner.Active);
        Assert.True(Row(9).m_Button_Lock.Owner.Active && Row(1).m_Button_Lock.Owner.Active);

        game.Click(Row(9).m_Button_Lock.Owner);
        game.WaitFor("到达第7关后开启");
        game.Click(Row(1).m_Button_Lock.Owner);
        game.WaitFor("到达第10关后开启");
        // Several names in one Click are clicked in turn: back to the hub first, then the padlock
        // there, which must name the same mission 7 as the page did for row 9.
        game.Click("back", "Lock");
        game.WaitFor("到达第 7 关之后解锁");

        game.Click("小店");
        game.WaitForWindow(AinShopWindow.Name);
    }

    [Fact]
    public void The_gift_pack_is_bought_once_from_its_page_and_the_entries_lead_back_to_the_list()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        game.Click("活动");
        game.WaitFor("星河礼包");
        game.Settle(ActivitiesWindow.Name);
        game.Click("充值有礼");
        game.WaitFor("去充值");
        game.Click("back-to-list");
        game.WaitFor("VIP特权");

        game.Click("back", "礼包");
        game.WaitFor("五件舞会装扮，另赠宝石20");
        game.Settle($"{ActivitiesWindow.Name}-present", 1);
        // Read before paying, so that the 20 gems that come with the pack can be told from what
        // she already had.
        var gems = game.Saved.Gems;
        game.Click("购买");
        game.ConfirmPayment();
        game.TakeRewards();
        game.WaitFor("已购买");
        // The button itself must be disabled after the purchase, not merely relabelled, since that
        // is what keeps her from ordering the pack a second time.
        Assert.False(game.Run.Scenes.Find("Sprite-ToMall")!.Get<UIButton>().Enabled);
        Assert.True(game.Saved.Clothes.ContainsKey(HuoDong_Present.Clothes[0]));
        game.AssertGems(gems + 20);

        game.Click("back");
        game.WaitUntil(() => game.CanClick("商城"));
        // The hub is given a moment after the return before the entry's absence is checked. Texts
        // is compared by whole entries, so longer texts that contain the word do not matter.
        game.Wait(1.1f);
        Assert.DoesNotContain("礼包", game.Texts);
    }

    [Fact]
    public void A_prize_granted_by_the_server_waits_in_the_prize_centre_until_claimed()
    {
        using var game = TestGame.AtHub(player =>
        {
            // The veteran's save is filled in first and the letter is added to it afterwards, as
            // the other journeys do with their own changes.
            Players.Veteran(player);
            // Half an hour before the game's clock starts, so that the row shows a date she could have seen.
            var sent = new DateTimeOffset(2026, 3, 3, 1, 30, 0, TimeSpan.Zero);
            player.Post("开服补偿", "服务器维护辛苦啦，送你一点小心意", sent, Reward.Gems(50));
        });
        var gems = game.Saved.Gems;
        game.Click("领奖");
        game.WaitFor("服务器维护辛苦啦，送你一点小心意");
        game.Settle($"{ActivitiesWindow.Name}-prizes");
        game.Click("take");
        game.WaitFor("50 宝石");
        game.Click("收下");
        game.WaitFor("暂时没有待领取的奖励");
        game.AssertGems(gems + 50);
        // Single holds the rule that claiming marks the one letter as claimed and neither removes
        // it nor adds another.
        Assert.True(game.Saved.Mail.Single().Claimed);

        game.Click("back");
        game.Wait(1.1f);
        Assert.DoesNotContain("领奖", game.Texts);
    }

    [Fact]
    public void The_online_gift_counts_down_is_taken_and_the_next_one_starts_from_its_own_wait()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        game.WaitFor("00:01:00");
        Assert.False(game.CanClick("Button-OnlineGift"));
        // One second more than the first gift's wait of a minute, so the countdown is certain to
        // have run out.
        game.Idle(61);
        game.WaitFor("领取");
        game.Settle("Panel-WorldMapWindow-online-gift");
        var gold = game.Saved.Gold;
        game.Click("Button-OnlineGift");
        game.WaitFor("500 金币");
        game.Click("收下");
        game.WaitFor("00:05:00");
        Assert.Equal((1, gold + 500), (game.Saved.Today.OnlineGiftsTaken, game.Saved.Gold));

        // A new log-in asks the server, which counts the wait from the gift taken.
        game.Restart();
        game.GoToHub();
        // The second wait is five minutes from the taking of the first gift. A log-in that started
        // it afresh would show 00:05:00, so minute four proves the time already counted. The
        // seconds are left open because they depend on how long the restart took.
        game.WaitFor("00:04:");
    }

    [Fact]
    public void An_activity_without_a_readable_id_is_left_out_and_the_others_still_run()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        var entries = System.Text.Json.Nodes.JsonNode.Parse(
            """[{"id":"x","start":"","end":""},{"id":8,"start":"2026-03-01 00:00:00","end":"2026-03-02 00:00:00"}]"""
        )!;
        // The helper is given the entries directly, without a server reply. The first id is no
        // number and must be skipped without stopping the loop. The second entry ended before the
        // game's clock starts and is still listed, so its dates do not decide whether it is read.
        ActivitiesHelper.InStance.Initialize(new JsonData(entries).AsList());
        Assert.Equal([8], ActivitiesHelper.InStance.mActivities.Select(activity => activity.id));
    }

    /// <summary>
    /// 3725 seconds are 1 hour, 2 minutes and 5 seconds. 360000 are exactly 100 hours, which must
    /// neither wrap into days nor be cut to two digits.
    /// </summary>
    [Theory]
    [InlineData(3725, "01:02:05")]
    [InlineData(360000, "100:00:00")]
    [InlineData(0, "00:00:00")]
    public void A_countdown_shows_hours_of_two_digits_or_more(int seconds, string shown) =>
        Assert.Equal(shown, OnLineGiftTime.Format(seconds));

    [Fact]
    public void A_reached_achievement_is_claimed_and_its_chain_shows_the_next_row_also_after_a_new_log_in()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        Assert.True(game.Run.Scenes.Find(WorldMap.Name)!.Get<WorldMap>().m_Button_Achieve.Enabled);
        var gold = game.Saved.Gold;
        game.Click("更多", "成就");
        game.WaitFor("初出茅庐");
        game.Settle(AchieveWindow.Name);
        // A chain shows one row at a time: the next achievement stays hidden until the present one
        // is claimed, and afterwards takes its place.
        Assert.DoesNotContain("渐入佳境", game.Texts);
        game.Click("claim");
        game.WaitFor("500 金币");
        game.Click("收下");
        game.WaitFor("渐入佳境");
        Assert.DoesNotContain("初出茅庐", game.Texts);
        Assert.Equal(gold + 500, game.Saved.Gold);
        Assert.Contains(1001, game.Saved.AchievementsClaimed);

        game.Restart();
        game.GoToHub();
        game.Click("更多", "成就");
        game.WaitFor("渐入佳境");
        Assert.Contains("10/10", game.Texts);
        Assert.DoesNotContain("初出茅庐", game.Texts);
    }

    [Fact]
    public void A_new_accessory_counts_every_owned_accessory_towards_its_achievement()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        var (goal, first) = (AchieveHelper.InStance.FindAchieve(1209)!, AchieveHelper.InStance.FindAchieve(1208)!);
        // Read before the two additions, as the veteran already owns accessories and the goal
        // counts those too.
        var before = goal.nProgress;
        List<int> reached = [];
        // The handler must be registered before the clothes are added, or the event for the
        // achievement reached on the way would be missed.
        GameEventDispatcher.InStance.RegisterEvent(
            EGameActionDefine.EACTION_ACHIEVE_ACTIVE,
            (id, _) => reached.Add(id)
        );

        PlayerHelper.InStance.AddClothToDepot(9002, 1);
        PlayerHelper.InStance.AddClothToDepot(12004, 1);

        Assert.Equal(before + 2, goal.nProgress);
        // The thousands of an id give the kind of cloth, and 8 and above are accessories: 9002 /
        // 1000 is 9 and 12004 / 1000 is 12, so both count.
        Assert.Equal(AttrireDepotHelper.InStance.Owned.Count(cloth => cloth.nID / 1000 >= 8), goal.nProgress);
        // The first of the chain, of 15, was reached on the way, and said so once.
        Assert.Equal((15, 1208), (first.nProgress, Assert.Single(reached)));
    }

    [Fact]
    public void The_coin_bank_pays_what_her_best_grades_banked_once()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        var (gold, gems) = (game.Saved.Gold, game.Saved.Gems);
        game.Click("活动");
        game.Click("金币储蓄罐");
        game.WaitFor("领取奖励");
        game.Settle($"{ActivitiesWindow.Name}-coin-bank");
        // Five missions at S or better, two at SS, one at SSS.
        Assert.Superset(new HashSet<string> { "3500", "10", "5/6", "2/5", "1/3" }, game.Texts.ToHashSet());
        // Breaking the bank asks for confirmation first. Gold and gems then come in two reward
        // boxes, one after the other, and each has to be accepted.
        game.Click("break-bank", "确定");
        game.WaitFor("3500 金币");
        game.Click("收下");
        game.WaitFor("10 宝石");
        game.Click("收下");
        game.WaitFor("已领取");
        Assert.Equal((gold + 3500, gems + 10, true), (game.Saved.Gold, game.Saved.Gems, game.Saved.CoinBankBroken));
    }

    [Fact]
    public void Five_invests_return_what_the_server_decides_and_a_sixth_is_not_offered()
    {
        using var game = TestGame.AtHub(player =>
        {
            Players.Veteran(player);
            player.Gems = 5;
        });
        game.Click("活动", "宝石投资");
        game.WaitFor("你还有5次机会");
        game.Click("invest");
        game.WaitFor("去购买");
        game.Click("取消");

        // The server's save and the client's own balance are separate, so both are set. With the
        // save alone changed, the client would still take her for a player with 5 gems.
        game.Server.EditPlayer(game.Uid, player => player.Gems = 1000);
        PlayerHelper.InStance.SetGem(1000);
        // The loop follows the number of chances left after each invest, from 4 down to 0, which
        // makes five invests.
        foreach (var left in new[] { 4, 3, 2, 1, 0 })
        {
            game.Click("invest");
            game.WaitFor($"你还有{left}次机会");
            game.TakeRewards();
        }
        game.Settle($"{ActivitiesWindow.Name}-invest");
        Assert.Equal((5, PlayerHelper.InStance.GetGem()), (game.Saved.Invests, game.Saved.Gems));
        // What an invest returns varies, so the total is held to bounds: five invests together
        // never cost her gems and gain at most 380.
        Assert.InRange(game.Saved.Gems, 1000, 1000 + 380);
        game.Click("invest");
        game.WaitFor("已达到最大投资次数");
        game.Click("知道了", "back-to-list");
        game.WaitFor("充值有礼");
    }

    [Fact]
    public void A_gift_code_is_redeemed_once_as_typed()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        var gems = game.Saved.Gems;
        game.Click("更多", "礼包码", "redeem");
        game.WaitFor("请先输入兑换码");
        game.Click("确定");
        // The same code in small letters is refused, so the letters must reach the server as typed
        // and are matched by case.
        game.Type("输入兑换码", "dravo2026");
        game.Click("redeem");
        game.WaitFor("此兑换码无效");
        game.Click("确定");
        game.Type("输入兑换码", "DRAVO2026");
        game.Settle(ExchangeCodeWindow.Name);
        game.Click("redeem");
        game.TakeRewards();
        game.AssertGems(gems + 100);
        // The code is still in the field, so this second click sends it again. The refusal comes
        // from the kind of code noted in her save.
        game.Click("redeem");
        game.WaitFor("这个兑换码只能用一次哦～");
        Assert.Equal([1], game.Saved.GiftCodeKindsUsed);
    }

    [Fact]
    public void A_developer_reaches_the_invite_page_where_her_own_code_is_refused_and_a_friends_pays_once()
    {
        using var game = TestGame.AtHub(
            Players.Veteran,
            settings => settings with { Game = settings.Game with { Developer = true } }
        );
        game.Server.CreatePlayer("friend_desktop_1", "小蔷薇", Players.Newcomer);
        // A fixed code replaces whatever the friend would have, so the test can type it.
        game.Server.EditPlayer("friend_desktop_1", player => player.InviteCode = "FRIEND22");
        var gems = game.Saved.Gems;
        game.Click("活动");
        // The list is dragged until the invite entry, further down, comes within reach of a click.
        game.Drag("宝石投资", 0, 900);
        game.Click("邀请好友");
        // Her own code is not there from the start; it appears in the save once the page has been
        // opened, and the test needs it for the refusal below.
        game.WaitUntil(() => game.Saved.InviteCode is not null);
        var own = game.Saved.InviteCode!;
        game.WaitFor($"我的邀请码：{own}");
        game.Settle($"{ActivitiesWindow.Name}-invite");

        foreach (
            var (code, answer) in new[]
            {
                ("", "请先输入好友的邀请码"),
                (own, "不能使用自己的邀请码"),
                ("NOBODY00", "邀请码无效"),
            }
        )
        {
            game.Type("输入好友的邀请码", code);
            game.Click("use-invite");
            game.WaitFor(answer);
            // The prompt for an empty field closes with another button than the refusals do.
            game.Click(code.Length == 0 ? "知道了" : "确定");
        }
        game.Type("输入好友的邀请码", "FRIEND22");
        game.Click("use-invite");
        game.TakeRewards();
        game.AssertGems(gems + 50);
        game.Click("use-invite");
        game.WaitFor("不能重复使用邀请码");
        Assert.Equal("friend_desktop_1", game.Saved.InvitedBy);
    }

    [Fact]
    public void The_client_counts_liveness_as_the_server_does_while_she_plays()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        var liveness = EnlivenHelper.InStance;
        List<(int, int)> raised = [];
        GameEventDispatcher.InStance.RegisterEvent(
            EGameActionDefine.EACTION_ENLIVEN_STATUSCHANGED,
            (option, progress) => raised.Add((option, progress))
        );
        var finish = EGameActionDefine.EACTION_EVENT_MAPMISSION_FINISH;
        // A score of 15600 counts as a finished mission but not as an S, while 20300 is one. The
        // mission number does not matter: mission 1 counts twice. The fourth finish finds both
        // counters at their targets and raises nothing.
        GameEventDispatcher.InStance.OnActiveEvent(finish, 1, 15600);
        GameEventDispatcher.InStance.OnActiveEvent(finish, 1, 20300);
        GameEventDispatcher.InStance.OnActiveEvent(finish, 2, 20300);
        GameEventDispatcher.InStance.OnActiveEvent(finish, 2, 20300);
        GameEventDispatcher.InStance.OnActiveEvent(EGameActionDefine.EACTION_EVENT_NPCSHOP_ITEMSALED, 7001, 9);

        // Missions stop at their target of 3, the S grade at 1, the sale of 9 at 5; each earns its points once.
        Assert.Equal([(0, 1), (0, 2), (11, 1), (0, 3), (4, 5)], raised);
        Assert.Equal((3, 1, 5), (liveness.mEnliveStatus[0], liveness.mEnliveStatus[11], liveness.mEnliveStatus[4]));
        // Three missions and the S grade are worth 40 points, and the completed sale adds the
        // other 20.
        Assert.Equal(60, liveness.mEnlivenValue);
    }
}
