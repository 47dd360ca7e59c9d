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
        game.WaitUntil(() => GameData.GetInit().m_MessageCenter.Count > 0);
        GameData
            .GetInit()
            .m_MessageCenter.AddRange([
                Tiding(1, "rival1_local_1,草莓小圆舞,1"),
                Tiding(2, "rival2_local_1,月光裁缝,1001,2"),
                Tiding(3, "0"),
                Tiding(4, "2,0,1001"),
                Tiding(5, "4,0,320"),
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
                ("心动擂台排名", "恭喜你在心动擂台中获得第5名，累计获得320点人气！"),
                (
                    "主题搭配赛排名",
                    "恭喜你在主题搭配赛中获得第3名！获得奖励：" + AttireTleHelper.InStance.FindAttireTle(1001)!.strName
                ),
                ("选美大赛排名", "恭喜你在选美大赛中获得第1名！"),
                ("寄售通知", "月光裁缝买下了你寄售的2件" + AttireTleHelper.InStance.FindAttireTle(1001)!.strName),
                ("挑战通知", "草莓小圆舞向你发起了搭配挑战，你赢得了这场比拼，真厉害！"),
                ("欢迎来到晨露小镇", "送你一份见面礼。"),
            ],
            shown
        );
        Assert.All(cells, cell => Assert.StartsWith("时间：", cell.m_Time_Label.Text));

        static LadiesTidings Tiding(int type, string param) =>
            new()
            {
                type = type,
                param = param,
                time = "2026-03-03 09:00",
            };
    }

    [Fact]
    public void No_more_than_fifty_messages_are_listed()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        var messages = GameData.GetInit().m_MessageCenter;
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
