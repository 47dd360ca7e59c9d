namespace Dravo.Tests;

public sealed class MakingJourneys
{
    private const int PolkaDress = 7017;
    private const int Thread = 1;
    private const int Lace = 2;
    private const int PinkRose = 85;

    [Fact]
    public void Making_a_cloth_uses_up_its_materials_whether_or_not_it_comes_out()
    {
        using var game = Boutique.Open(player =>
        {
            player.AddCloth(PolkaDress);
            (player.Materials[Thread], player.Materials[Lace], player.Materials[PinkRose]) = (3, 2, 1);
        });
        game.Pick(PolkaDress);
        game.Click("制作");
        game.WaitFor("70%");
        Assert.True(game.Sees("3/3") && game.Sees("2/2") && game.Sees("1/1") && game.Sees("需要金币：1000"));

        game.Click("Rate-Up");
        game.Click("Rate-Up");
        game.WaitFor("80%");
        Assert.True(game.Sees("需要金币：1560"));
        game.Click("Rate-Down");
        game.WaitFor("75%");
        Assert.True(game.Sees("需要金币：1280"));
        game.Settle(ClothingCompose.Name);

        var (gold, pieces) = (game.Saved.Gold, game.Saved.Clothes[PolkaDress].Count);
        game.Click("开始制作");
        game.Wait(1);
        game.Screenshot(ComposeEffectWindow.Name);
        game.WaitUntil(() => game.IsOpen(GetItemWindow.WindowName) || game.Sees("这次没做成"), seconds: 5);
        var made = game.IsOpen(GetItemWindow.WindowName);
        if (made)
            game.TakeRewards();
        else
            game.Click("确定");
        Assert.Equal((gold - 1280, pieces + (made ? 1 : 0)), (game.Saved.Gold, game.Saved.Clothes[PolkaDress].Count));
        Assert.Equal(0, game.Saved.Materials[Thread] + game.Saved.Materials[Lace] + game.Saved.Materials[PinkRose]);
        game.WaitFor("70%");
        Assert.True(game.Sees("0/3") && game.Sees("需要金币：1000"));

        game.Click("开始制作");
        game.WaitFor("材料还不够哦，先去收集材料吧");
        game.Click("确定");
        game.Click("Stuff-1");
        game.WaitFor("蕾丝花边");
        game.Settle(MaterialInfo.Name);
        game.Click($"{MaterialInfo.Name}/Body/close");

        game.Click("back");
        game.WaitUntil(() => game.CanClick("材料"));
        game.Click("材料");
        game.WaitFor("材料仓库");
        Assert.True(game.Sees("丝线") && game.Sees("数量：0"));
        game.Settle(MaterialDepotWindow.Name);
    }
}
