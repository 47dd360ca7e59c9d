using Dravo.Server;

namespace Dravo.Tests;

public sealed class BattleJourneys
{
    private const string Lobby = "对战";
    private const string Start = "开始匹配";

    [Fact]
    public void Against_the_computer_a_lone_hero_loses_and_the_loss_panel_leads_to_her_team()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        game.Click("更多", Lobby);
        game.WaitFor("今日剩余匹配次数");
        game.Wait(0.5f);
        game.Screenshot("battle-lobby");
        Assert.True(game.Sees("10/10"), string.Join("|", game.Texts));

        game.Click(Start);
        game.WaitFor("正在寻找对手");
        game.Screenshot("battle-searching");
        game.WaitUntil(() => game.IsOpen(BundlesNameConfig.BattleVSOther), 8);
        game.Wait(1);
        game.Screenshot("battle-versus");
        game.WaitUntil(() => BattleClock.Current is not null && game.Sees("03:00"), 8);
        game.WaitUntil(() => BattleDataHelper.InStance.redHero.Exists());
        Assert.Equal(1, game.Saved.Today.BattlesPlayed);

        var energy = BattleClock.Current!.mResNum;
        game.Drag("cardItem0/bg", 0, 700);
        game.WaitUntil(() => RoleManager.Instance!.Roles.Values.Count(role => role.Camp == E_Camp.Blue) == 2);
        Assert.True(BattleClock.Current!.mResNum < energy);
        game.Wait(6);
        game.Screenshot("battle-deployed");

        game.WaitFor("惜败", 200);
        game.Wait(1);
        game.Screenshot("battle-result");
        var fight = Assert.Single(game.Saved.Fights);
        Assert.False(fight.Won);
        Assert.StartsWith("robot_", fight.OtherOid);

        game.Click("强化精灵");
        game.WaitUntil(() => game.IsOpen(BundlesNameConfig.TeamWindow), 10);
        Assert.False(BattleOptionHelper.InStance.GAME_OVER && BattleClock.Current.Exists());
    }
}
