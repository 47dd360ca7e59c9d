/*
 * Plays visits to the wardrobe, which is both a shop and a store of owned clothes: browsing,
 * buying, discounts, raising a dress to new colours, sale prizes and a visit in the middle of
 * dressing. Each test prepares the player in Open or DressingRoom.Free, picks a cloth from the
 * shelves and acts through the buttons that the pick brings up. Results are checked on the screen,
 * in the save and, for money and limits, in the running game as well. Request counts show which
 * refusals are made without asking the server.
 */
using Dravo.Server.Events;
using static Dravo.Tests.Boutique;

namespace Dravo.Tests;

public sealed class WardrobeJourneys
{
    private const string NextPage = "Container/right";
    private const string PreviousPage = "Container/left";

    [Fact]
    public void She_browses_by_arrow_drag_and_tab_and_cannot_buy_what_is_locked()
    {
        using var game = Open();
        game.Pose("DepotWindow-welcome");
        var firstPage = game.OnShelves();
        Assert.Equal([7001, 7002, 7003], firstPage.Take(3));
        // Only sixteen cells exist, twice a page of eight, although the dresses fill three pages.
        Assert.Equal(16, Wardrobe.Owner.FindAll<Clothing_Element>().Count);
        // Nothing is picked yet, so there is nothing to buy, try on or raise.
        Assert.False(game.CanClick("购买") || game.CanClick("试穿") || game.CanClick("魔化"));

        game.Pick(StrawberryDress);
        game.Pose("DepotWindow");
        game.Click(NextPage);
        game.WaitFor("2/3");
        // Turning the page drops the pick, so the strawberry dress is no longer worn in the
        // showcase.
        Assert.Empty(game.ClothesIn(Wardrobe.Owner));

        game.Pick(7010);
        game.Pose("DepotWindow-locked");
        Assert.DoesNotContain("wardrobe-jewel-stand", game.Pictures);
        Assert.True(game.Sees("第30关解锁"));
        Assert.False(game.CanClick("购买") || game.CanClick("试穿"));
        game.Click("Why");
        game.WaitFor("到达第30关后开启");

        // Dragging left turns to the third and last page, with four dresses. The drag right and
        // the arrow then go back through the second to the first.
        game.Drag(0, -350, -300, 0);
        Assert.Equal(4, game.OnShelves().Count);
        Assert.All(Cells(), cell => Assert.NotNull(cell.m_IconObj.Picture.Texture));
        game.Drag(0, -680, 300, 0);
        game.Click(PreviousPage);
        Assert.Equal(firstPage, game.OnShelves());

        // The row of tabs is longer than the screen, so it is dragged until the next tab can be
        // reached.
        game.Drag("鞋子", -600, 0);
        game.Click("头饰");
        game.Pick(8064);
        game.Pose("DepotWindow-accessories");
        Assert.True(game.CanClick("试穿") && !game.CanClick("购买"));
        Assert.Contains("wardrobe-jewel-stand", game.Pictures);

        game.Drag("腰饰", -500, 0);
        game.Click("包包", "Texture-Button-Close");
        game.EnterWardrobe();
        // A new visit begins at the first page of dresses, whatever tab was left open.
        Assert.Equal(firstPage, game.OnShelves());
        Assert.True(game.CanClick("连衣裙"));
    }

    [Fact]
    public void A_bought_dress_is_paid_for_shown_and_leaves_the_filter_while_a_dear_one_only_gets_the_pay_tip()
    {
        using var game = Open(player => player.Gold = 5000);
        game.Click("未拥有");
        game.Pick(TennisDress);
        game.Click("购买");
        game.WaitFor("收下");
        game.AssertWears(Game.Ui.Windows.Find(GetItemWindow.WindowName)!, TennisDress);
        game.Click("收下");
        Assert.DoesNotContain(TennisDress, game.OnShelves());
        // The price of 1920 leaves 3080 in the save and in the running game alike.
        Assert.Equal((5000 - 1920, 5000 - 1920), (game.Saved.Gold, PlayerHelper.InStance.mGold));
        Assert.True(Wardrobe.Showcase.mButtonMagic.IsRunning);

        game.Pick(ChampagneDress);
        game.Click("购买");
        Assert.True(game.IsOpen("Panel-PayTipWindow"));
        game.Click("取消", "已拥有");
        // Only the first purchase reached the server; the dress she cannot afford is stopped by
        // the pay tip beforehand.
        Assert.Equal(1, game.Server.RequestCount(BuyCommand));

        var badge = Wardrobe.Owner.Child("Panel-Part/Part/Texture-Button-Part-1/Label_Num-1");
        Assert.Equal((true, "1"), (badge.Active, badge.Child<Label>("Label").Text));
        game.Pose("DepotWindow-new");
        game.Pick(TennisDress);
        // The mark counts new dresses, and picking the one it stands for clears it.
        Assert.False(badge.Active);
    }

    [Fact]
    public void Buying_the_only_item_of_the_last_page_brings_the_page_before_it_back()
    {
        const int lemonDress = 7005;
        int[] later = [7006, 7018, 7011, 7012, 7010, 7007, 7015, 7014, 7101];
        using var game = Open(player =>
        {
            // Emptied so that the outfit cannot name a dress that is taken away below.
            player.Outfit.Clear();
            foreach (var dress in (int[])[7001, 7002, 7003, StrawberryDress, lemonDress])
                player.Clothes.Remove(dress);
            foreach (var dress in later)
                player.AddCloth(dress);
        });
        game.Click("未拥有", NextPage);
        // Nine dresses are unowned: eight fill the first page and this one stands alone on the
        // second. Buying it empties that page, and the view has to fall back to 1/1.
        Assert.Equal([lemonDress], game.OnShelves());

        game.Pick(lemonDress);
        game.Click("购买", "收下");

        Assert.Equal(8, game.OnShelves().Count);
        Assert.True(game.Sees("1/1"));
    }

    [Fact]
    public void A_discount_is_shown_counted_down_and_charged_to_the_coin_and_ends_with_its_activity()
    {
        const int dottedDress = 7017;

        // 3120 at three tenths is one of the prices that single precision rounds too high.
        using var game = Open(
            player => player.Gold = 936,
            game => game.Server.Calendar.Run(ActivityKind.ClothDiscount, game.Time.GetUtcNow().AddHours(50), "3")
        );
        game.Pick(dottedDress);
        game.Pose("DepotWindow-discount");
        // The activity lasts 50 hours, or 2 days and 2 hours; by the time it is read a little has
        // passed, hence 1 hour and 59 minutes.
        Assert.All(
            (string[])["全场3折", "三折", "936", "3120", "打折活动倒计时：2天1小时59分"],
            text => Assert.True(game.Sees(text), text)
        );

        game.Click("购买", "收下");
        // 3120 × 3 / 10 is 936, all she has. A price one coin higher would have ended in the pay
        // tip.
        Assert.Equal(0, game.Saved.Gold);

        // Moves the end to yesterday while the offer is on show; the countdown must stop at zero
        // and not turn negative. It is renewed every second, which the wait of 1.1 seconds allows
        // for.
        ActivitiesHelper.InStance.FindActivity(EAcitivityType.EActivity_ClothAgio)!.end = App.Clock.LocalNow.AddDays(
            -1
        );
        game.WaitFor("0天0小时0分0秒", seconds: 1.1f);
        ActivitiesHelper.InStance.Initialize([]);
        game.Wait(1.1f);
        Assert.False(game.Sees("折") || game.Texts.Contains("936"));
    }

    [Fact]
    public void A_dress_is_raised_to_the_top_level_and_tried_on_in_a_new_colour()
    {
        using var game = Open();
        game.Pick(TennisDress);
        game.Click("魔化");
        game.WaitFor("您还未拥有该装扮，请先购买");
        game.Click("确定");

        game.Pick(StrawberryDress);
        game.Click("魔化");
        // Index counts from 0, so level is the one the dress has before the raise and level + 1
        // the colour it must show after it.
        foreach (var (level, numeral) in "一二三".Index())
        {
            game.WaitFor($"魔化配色({numeral})");
            if (level == 1)
                game.Pose("DepotWindow-magic");
            game.Click("确认魔化");
            game.WaitFor($"{numeral}级配色");
            game.AssertWears(Wardrobe.Owner, StrawberryDress, level + 1);
        }
        game.Pose("DepotWindow-top-level");
        Assert.True(game.Sees("魔化等级已满") && !game.CanClick("确认魔化"));
        Assert.All(Wardrobe.Showcase.mMagicLvStars, star => Assert.True(star.Active));
        Assert.Equal((3, 365), (game.Saved.Clothes[StrawberryDress].Level, game.Saved.Stones));

        game.Click("NextColour");
        Assert.True(game.Sees("原始配色"));
        // The colours go round: from the third, next leads to the original, and two steps back
        // lead through the third to the second.
        game.Click("PreviousColour", "PreviousColour", "试穿");
        game.Pose(TryOnWindow.Name);
        game.AssertWears(Game.Ui.Windows.Find(TryOnWindow.Name)!, StrawberryDress, colour: 2);
        Assert.True(game.Sees("已获得"));
        // Trying on a colour must not leak into the avatar's own colours.
        Assert.Equal(default, GameData.GetInit().m_AvtColor);

        game.Click("close");
        game.Pick(DaisyDress);
        game.Click("魔化");
        // The 365 stones left are set against the 5 a first level costs, so the panel must have
        // dropped the full level of the dress before.
        game.WaitFor("365/5");
        Assert.True(game.CanClick("确认魔化") && !game.Sees("魔化等级已满"));
    }

    /// <summary>
    /// A first level takes 5 stones and 5 gems. With 2 stones and no gems both fall short, yet only
    /// the 3 missing stones are offered; with 5 stones and 1 gem it is the 4 missing gems.
    /// </summary>
    [Theory]
    [InlineData(2, 0, "3", true)]
    [InlineData(5, 1, "4", false)]
    public void What_is_missing_for_a_level_is_offered_for_sale_stones_first(
        int stones,
        int gems,
        string missing,
        bool ofStones
    )
    {
        using var game = Open(player => (player.Stones, player.Gems) = (stones, gems));
        game.Pick(DaisyDress);
        game.Click("魔化", "确认魔化");
        game.WaitFor("去购买");

        var alert = PanelHelper.Instance().GetPanel(BuyAlertWindow.Name)!.Get<BuyAlertWindow>();
        Assert.Equal((missing, ofStones), (alert.Number.Text, alert.Item.Active));
        // The shortage is noticed in the game, and no raise is sent.
        Assert.Equal(0, game.Server.RequestCount(RaiseCommand));

        game.Click("closeBtn", "requireBg/item2/mark-plus", "去购买");
        game.WaitUntil(() => game.IsOpen(BundlesNameConfig.TimeLimitShop));
        game.Click("Texture-Button-Close");
        game.EnterWardrobe();
    }

    [Fact]
    public void A_reached_sale_prize_is_claimed_once()
    {
        const int glassSlippers = 6110;
        // Ten sales reach the slippers' prize, while the daisy dress at 0 of 30 shows the button
        // withheld.
        using var game = Open(player => player.AddCloth(glassSlippers).Sold = 10);
        var before = PlayerHelper.InStance.mPowerMax;
        game.Pick(DaisyDress);
        game.WaitFor("1200金币，已售出0/30");
        Assert.False(game.CanClick("领取"));

        game.Click("发型");
        game.Pick(1148);
        game.Pose("DepotWindow-hair");
        game.Click("鞋子");
        game.Pick(glassSlippers);
        game.Pose("DepotWindow-prize");
        game.Click("领取", "收下");
        game.Wait(0.5f);

        Assert.Equal((before + 1, before + 1), (game.Saved.PowerMax, PlayerHelper.InStance.mPowerMax));
        Assert.True(game.Sees("体力上限+1,已领取") && !game.CanClick("领取"));
    }

    [Fact]
    public void A_visit_while_dressing_keeps_the_unsaved_outfit_and_its_colours()
    {
        // Level 2 is needed for the second magic colour to be on offer in the dressing room.
        using var game = DressingRoom.Free(player => player.Clothes[DaisyDress].Level = 2);
        game.Click("连衣裙", "晴空小雏菊", "Label_Magic2");
        game.AssertShowsBooked();
        // Taken before the visit and compared after it. In between another dress is tried on,
        // which must not replace the unsaved outfit.
        var dressed = DressingRoom.Booked();

        game.EnterWardrobe();
        game.Click("连衣裙");
        game.Pick(TennisDress);
        game.Click("试穿");
        game.WaitFor("未获得");
        game.Click("close", "Texture-Button-Close");
        game.WaitUntil(() => game.CanClick("换好了"));

        Assert.Equal(dressed, DressingRoom.Booked());
        game.AssertShowsBooked();
        game.LeaveDressing();
        // The outfit is saved on leaving, with colour 2 beside the dress.
        Assert.Equal(2, game.Saved.Outfit[DaisyDress]);
    }
}
