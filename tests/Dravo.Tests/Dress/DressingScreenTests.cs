/*
 * Drives the dressing screen as a player does: going through its menus, holding and flinging
 * cells, letting a mission's clock run out, and leaving. DressingRoom opens the screen, freely or
 * in a given mode, and the tests then mix clicks with measured waits, because much of what they
 * check depends on the time that has passed. State reads the menu from the live screen, and the
 * outfit is read back from GameData. One test sorts plain data without a game, and the last one
 * opens the depot's grid instead.
 */
namespace Dravo.Tests;

public sealed class DressingScreenTests
{
    private const int LockedAndTimedMission = 10;

    private static ChangeClothingState State => DressingRoom.Screen.m_nState;

    [Fact]
    public void A_press_on_the_room_goes_back_one_menu_but_not_twice_in_a_moment()
    {
        using var game = DressingRoom.Free();
        game.Click("饰品");
        game.Wait(0.5f);
        game.Screenshot($"{ChangeClothing.Name}-accessories");
        game.Click("头饰");
        // This tap follows the click at once, so it is ignored and the detail menu stays.
        game.Tap();
        Assert.Equal(ChangeClothingState.nDeckDetail, State);

        game.Wait(0.5f);
        game.Tap();
        // Only the first of the two taps counts. If both did, the state would already be
        // nClothing.
        game.Tap();
        Assert.Equal(ChangeClothingState.nDeck, State);

        game.Wait(0.5f);
        game.Tap();
        Assert.Equal(ChangeClothingState.nClothing, State);
    }

    [Fact]
    public void Details_show_only_while_a_cell_is_held_still()
    {
        using var game = DressingRoom.Free();
        game.Click("连衣裙");
        game.Wait(1);
        var cell = Screen.Size / 2 + new Vector2(260, 350);
        game.Run.Input.PointerDown(cell);
        // The hold is checked at 0.45 seconds, when nothing may show yet, and at 0.95 seconds,
        // when the details must. Shortening or lengthening either wait can move it across the
        // threshold.
        game.Wait(0.45f);
        Assert.False(game.Sees("装扮详情"));
        game.Wait(0.5f);
        game.Screenshot($"{ChangeClothing.Name}-detail");
        Assert.True(game.Sees("已售出0/"));

        // The pointer stays down after moving, and a further second passes, so this also shows
        // that the details do not come back during the same hold.
        game.Run.Input.PointerMove(cell + new Vector2(0, 40));
        game.Wait(1);
        Assert.False(game.Sees("装扮详情"));
        game.Run.Input.PointerUp(cell);
        game.Step();
        Assert.Equal(DressingRoom.StrawberryDress, GameData.GetAvtInfo(EAvtPart.DRESS));
    }

    [Fact]
    public void A_long_press_moves_the_guide_on_once_and_an_idle_hour_is_no_press()
    {
        using var game = DressingRoom.Free();
        game.Click("连衣裙");
        // No pointer is down here, so the time that passes must not add up to a long press.
        game.Idle(3700);
        Assert.False(game.Sees("装扮详情"));

        var guide = Game.Ui.Windows.Open(DressingGuides.LongPress)!.Get<NewbieCover>();
        DressingRoom.Screen.PressOne(DressingRoom.DaisyDress);
        game.Wait(1);
        // The press lasts a whole second, so an index above 1 would mean that it had been counted
        // more than once.
        Assert.Equal(1, guide.getCoverIndex());
    }

    [Fact]
    public void A_long_list_glides_to_its_last_cloth_with_its_icon_and_the_next_part_starts_at_the_top()
    {
        using var game = DressingRoom.Free();
        // Owning each dress of the catalogue makes the list long enough to need several flings.
        foreach (var attire in AttireTleHelper.InStance.All.Where(attire => attire.nPart == (int)EAvtPart.DRESS))
            AttrireDepotHelper.InStance.AddCloth(attire.nItemID, 1);
        game.Click("连衣裙");
        game.Wait(0.5f);
        for (var fling = 0; fling < 4; fling++)
        {
            game.Drag(400, -500, 0, 1000);
            // Each fling gets time to glide to rest before the next one, and the last before the
            // cells are read.
            game.Wait(1.5f);
        }
        var last = DressingRoom.Screen.Clothes.List.Cells[^1];
        Assert.Equal(DownloadManager.IconName(last.m_Data.nItemID), last.m_IconObj.Picture.Sprite);
        game.Click(last.m_Data.strName);
        game.AssertShowsBooked();
        game.Wait(0.15f);
        game.Screenshot($"{ChangeClothing.Name}-wearing");

        // The hairstyle is clicked without scrolling, which works only if the new list starts at
        // its top and not where the dresses were left.
        game.Click("menu", "发型", "栗子短发");
        Assert.Equal(1001, GameData.GetAvtInfo(EAvtPart.HAIRFRONT));
    }

    [Fact]
    public void Clothes_that_unlock_together_fall_as_the_guides_expect()
    {
        // The ids are the positions 0, 1 and 2, with missions 5, 5 and 1. The lowest mission comes
        // first, and the two that tie come out in reverse, as 1 and then 0; a plain stable sort
        // would give 2, 0, 1.
        List<AttireTle> clothes =
        [
            .. new[] { 5, 5, 1 }.Select((mission, i) => new AttireTle { nItemID = i, nMissionAcitve = mission }),
        ];
        ClothOrder.Sort(clothes);
        Assert.Equal([2, 1, 0], clothes.Select(attire => attire.nItemID));
    }

    [Fact]
    public void The_photo_pose_ends_also_when_its_timer_lands_on_zero()
    {
        using var game = DressingRoom.Free();
        game.Click("连衣裙");
        DressingRoom.Screen.Take_Picture();
        // A step of 1/64 second is exact in binary, so no rounding builds up. The loop takes 319
        // steps and stops one short of 5 seconds; the step after it lands on exactly zero, where a
        // test for "below zero" would miss the end.
        for (var frame = 1; frame < 5 * 64; frame++)
            game.Step(1 / 64f);
        Assert.Empty(game.Texts);

        game.Step(1 / 64f);
        Assert.True(game.CanClick("换好了"));
        game.Click("晴空小雏菊");
    }

    [Fact]
    public void A_mission_locks_its_parts_and_is_judged_when_its_time_runs_out()
    {
        using var game = DressingRoom.In(EUI_Type.MissionChange, LockedAndTimedMission);
        var limit = MissionHelper.InStance.FindMissionTle(LockedAndTimedMission)!.mTimeLimit;
        game.Wait(1);
        game.Screenshot($"{ChangeClothing.Name}-mission");
        // A second has passed and the whole limit is still shown, for the clock runs only after
        // Play_Start.
        Assert.True(game.Sees($"剩余时间\n{limit}.0"));
        Assert.Equal((false, true), (game.CanClick("连衣裙"), game.CanClick("饰品")));
        game.Click("Tab-part-7/Lock");
        game.WaitFor("这一关不能更换这个部位");
        Game.Ui.Windows.Hide(NewbieTipWindow.Name);

        DressingRoom.Screen.Play_Start();
        // The question about leaving is opened while the clock runs, and must be gone once time is
        // up and the judging begins.
        game.Click("back");
        game.WaitUntil(() => game.IsOpen(TransitionWindow.Name), limit);
        Assert.False(game.IsOpen(ChangeExitConfirmWindow.Name));
    }

    [Theory]
    [InlineData(EUI_Type.PK, "就穿这身", "挑战装扮已经换好")]
    [InlineData(EUI_Type.Beauty, "参加评选", "已经报名评选大赛")]
    public void Leaving_warns_of_a_lost_outfit_only_while_it_differs_from_the_one_handed_in(
        EUI_Type mode,
        string hand,
        string taken
    )
    {
        using var game = DressingRoom.In(mode);
        // The three checks depend on their order: the outfit is unchanged, then differs by a
        // dress, then has been handed in and so becomes the one to compare with.
        AssertLeavingWarns(false);
        game.Click("连衣裙", "晴空小雏菊");
        AssertLeavingWarns(true);
        game.Click(hand);
        game.WaitFor(taken);
        game.Click("知道了");
        AssertLeavingWarns(false);

        void AssertLeavingWarns(bool warns)
        {
            game.Click("back");
            game.WaitFor("确定退出换装吗");
            Assert.Equal(warns, game.Sees("这身搭配不会保留"));
            game.Click("取消");
            // The question must be gone before the helper returns, or the next call could find the
            // old one and pass on its text.
            game.WaitUntil(() => !game.IsOpen(ChangeExitConfirmWindow.Name));
        }
    }

    [Fact]
    public void Leaving_a_mission_stops_its_clock_and_saves_nothing()
    {
        using var game = DressingRoom.In(EUI_Type.MissionChange, LockedAndTimedMission);
        var saved = GameData.GetInit().m_Avt2;
        game.Click("发型", "栗子短发", "back");
        game.WaitFor("这身搭配不会保留");
        // The clock is wound short and started while the question is open, so that one left
        // running after the exit would show itself by opening the transition window.
        DressingRoom.Screen.Clock.Wind(1);
        DressingRoom.Screen.Play_Start();
        game.Click("确定");
        game.WaitUntil(() => game.CanClick("换装"));

        Assert.Null(Game.Ui.Windows.Find(TransitionWindow.Name));
        Assert.Equal(saved, GameData.GetInit().m_Avt2);
        Assert.DoesNotContain(1001, game.Saved.Outfit.Keys);
    }

    [Fact]
    public void The_depot_grid_pages_through_all_accessories()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        // Nine more accessories are enough to make the grid need a second page.
        foreach (
            var attire in AttireTleHelper.InStance.All.Where(attire => attire.nPart == (int)EAvtPart.HEADDRESS).Take(9)
        )
            AttrireDepotHelper.InStance.AddCloth(attire.nItemID, 1);
        Game.Ui.Windows.Open(ClothingDepotWindow.Name, EAvtPart.HEADDRESS);
        game.Wait(0.5f);
        game.Screenshot(ClothingDepotWindow.Name);
        // The bag is no headdress, yet the grid opened on that part lists it too, on its second
        // page.
        Assert.Equal((true, false), (game.Sees("1/2"), game.Sees("茶壶手提包")));

        // The second drag shows that paging stops at the last page.
        game.Drag(200, 0, -300, 0);
        game.Drag(200, 0, -300, 0);
        game.Wait(1);
        Assert.Equal((true, true), (game.Sees("2/2"), game.Sees("茶壶手提包")));

        App.Input.Wheel(1);
        game.Wait(1);
        Assert.Equal((true, false), (game.Sees("1/2"), game.Sees("茶壶手提包")));
    }
}
