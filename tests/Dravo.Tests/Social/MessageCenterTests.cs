/*
 * Follows messages from the server's save to the message window, with the prizes and visits they
 * lead to. Tests post to a player's save or add entries to GameData directly, then open the window
 * by clicks and read its active cells. News arrives by polling, so a test waits for the data or a
 * quiet link before it relies on it. The cases cover wording, order, the limit of fifty, prizes
 * and repeated polls.
 */
using Dravo.Server.Profile;

namespace Dravo.Tests.Social;

public sealed class MessageCenterTests
{
    [Fact]
    public void The_hub_lists_every_kind_of_message_newest_first_and_an_unreadable_one_without_another_ones_text()
    {
        using var game = TestGame.AtHub(player =>
        {
            Players.Veteran(player);
            player.Post("欢迎来到晨露小镇", "送你一份见面礼。", new DateTimeOffset(2026, 3, 1, 8, 0, 0, TimeSpan.Zero));
        });
        // The welcome letter must have arrived before the others are added, since the window lists
        // later entries first and expects the letter last.
        game.WaitUntil(() => GameData.GetInit().m_MessageCenter.Count > 0);
        // Types 1 to 5 carry values separated by commas, type 6 plain text. Ranks count from zero:
        // "4,0,7" reads as 5th place with a best run of 7, and "2,0,1001" as 3rd place with item
        // 1001. The last entry has too few values and must leave its cell blank, not with the text
        // of another message.
        GameData
            .GetInit()
            .m_MessageCenter.AddRange([
                Tiding(1, "rival1_local_1,草莓小圆舞,1"),
                Tiding(2, "rival2_local_1,月光裁缝,1001,2"),
                Tiding(3, "0"),
                Tiding(4, "2,0,1001"),
                Tiding(5, "4,0,7"),
                Tiding(6, "周末双倍体力！"),
                Tiding(1, "rival3_local_1"),
            ]);
        game.Click("更多", "消息");
        game.Wait(0.6f);
        game.Screenshot(MessageCenter.Name);

        var cells = game
            .Run.Scenes.Find(MessageCenter.Name)!
            .FindAll<Message_Element>()
            .Where(cell => cell.Owner.Active);
        var shown = cells.Select(cell => (cell.m_Name_Label.Text, cell.m_Info_Label.Text)).ToList();
        Assert.Equal(
            [
                ("", ""),
                ("系统通知", "周末双倍体力！"),
                ("心跳1对1排名", "恭喜你在上周的心跳1对1中获得第5名，最好成绩7连胜！"),
                (
                    "装扮大赛排名",
                    "恭喜你在装扮大赛中获得第3名！获得奖励：" + AttireTleHelper.InStance.FindAttireTle(1001)!.strName
                ),
                ("评选大赛排名", "恭喜你在评选大赛中获得第1名！"),
                ("寄售通知", "月光裁缝买下了你寄售的2件" + AttireTleHelper.InStance.FindAttireTle(1001)!.strName),
                ("挑战通知", "草莓小圆舞向你发起了搭配挑战，你赢得了这场比拼，真厉害！"),
                ("欢迎来到晨露小镇", "送你一份见面礼。"),
            ],
            shown
        );
        Assert.All(cells, cell => Assert.StartsWith("时间：", cell.m_Time_Label.Text));
        // The letter came at 08:00 UTC; it reads in the game's zone, as her battle records do.
        var welcome = new DateTimeOffset(2026, 3, 1, 8, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds();
        Assert.Equal("时间：2026-03-01 16:00", cells.Last().m_Time_Label.Text);
        Assert.Equal("2026-03-01 16:00:00", BattleRecordWindow.TimeOf(welcome));

        static LadiesTidings Tiding(int type, string param) =>
            new()
            {
                type = type,
                param = param,
                time = "2026-03-03 09:00",
            };
    }

    [Fact]
    public void A_message_whose_prize_waits_leads_to_the_prize_centre_and_is_plain_once_it_is_taken()
    {
        using var game = TestGame.AtHub(player =>
        {
            Players.Veteran(player);
            // The prize travels with the message, so it appears in the message window and in the
            // prize centre.
            player.Post(
                "炫耀大赛奖励",
                "你在3月3日的炫耀大赛中获得第2名，这是你的宝石奖励！",
                DateTimeOffset.UnixEpoch,
                Reward.Gems(40)
            );
        });
        var gems = game.Saved.Gems;
        // The prize is polled apart from the message, so the test waits until it is there.
        game.WaitUntil(() => GameData.GetInit().m_PrizeCenter.Count > 0);
        game.Click("更多", "消息");
        game.WaitFor("去领取");
        game.Wait(0.6f);
        game.Screenshot(MessageCenter.Name + "-prize");
        game.Click("炫耀大赛奖励");
        game.WaitUntil(() => game.CanClick("take"));
        game.Click("take");
        game.WaitFor("40 宝石");
        game.Click("收下");
        game.AssertGems(gems + 40);

        game.Click("back");
        game.WaitForHub();
        // The 更多 menu is still open from before and isn't clicked again.
        game.Click("消息");
        game.WaitFor("炫耀大赛奖励");
        Assert.False(game.Sees("去领取"));
        game.Click("炫耀大赛奖励");
        // Leaves time for a wrong change of window to happen before the check that the messages
        // are still open.
        game.Wait(0.5f);
        Assert.True(game.IsOpen(MessageCenter.Name));
    }

    [Fact]
    public void A_message_sent_while_she_is_on_the_hub_shows_when_she_opens_her_messages_with_its_prize()
    {
        const int polls = 6801;
        using var game = TestGame.AtHub(Players.Veteran);
        // Waits for the hub's first poll, so that the count at the end starts from a known number.
        game.WaitUntil(() => game.Server.RequestCount(polls) == 1);
        game.Click("更多", "消息");
        game.WaitFor("还没有消息哦");
        game.Click("close");
        game.Server.EditPlayer(
            game.Uid,
            player => player.Post("谢礼", "请收下", game.Time.GetUtcNow(), Reward.Gold(100))
        );

        // Taken just before the click: the letter has to show within five seconds, so opening the
        // window must ask by itself.
        var opened = App.Clock.Now;
        game.Click("消息");
        game.WaitFor("去领取");
        Assert.True(game.Sees("谢礼") && !game.Sees("还没有消息哦"));
        Assert.InRange(App.Clock.Now - opened, 0, 5);
        // One poll on the hub and one for each of the two openings.
        Assert.Equal(3, game.Server.RequestCount(polls));
    }

    [Fact]
    public void Two_polls_on_their_way_at_once_bring_a_message_and_its_prize_once()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        // Earlier polls must have ended before the letter is posted, so that only the requests
        // below can bring it.
        game.WaitForQuietLink();
        game.Server.EditPlayer(
            game.Uid,
            player => player.Post("谢礼", "请收下", game.Time.GetUtcNow(), Reward.Gold(100))
        );
        // The second request leaves before the first is answered, so both replies can hold the
        // same letter, and merging them must not double it.
        HubNews.InStance.OnAskMessageCenter(null);
        HubNews.InStance.OnAskMessageCenter(null);
        HubNews.InStance.OnAskPrizeCenter(null);
        HubNews.InStance.OnAskPrizeCenter(null);
        game.WaitForQuietLink();
        Assert.Single(GameData.GetInit().m_MessageCenter, message => message.title == "谢礼");
        Assert.Single(GameData.GetInit().m_PrizeCenter);
    }

    [Fact]
    public void A_challenge_leads_to_the_challengers_shop_and_back_to_her_own()
    {
        const string challenger = "other_desktop_1";
        using var game = TestGame.AtHub(Players.Veteran);
        // The challenger has to exist on the server with a shop of her own, or there would be
        // nothing to visit.
        game.Server.CreatePlayer(challenger, "小蔷薇", Players.Veteran);
        game.Server.EditPlayer(
            game.Uid,
            player => player.Tell(Tiding.Challenged, game.Time.GetUtcNow(), challenger, "小蔷薇", 1)
        );

        game.Click("更多", "消息");
        game.WaitFor("去回访");
        game.Wait(0.6f);
        game.Screenshot(MessageCenter.Name + "-challenge");
        game.Click("挑战通知");
        game.WaitFor("小蔷薇的小店");
        // The visit must close both the message window and the world map, not open the shop on top
        // of them.
        Assert.False(game.IsOpen(WorldMap.Name) || game.IsOpen(MessageCenter.Name));
        game.Click("Button-Home");
        game.WaitFor($"{Players.Name} 的小店");
    }

    [Fact]
    public void No_more_than_fifty_messages_are_listed()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        var messages = GameData.GetInit().m_MessageCenter;
        // Added in rising order, so number 60 is the newest; with 50 cells starting at 60, the
        // oldest are the ones left out.
        messages.AddRange(
            Enumerable
                .Range(1, 60)
                .Select(n => new LadiesTidings
                {
                    indx = n,
                    type = 6,
                    param = $"第{n}条",
                })
        );
        game.Click("更多", "消息");
        var cells = game
            .Run.Scenes.Find(MessageCenter.Name)!
            .FindAll<Message_Element>()
            .Where(cell => cell.Owner.Active)
            .ToList();
        Assert.Equal(50, cells.Count);
        Assert.Equal("第60条", cells[0].m_Info_Label.Text);
    }
}
