/*
 * Follows the making of clothes from the recipe through its odds and cost to the streets where the
 * materials are drawn. The journeys open the boutique or hub with a prepared save, work the
 * windows by label, and compare the texts shown with the server's save. Whether a cloth comes out
 * is left to chance, so MakeCloth reports the outcome and the assertions allow for either.
 */
namespace Dravo.Tests;

public sealed class MakingJourneys
{
    private const int PolkaDress = 7017;
    private const int Thread = 1;
    private const int Lace = 2;
    private const int PinkRose = 85;

    [Fact]
    public void The_making_guide_opens_with_the_polka_dress_s_mission_and_leads_to_a_bought_step_of_odds()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        Assert.Equal(PolkaDress, MakingGuide.Dress?.nItemID);
        Assert.True(MakingGuide.IsDressInSight);
        Guide.Start(MakingGuide.Cover);
        // FollowGuide returns the number of steps that it went through, so adding or dropping a
        // guide step changes this 8.
        Assert.Equal(8, game.FollowGuide(MakingGuide.Cover, portray: true));
        Assert.False(game.IsOpen(MakingGuide.Cover));
        // The guide's bought step has raised the odds from the basic 70% to 75%.
        game.WaitFor("75%");
        Assert.True(game.IsOpen(ClothingCompose.Name));
    }

    [Fact]
    public void Making_a_cloth_uses_up_its_materials_whether_or_not_it_comes_out()
    {
        // The save holds exactly the recipe's three, two and one materials, so a single try
        // empties the stock and a second one must be refused.
        using var game = Boutique.Open(player =>
        {
            player.AddCloth(PolkaDress);
            (player.Materials[Thread], player.Materials[Lace], player.Materials[PinkRose]) = (3, 2, 1);
        });
        game.Pick(PolkaDress);
        game.Click("制作");
        game.WaitFor("70%");
        Assert.True(game.Sees("3/3") && game.Sees("2/2") && game.Sees("1/1") && game.Sees("需要金币：1000"));

        // A step up adds 5% to the odds and 280 to the price: 70% costs 1000, 75% costs 1280 and
        // 80% costs 1560. Stepping down gives the 280 back, so she makes the cloth at 75%.
        game.Click("Rate-Up");
        game.Click("Rate-Up");
        game.WaitFor("80%");
        Assert.True(game.Sees("需要金币：1560"));
        game.Click("Rate-Down");
        game.WaitFor("75%");
        Assert.True(game.Sees("需要金币：1280"));
        game.Settle(ClothingCompose.Name);

        // Read before the try, since gold and pieces are checked by how much they change.
        var (gold, pieces) = (game.Saved.Gold, game.Saved.Clothes[PolkaDress].Count);
        var made = game.MakeCloth(screenshot: true);
        // The 1280 gold is spent either way, but the count of pieces grows by one only if the
        // cloth came out.
        Assert.Equal((gold - 1280, pieces + (made ? 1 : 0)), (game.Saved.Gold, game.Saved.Clothes[PolkaDress].Count));
        Assert.Equal(0, game.Saved.Materials[Thread] + game.Saved.Materials[Lace] + game.Saved.Materials[PinkRose]);
        // The bought step is used up by the try, so odds and price fall back to their starting
        // values.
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

    [Fact]
    public void On_a_day_of_the_making_bonus_the_hub_the_wardrobe_and_the_making_window_show_it()
    {
        // The game's clock starts on a Tuesday; the calendar names the weekend.
        using var game = Boutique.Open(
            player => player.AddCloth(PolkaDress),
            game => game.Time.Advance(TimeSpan.FromDays(4))
        );
        game.Pick(PolkaDress);
        game.WaitFor("制作活动倒计时");
        game.Click("制作");
        game.WaitFor("+10%");
        // The bonus stands beside the basic odds as +10%; the 70% itself does not change.
        Assert.True(game.Sees("70%") && game.Sees("制作活动倒计时"));
        game.Settle(ClothingCompose.Name);
        game.Click("back");
        game.WaitUntil(() => game.CanClick("未拥有"));
        game.Click("Texture-Button-Close");
        game.WaitUntil(() => game.CanClick("制作加成"), seconds: 8);
        game.Wait(1);
        game.Screenshot("hub-making-bonus");
    }

    [Fact]
    public void Power_buys_draws_of_materials_on_the_street_that_a_recipe_s_material_comes_from()
    {
        using var game = Boutique.Open(player =>
        {
            player.AddCloth(PolkaDress);
            // Pays for one draw at 5 power and a tenfold draw at 50, which leaves 80 - 5 = 75 and
            // then 25.
            player.Power = 80;
        });
        game.Pick(PolkaDress);
        game.Click("制作");
        game.WaitFor("0/3");
        game.Click("Stuff-0");
        game.WaitFor("丝线");

        // The way from a material to its street is hidden for now; it is taken as its button would.
        game.Run.Scenes.Find(MaterialInfo.Name)!.Get<MaterialInfo>().ToStreet();
        game.WaitFor("花语小巷");
        // Exactly one cell may stand for street 1, and its sign must be lit to point her to where
        // the thread comes from.
        Assert.True(
            game.Run.Scenes.FindAll<Street_Element>().Single(cell => cell.m_Data?.nID == 1).m_Sign_Obj.ActiveInTree
        );
        game.Settle(StreetWindow.Name);

        // Six streets make two pages; a swipe turns to the second, where each street shows its own lane.
        var pages = game.Run.Scenes.Find(StreetWindow.Name)!.Get<StreetWindow>().Pages;
        Assert.Equal((1, 2), (pages.Page, pages.PageCount));
        // A drag of 400 to the left turns to the second page; the same distance to the right turns
        // back.
        game.Drag(-240, 280, -400, 0);
        game.WaitUntil(() => pages.Page == 2);
        foreach (var street in new[] { "蕾丝长廊", "月光花园" })
        {
            game.ClickLabel(street);
            game.Wait(0.8f);
            game.Screenshot($"Street-Scene-{street}");
        }
        game.Drag(-240, 280, 400, 0);
        game.WaitUntil(() => pages.Page == 1);
        game.ClickLabel("花语小巷");
        game.Click("看看材料");
        game.WaitFor("当前拥有：0个");
        game.Settle(StreetDetailWindow.Name);
        game.Click($"{StreetDetailWindow.Name}/Body/close");

        game.Click("进入街道");
        var dial = game.Run.Scenes.Find(DialWindow.Name)!.Get<DialWindow>();
        AssertSeenWalking(game, dial);
        game.WaitUntil(() => game.CanClick("探索一次"), seconds: WalkSeconds);
        game.Click("探索一次");
        // Looks in while the draw is still playing: the button must be blocked, so that a second
        // click cannot start another draw, and the stall must show its effect.
        game.Wait(0.3f);
        Assert.False(game.CanClick("探索一次"));
        Assert.True(game.Run.Scenes.Find("Stall-0")!.Find<StreetAnim>()!.m_ItemEffect.ActiveInTree);
        game.TakeRewards();
        Assert.Equal(75, game.Saved.Power);
        // Ties the log entry to the position at which the dial stopped.
        Assert.True(game.Logged($"material street luck is {dial.m_nCurIndex}"));
        Assert.True(game.Saved.Materials.Values.Sum() > 0);
        game.Settle(DialWindow.Name);

        game.Click("探索十次");
        game.TakeRewards();
        Assert.Equal((25, 25), (game.Saved.Power, PlayerHelper.InStance.mPower));
        Assert.Equal("25", game.PurseIn(DialWindow.Name));
        // The draws may bring no thread at all, hence the default of zero. The count is compared
        // with the client's own and must then appear in the recipe as its share of three.
        var thread = game.Saved.Materials.GetValueOrDefault(Thread);
        Assert.Equal(thread, AttireMakeHelper.Owned(Thread));

        game.Click("离开");
        AssertSeenWalking(game, dial);
        game.WaitUntil(() => game.CanClick("进入街道"), seconds: WalkSeconds);
        game.Click("back");
        game.WaitFor($"{thread}/3");
    }

    /// <summary>The longest that her walk into a street or out of it may keep the player waiting.</summary>
    private const float WalkSeconds = 2;

    /// <summary>Fails unless the dial stands aside while she walks, so that the street and she are seen.</summary>
    private static void AssertSeenWalking(TestGame game, DialWindow dial)
    {
        // Has to follow right after the click that starts a walk; a later look would find the dial
        // back in place.
        game.Wait(0.3f);
        Assert.False(dial.Board.ActiveInTree);
        Assert.Single(game.Run.Scenes.FindAll<Girl_InStreet>());
    }
}

/// <summary>
/// Holds the step that depends on luck, so a journey can take either outcome and go on from the
/// returned value.
/// </summary>
internal static class Making
{
    /// <summary>Makes the cloth on show, and takes the cloth or the word that it did not come out.</summary>
    /// <returns>Whether it came out.</returns>
    public static bool MakeCloth(this TestGame game, bool screenshot = false)
    {
        game.Click("开始制作");
        game.Wait(1);
        if (screenshot)
            game.Screenshot(ComposeEffectWindow.Name);
        // Waits for whichever outcome comes first, since a try ends in the reward window or in the
        // word of failure.
        game.WaitUntil(() => game.IsOpen(GetItemWindow.WindowName) || game.Sees("这次没做成"), seconds: 5);
        // Has to be read before the window is closed, because taking the rewards removes the sign
        // that she won.
        var made = game.IsOpen(GetItemWindow.WindowName);
        if (made)
            game.TakeRewards();
        else
            game.Click("确定");
        return made;
    }
}
