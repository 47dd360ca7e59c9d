/*
 * Plays the dressing room, with its wardrobe, salon and backgrounds, and checks that what the girl
 * shows, what the game has booked and what the server saved agree. DressingRoom.Booked gives the
 * outfit the game holds, and AssertShowsBooked compares the figure with it; leaving the room saves
 * that outfit. Some tests click by name and wait, while others queue taps at screen positions
 * without letting a frame pass, to reach orders of events that patient clicking would not. The
 * random ones take a seed, so a failing run can be repeated. BackToDressing must come before their
 * checks whenever taps may have opened another window.
 */
namespace Dravo.Tests;

public sealed class DressingJourneys
{
    /// <summary>
    /// Command numbers, used to count requests at the server or to make one of them fail. NotOwned
    /// is the code that a refusal carries.
    /// </summary>
    private const int SaveOutfit = 6104;
    private const int UseRoom = 6102;
    private const int BuyRoom = 6103;
    private const int NotOwned = 72;
    /// <summary>
    /// Tap positions as offsets from the screen's centre, in the units QueueTap takes. The tool
    /// buttons lie ToolPitch apart: the second is at -452 + 156 = -296, the salon's button.
    /// </summary>
    private const float FirstColourRowY = 414;
    private const float FirstToolX = -452;
    private const float ToolPitch = 156;
    private const float ToolsY = -868;

    /// <summary>
    /// The background drawn behind her, which during a preview differs from mDefaultBg, the one in
    /// use.
    /// </summary>
    private static int RoomShown => Game.Ui.Windows.Girl.Get<ClothingManager>().m_nBG_Index;

    [Fact]
    public void A_new_dress_is_worn_in_its_second_colour_and_is_still_on_after_a_restart()
    {
        // Level 2 opens the dress's second colour but not its third, as the check on Label_Magic3
        // below relies on.
        using var game = DressingRoom.Free(player => player.Clothes[DressingRoom.DaisyDress].Level = 2);
        var daisy = AttrireDepotHelper.InStance.FindAttireInstByID(DressingRoom.DaisyDress)!;
        // Two dresses are marked as new, so the dress tab's badge must read 2; the added 9002 does
        // not count there.
        daisy.nNewFlag = AttrireDepotHelper.InStance.FindAttireInstByID(7002)!.nNewFlag = 1;
        AttrireDepotHelper.InStance.AddCloth(9002, 1);
        var badge = DressingRoom.Screen.Tabs.Parts[EAvtPart.DRESS].Badge.Child<Label>("Label");

        game.Click("上衣", "奶油猫咪衫", "menu", "下装", "蜜橘格纹裙", "menu");
        Assert.Equal((0, 2001, 3002), Garments());
        Assert.Equal("2", badge.Text);
        game.Wait(1);
        game.Screenshot(ChangeClothing.Name);

        game.Click("连衣裙");
        game.Hold("晴空小雏菊", 0.7f);
        // Holding a card must not put the dress on, so the top and bottom stay.
        Assert.Equal((0, 2001, 3002), Garments());

        game.Click("晴空小雏菊", "Label_Magic2");
        // A dress takes the place of both top and bottom, and picking it also takes one off the
        // badge.
        Assert.Equal((DressingRoom.DaisyDress, 0, 0), Garments());
        Assert.Equal("1", badge.Text);
        Assert.False(game.CanClick("Label_Magic3"));
        game.Wait(1);
        game.Screenshot($"{ChangeClothing.Name}-clothes");

        game.EnterWardrobe();
        game.Click("连衣裙");
        // She tries on a dress she does not own, and after closing the wardrobe she must be back
        // in the booked outfit.
        game.Pick(Boutique.TennisDress);
        game.Click("试穿");
        game.WaitFor("未获得");
        game.Click("close", "Texture-Button-Close");
        game.WaitUntil(() => game.CanClick("换好了"));
        game.AssertShowsBooked();

        game.Click("换好了");
        game.WaitFor("确定保存装扮并退出换装吗？");
        game.Wait(0.3f);
        game.Screenshot(ChangeExitConfirmWindow.Name);
        game.Click("取消");
        var outfit = DressingRoom.Booked();
        game.LeaveDressing();
        // The exit she cancelled must not have saved, so the one request comes from really
        // leaving.
        Assert.Equal(1, game.Server.RequestCount(SaveOutfit));

        game.Restart();
        game.GoToHub();
        game.EnterFreeDressing();
        // Booked ids include the colour, so this fails if the dress comes back in its first one.
        Assert.Contains(AttireId.Coloured(DressingRoom.DaisyDress, 2), outfit);
        Assert.Equal(outfit, DressingRoom.Booked());
        game.AssertShowsBooked();
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Any_order_of_quick_taps_leaves_her_showing_the_outfit_that_is_saved(int seed)
    {
        using var game = DressingRoom.Free(RaiseEveryCloth);
        var chance = new Chance(seed);
        HashSet<int> worn = [];
        for (var round = 0; round < 150; round++)
        {
            for (var tap = 0; tap < 12; tap++)
            {
                TapAtRandom(game, chance);
                // A draw of zero or less runs no frame, so the next tap joins this one in the same
                // frame; a draw of 3 lets 0.09 seconds pass.
                for (var frames = chance.Range(-2, 5); frames > 0; frames--)
                    game.Step(0.03f);
            }
            game.AssertShowsBooked();
            game.AssertLayeredInOrder();
            worn.UnionWith(DressingRoom.Booked());
        }
        // Guards against a run that proves nothing because its taps hit too little: more than 25
        // different ids must have been worn, more than three of them in another colour.
        Assert.True(
            worn.Count > 25 && worn.Count(id => AttireId.ColourOf(id) > 0) > 3,
            $"She only wore {string.Join(' ', worn)}."
        );

        LeaveAndAssertSavedAsBooked(game);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(18)]
    [InlineData(33)]
    [InlineData(37)]
    public void Quick_taps_that_wander_into_the_wardrobe_salon_and_rooms_leave_her_showing_what_is_saved(int seed)
    {
        using var game = DressingRoom.Free(RaiseEveryCloth);
        var chance = new Chance(seed);
        for (var round = 0; round < 40; round++)
        {
            for (var tap = 0; tap < 10; tap++)
            {
                // Now and then the tap goes to the row of tools instead, which can open another
                // screen while clothes are still changing.
                if (chance.Range(0, 6) == 0)
                    QueueTap(game, FirstToolX + ToolPitch * chance.Range(0, 4), ToolsY);
                else
                    TapAtRandom(game, chance);
                for (var frames = chance.Range(-2, 5); frames > 0; frames--)
                    game.Step(0.03f);
            }
            BackToDressing(game);
            game.AssertShowsBooked();
            game.AssertLayeredInOrder();
            game.AssertShowsOwnFace();
        }

        LeaveAndAssertSavedAsBooked(game);
    }

    /// <param name="again">She taps the cloth a second time, to take it off, together with the salon's button.</param>
    [Theory]
    [InlineData("连衣裙", false, DressingRoom.DaisyDress)]
    [InlineData("上衣", true, 0)]
    public void A_cloth_tapped_in_the_instant_before_the_salon_opens_is_as_booked_afterwards(
        string part,
        bool again,
        int dress
    )
    {
        using var game = DressingRoom.Free();
        game.Click(part);
        game.Wait(0.5f);
        QueueTap(game, 400, 540);
        if (again)
        {
            game.Step();
            QueueTap(game, 400, 540);
        }
        // No frame passes between the last tap on the cloth and this one on the salon's button, so
        // the game receives them together. In the repeated case only the first tap has had a frame
        // of its own.
        QueueTap(game, -296, -868);
        game.WaitFor("眼睛");
        game.Click("back");
        game.WaitUntil(() => game.CanClick("发型"));

        Assert.Equal((dress, 0, 0), Garments());
        game.AssertShowsBooked();
    }

    [Fact]
    public void A_bought_background_is_in_use_at_once_and_is_kept_when_she_goes_back_to_the_old_one()
    {
        using var game = DressingRoom.Free();
        game.Click("背景", "星空阁楼");
        // Choosing a background shows it before it is bought, and cancelling must bring back
        // background 0.
        game.WaitUntil(() => RoomShown == 3);
        game.Click("取消");
        game.WaitUntil(() => RoomShown == 0);

        game.Click("星空阁楼");
        game.WaitFor("花费30宝石");
        game.Click("确定");
        // RoomShown is already 3 from the preview, so only mDefaultBg tells that the purchase went
        // through.
        game.WaitUntil(() => ClothRoomBGHelper.InStance.mDefaultBg == 3);
        game.Wait(1);
        game.Screenshot($"{ChangeClothing.Name}-rooms");
        // Paying 30 gems leaves 3570, and the bought background joins the one she had, which makes
        // two marked as owned.
        Assert.Equal((3570, 3, 2), (PlayerHelper.InStance.mGem, RoomShown, game.Texts.Count(text => text == "已拥有")));

        Assert.Contains("3570", game.Texts);

        game.Click("星空阁楼", "晨露服装店");
        game.WaitUntil(() => game.Saved.Room == 0);
        // Only going back to the old background sends this request; neither the purchase nor the
        // tap on the background already in use does.
        Assert.Equal(1, game.Server.RequestCount(UseRoom));

        game.Restart();
        game.GoToHub();
        game.EnterFreeDressing();
        Assert.Equal((0, 1), (RoomShown, ClothRoomBGHelper.InStance.FindClothRoomBG(3)!.nHas));
    }

    [Fact]
    public void A_background_that_is_refused_or_too_dear_does_not_stay_behind_her()
    {
        // Leaves her one gem short of the price of 30 and gives her background 1. The tuple lets
        // one expression do both, discarding what Add returns.
        using var game = DressingRoom.Free(player => (player.Gems, _) = (29, player.Rooms.Add(1)));
        // The server refuses a background the game believes she owns, so the change already on
        // screen has to be undone.
        game.Server.Faults.Add(UseRoom, Dravo.Server.Web.Fault.Refuse(NotOwned));
        game.Click("背景", "玫瑰花房");
        game.WaitUntil(() => game.IsOpen(ConfirmWindow.Name));
        game.Click("确定");
        game.WaitUntil(() => RoomShown == 0);

        game.Click("星空阁楼", "确定");
        game.Wait(1);
        // With 29 gems the purchase ends in the game, and no request to buy reaches the server.
        Assert.Equal((0, 0), (RoomShown, game.Server.RequestCount(BuyRoom)));
    }

    /// <summary>
    /// In the first case the request is never carried out, so background 0 stays in use and she
    /// owns two. In the second the purchase is made and only its reply is lost, so 3 must be in use
    /// and owned without being bought again.
    /// </summary>
    [Theory]
    [InlineData(UseRoom, false, "玫瑰花房", 0, 2)]
    [InlineData(BuyRoom, true, "星空阁楼", 3, 3)]
    public void After_a_background_reply_is_lost_reconnecting_shows_the_one_in_use_and_what_she_owns(
        int command,
        bool carriedOut,
        string room,
        int inUse,
        int owned
    )
    {
        using var game = DressingRoom.Free(player => player.Rooms.Add(1));
        game.Server.Faults.Add(command, carriedOut ? Dravo.Server.Web.Fault.StallReply : Dravo.Server.Web.Fault.Stall);
        game.Click("背景", room);
        if (command == BuyRoom)
            game.Click("确定");
        game.WaitFor("网络通讯超时", seconds: 11);
        game.Click("重新连接");
        // Reconnecting starts requests of its own, and their answers must be in before the state
        // is compared.
        game.WaitUntil(() => GameHttpHelper.InStance.IsQuiet);
        game.Wait(1);

        Assert.Equal((inUse, inUse), (ClothRoomBGHelper.InStance.mDefaultBg, RoomShown));
        Assert.Equal(owned, game.Texts.Count(text => text == "已拥有"));
    }

    [Fact]
    public void A_friend_drawn_after_another_wears_only_her_own_clothes_and_the_player_keeps_hers()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        var data = GameData.GetInit();
        // Drawing a friend must leave these values alone, so they are taken beforehand and
        // compared at the end.
        var player = (data.m_Avt, data.m_AvtColor, data.m_Avt2, data.m_AvtColor2, PlayerHelper.InStance.Face);
        var friend = new SceneObject("Friends").AddFriendFigure();
        game.Step();
        friend.ShowFriendGirl();

        var first = FittingRoom.Outfit(1004, DressingRoom.StrawberryDress, 8064, 4001) with
        {
            Face = new Face(3, 2, 1),
        };
        friend.SetFriendFreeDressData(first, new AvtData { nOnePieceDress_ID = 2 }, 1, true);
        game.Wait(0.3f);
        // Wears fewer parts than the first outfit, so a dress or shoes left over from that one
        // would show among the drawn pictures.
        var second = FittingRoom.Outfit(2001, 3001) with { Face = new Face(4, 1, 0) };
        friend.SetFriendFreeDressData(second, new AvtData { nUpDress_ID = 1 }, 3, true);
        game.Wait(0.3f);

        // Counts only running pictures and keeps the part of the sprite's name after prefab-. The
        // second face's numbers 4, 1 and 0 appear as eye-4, mouth-1 and tattoo-0.
        var drawn = friend
            .Owner.FindAll<Picture>()
            .Where(picture => picture.IsRunning)
            .Select(picture => picture.Sprite!.Split("prefab-")[1]);
        Assert.Equal(
            "body clothing-bg-3 down-dress-1 down-dress-back-1 eye-4 init-hair-back init-hair-front mouth-1 "
                + "tattoo-0 up-dress-1_1 up-dress-back-1_1",
            string.Join(' ', drawn.Order())
        );
        Assert.Equal(player, (data.m_Avt, data.m_AvtColor, data.m_Avt2, data.m_AvtColor2, PlayerHelper.InStance.Face));

        game.EnterFreeDressing();
        Assert.Equal(game.Saved.Outfit.Keys.Order(), DressingRoom.Booked());
        game.AssertShowsBooked();
    }

    /// <summary>To levels 0 to 3, so that many have colours to choose.</summary>
    private static void RaiseEveryCloth(Dravo.Server.Profile.PlayerSave player)
    {
        // The level is the id's remainder by 4, so 7002 gets level 2 and 2001 gets level 1.
        foreach (var (id, cloth) in player.Clothes)
            cloth.Level = id % 4;
    }

    private static void LeaveAndAssertSavedAsBooked(TestGame game)
    {
        // Taken before leaving, to be compared with what leaving saves. The save keeps colour
        // apart from id, so the two are joined and sorted to match the booked list.
        var booked = DressingRoom.Booked();
        game.LeaveDressing();
        Assert.Equal(booked, game.Saved.Outfit.Select(cloth => AttireId.Coloured(cloth.Key, cloth.Value)).Order());
    }

    /// <summary>
    /// The booked ids of the three parts, with 0 for a part not worn.
    /// </summary>
    private static (int Dress, int Top, int Bottom) Garments() =>
        (GameData.GetAvtInfo(EAvtPart.DRESS), GameData.GetAvtInfo(EAvtPart.CLOTH), GameData.GetAvtInfo(EAvtPart.PANTS));

    /// <summary>Anywhere in the drawer, often on its flag or on a row of colours. Several taps may fall into one frame.</summary>
    private static void TapAtRandom(TestGame game, Chance chance)
    {
        // A draw of 0 aims at the flag, 1 or 2 at one of the colour rows, and anything higher at a
        // free height between -700 and 680.
        var y = chance.Range(0, 7) switch
        {
            0 => Drawer.FlagY,
            < 3 => FirstColourRowY - Drawer.CardPitch * chance.Range(0, 3),
            _ => chance.Range(-700f, 680f),
        };
        QueueTap(game, chance.Range(290f, 510f), y);
    }

    /// <summary>Closes whatever the taps opened, as a player would, until she is dressing again.</summary>
    private static void BackToDressing(TestGame game)
    {
        // The order matters, as each try presses only the first one that can be clicked: a prompt
        // offering both 取消 and 确定 is cancelled, not confirmed.
        string[] ways = ["收下", "取消", "确定", "close", "closeBtn", "CloseMagic", "Texture-Button-Close"];
        for (var tries = 0; tries < 40; tries++)
        {
            game.Wait(0.6f);
            // The button alone is not enough: a reply still under way could change the outfit
            // after the caller has begun checking.
            if (game.CanClick("换好了") && GameHttpHelper.InStance.IsQuiet)
                return;
            if (ways.FirstOrDefault(game.CanClick) is { } way)
                game.Click(way);
            else if (Game.Ui.Windows.Find(BeautyWindow.Panel) is not null && game.CanClick("back"))
                game.Click("back");
        }
        // Reached after 40 tries, at least 24 seconds of game time; the texts on screen and a
        // screenshot show where she got stuck.
        Assert.Fail(
            $"She did not get back to dressing: {string.Join(" | ", game.Texts)} {game.Screenshot("failed/back-to-dressing")}"
        );
    }

    /// <summary>
    /// Puts a press and release into the input without stepping the game, so calls made in a row
    /// share a frame. The offset is scaled by the screen's height: on a screen half as high as
    /// Kit.ScreenHeight, (400, 540) lands 200 and 270 from the centre.
    /// </summary>
    private static void QueueTap(TestGame game, float x, float y)
    {
        var point = Screen.Size / 2 + new Vector2(x, y) * (Screen.Height / Kit.ScreenHeight);
        game.Run.Input.PointerDown(point);
        game.Run.Input.PointerUp(point);
    }
}
