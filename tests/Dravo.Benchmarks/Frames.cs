namespace Dravo.Benchmarks;

/// <summary>
/// What a frame costs on the main screens, against the floor. Each stretch is played several times and its figures are
/// taken over all their frames together: the slowest frames of a stretch are its few page turns, and a percentile of
/// one play's handful of them would swing from run to run.
/// </summary>
internal static class Frames
{
    private const float MeasuredSeconds = 10;
    private const int PageTurns = 10;

    private const int Repeats = 7;

    /// <summary>
    /// An opening's figure is one frame, which a neighbour's burst spoils more easily than a stretch's, so each of its
    /// frames is taken over many openings.
    /// </summary>
    private const int OpeningRepeats = 21;

    /// <summary>
    /// Openings that go before those measured. The first visits to a screen decode its pictures and fill the caches;
    /// from then on an opening costs what it will each time, which is the figure.
    /// </summary>
    private const int OpeningWarmUps = 6;
    private const int ShopCustomers = 6;

    /// <summary>Beyond the made-up players who befriend every player.</summary>
    private const int MoreFriends = 18;

    private const int ChatLines = 100;

    private static readonly string[] UncachedDresses = ["晴空小雏菊", "学院背心裙", "伯爵红茶"];

    public static void Measure(Bench bench, Report report)
    {
        var game = bench.Game;
        var floor = bench.Record(() => game.Wait(MeasuredSeconds)).Select(frame => frame.Floor).Median();
        Report.Note($"the floor, drawn with {bench.Window.Renderer}", floor, "ms");

        CheckScreen("hub", () => game.Wait(MeasuredSeconds));
        report.Check("idle hub, allocation a frame", AllocatedKilobytes(bench), "KB", 1);

        var opening = LongestOpening(bench, game.EnterWardrobe, bench.LeaveWardrobe);
        report.Check("opening the wardrobe, longest frame", opening, "x floor", 15);
        game.EnterWardrobe();
        CheckScreen("scrolling wardrobe", () => TurnPages(game));
        BuildAllCells(game);
        var logic = bench.Record(() => TurnPages(game)).Select(frame => frame.Logic).Median();
        report.Check($"logic alone, with {DepotShelf.m_nElementNum} cells built", logic, "x floor", 0.1);
        bench.LeaveWardrobe();

        var suitOpening = LongestOpening(bench, () => EnterSuitHonours(game), () => LeaveSuitHonours(game));
        report.Check("opening the suit honours, longest frame", suitOpening, "x floor", 15);
        EnterSuitHonours(game);
        FillSuitCards(game);
        CheckScreen($"scrolling suit honours, {SuitAchieveWindow.m_nElementNum} girls", () => ScrollSuits(game));
        LeaveSuitHonours(game);

        game.Server.Befriend(game.Uid, [.. Enumerable.Range(13, MoreFriends).Select(n => $"rival{n}_local_1")]);
        game.Click("好友");
        game.WaitFor("好友数量：30/50");
        CheckScreen("friend list of 30", () => TurnFriendPages(game));
        game.Click($"{UI_FriendWindow.Name}/Panel/bg/CloseButton");
        game.Click("聊天");
        FillChat(game);
        CheckScreen("chat of 100 lines", () => ScrollChat(game));
        game.Click($"{UI_ChatWindow.Name}/Panel/bg/CloseButton");

        EnterBusyShop(game);
        CheckScreen($"shop, {ShopCustomers} customers walking", () => game.Wait(MeasuredSeconds));
        CheckScreen("shop, the takings falling as coins", () => DropTakings(game));
        var picking = LongestOpening(bench, () => OpenPicker(game), () => ClosePicker(game));
        report.Check("opening the clothing picker, longest frame", picking, "x floor", 15);
        OpenPicker(game);
        CheckScreen($"scrolling the picker, {ClothingList.m_nElementNum} cells", () => ScrollPicker(game));
        LeaveShop(game);

        game.GoToDressing();
        game.Click("连衣裙");
        CheckScreen("dressing screen", () => game.Wait(MeasuredSeconds));
        var slowest = UncachedDresses.Max(dress => FramesUntilWorn(bench, dress));
        report.Check("tap to cloth shown, not cached", slowest, "frames", 3);

        var isDressed = false;
        CheckScreen("result", () => game.Wait(7), before: Submit, after: bench.LeaveResult);

        bench.EnterArenaRound();
        CheckScreen("arena round", () => game.Wait(MeasuredSeconds));
        bench.LeaveArenaRound();

        void CheckScreen(string screen, Action play, Action? before = null, Action? after = null)
        {
            // The first play fills what the screen keeps, as a player's first minute there does, and is not counted.
            Play();
            var frames = Enumerable.Range(0, Repeats).SelectMany(_ => Play()).ToList();
            report.Check($"{screen}, median frame", frames.Median(), "x floor", 1.5);
            report.Check($"{screen}, 99th percentile", frames.Percentile(99), "x floor", 3);

            List<double> Play()
            {
                before?.Invoke();
                game.Wait(0.3f);
                var whole = bench.Record(play).ConvertAll(frame => frame.Whole);
                after?.Invoke();
                return whole;
            }
        }

        // The first result follows the dressing screen measured above; the others need one of their own.
        void Submit()
        {
            if (isDressed)
                game.GoToDressing();
            game.Submit(MissionPlay.BestOutfit(Bench.Mission));
            isDressed = true;
        }
    }

    /// <summary>
    /// The longest frame while a screen opens, each of its frames at its median over the measured openings. A
    /// neighbour's burst slows a different frame each time, which the median sets aside; the longest frame of each
    /// opening would be whichever the neighbour slowed most, and where many frames cost alike, as the picker's over
    /// the busy street, that comes out differently from run to run. Frames are counted as shown: those held back for
    /// a picture still decoding show nothing, and how many are depends on how quickly other threads decode it.
    /// </summary>
    private static double LongestOpening(Bench bench, Action open, Action leave)
    {
        for (var warmUp = 0; warmUp < OpeningWarmUps; warmUp++)
        {
            open();
            leave();
        }
        var openings = Enumerable.Range(0, OpeningRepeats).Select(_ => ShownFrames()).ToList();
        var shown = openings.Min(frames => frames.Count);
        return Enumerable.Range(0, shown).Max(at => openings.Select(frames => frames[at]).Median());

        List<double> ShownFrames()
        {
            var frames = bench.Record(open).Where(frame => !frame.IsHeld).Select(frame => frame.Whole).ToList();
            leave();
            return frames;
        }
    }

    /// <summary>The counters full and customers coming twice a second, until six walk the street.</summary>
    private static void EnterBusyShop(TestGame game)
    {
        var shop = ShopHelper.InStance;
        for (var slot = 0; slot < Common.nShopDefaultCounter; slot++)
            (shop.mOffLineSaleItemID[slot], shop.mOffLineSaleItemNum[slot]) = (7001 + slot, 20);
        game.Click("更多", "小店");
        game.WaitUntil(() => game.CanClick("Button-Sale"));
        var scene = game.Run.Scenes.Find(AinShop.Name)!;
        scene.Get<AinShop>().m_ftNpcInterval = 0.5f;
        game.WaitUntil(() => scene.FindAll<NpcCtrl>().Count(npc => npc.Owner.ActiveInTree) >= ShopCustomers);
        scene.Get<AinShop>().m_ftNpcInterval = MeasuredSeconds * 2;
    }

    /// <summary>The most coins a claim lets fall, from the three counters, until the last has flown into the sign.</summary>
    private static void DropTakings(TestGame game)
    {
        var scene = game.Run.Scenes.Find(AinShop.Name)!;
        var shop = scene.Get<AinShop>();
        shop.DropMoney(new MoneyDrop(int.MaxValue, [0, 1, 2]));
        game.WaitUntil(
            () =>
                shop.m_MoneyNum.All(left => left == 0)
                && !scene.FindAll<CoinMove>().Any(coin => coin.Owner.ActiveInTree),
            seconds: 8
        );
    }

    /// <summary>From the first counter, with the picker given the catalogue over and over, as no part is so large.</summary>
    private static void OpenPicker(TestGame game)
    {
        var shop = ShopHelper.InStance;
        Array.Clear(shop.mOffLineSaleItemID);
        Array.Clear(shop.mOffLineSaleItemNum);
        game.Click("Button-Sale");
        game.Click("Counter-0");
        game.WaitUntil(() => game.IsOpen(ClothingList.Name));
        var picker = game.Run.Scenes.Find(ClothingList.Name)!.Get<ClothingList>();
        var catalogue = Enumerable
            .Repeat(AttireTleHelper.InStance.All, ClothingList.m_nElementNum)
            .SelectMany(all => all);
        picker.m_ElementList.Fill(
            catalogue.Take(ClothingList.m_nElementNum),
            (cell, cloth) => cell.SetClothingData(cloth)
        );
        game.Wait(1);
    }

    private static void ScrollPicker(TestGame game)
    {
        for (var turn = 0; turn < PageTurns; turn++)
        {
            game.Drag(0, -200, 0, turn % 2 == 0 ? 900 : -900);
            game.Wait(0.8f);
        }
    }

    /// <summary>Back from the picker, and out of choosing what to sell.</summary>
    private static void ClosePicker(TestGame game)
    {
        game.Click("back");
        game.Click("取消");
    }

    private static void LeaveShop(TestGame game)
    {
        ClosePicker(game);
        game.Click("Button-Close");
        game.WaitUntil(() => game.CanClick("开始"), seconds: 8);
    }

    /// <summary>No tab holds that many clothes, so the shelf is given the catalogue several times over.</summary>
    private static void BuildAllCells(TestGame game)
    {
        var shelf = DepotWindow.Panel!.Get<DepotWindow>().Shelf;
        shelf.Restart(Enumerable.Repeat(AttireTleHelper.InStance.All, DepotShelf.m_nElementNum).SelectMany(all => all));
        for (var cell = 0; cell < DepotShelf.m_nElementNum; cell += DepotShelf.m_nElementNumPerPage)
            shelf.Pages.Owner.Send("PageNumAdd");
        game.WaitFor("38/38");
        game.Wait(MeasuredSeconds);
    }

    private static void TurnPages(TestGame game)
    {
        for (var turn = 0; turn < PageTurns; turn++)
        {
            game.Drag(0, -450, turn % 2 == 0 ? -500 : 500, 0);
            game.Wait(0.8f);
        }
    }

    private static void EnterSuitHonours(TestGame game)
    {
        game.Click("更多", "成就");
        game.WaitUntil(() => game.CanClick("to-suits"));
        game.Click("to-suits", "日常");
        game.WaitUntil(() => game.CanClick("detail"));
        game.Wait(1);
    }

    /// <summary>No category holds that many suits, so the list is given them all over and over.</summary>
    private static void FillSuitCards(TestGame game)
    {
        var suits = SuitHornorHelper.InStance.mSuitHornorTle.Values;
        var list = Dravo.Game.Ui.Windows.Find(SuitAchieveWindow.Name)!.Get<SuitAchieveWindow>().m_ElementList;
        list.Fill(
            Enumerable
                .Repeat(suits, SuitAchieveWindow.m_nElementNum)
                .SelectMany(all => all)
                .Take(SuitAchieveWindow.m_nElementNum),
            (card, suit) => card.SetData(suit)
        );
        game.Wait(1);
    }

    /// <summary>Flings far along the row, so that girls are dressed and undressed on the way.</summary>
    private static void ScrollSuits(TestGame game)
    {
        for (var turn = 0; turn < PageTurns; turn++)
        {
            game.Drag(0, 0, turn % 4 < 2 ? -700 : 700, 0);
            game.Wait(0.8f);
        }
    }

    private static void LeaveSuitHonours(TestGame game)
    {
        game.Click($"{SuitAchieveWindow.Name}/Header/back");
        game.WaitUntil(() => game.CanClick("to-achievements"), seconds: 8);
        game.Click($"{SuitAchieve_Entry.Name}/Header/back");
        game.WaitUntil(() => game.CanClick("开始"), seconds: 8);
    }

    private static void TurnFriendPages(TestGame game)
    {
        for (var turn = 0; turn < PageTurns; turn++)
        {
            game.Click(turn % 4 < 2 ? "right" : "left");
            game.Drag(0, -200, 0, turn % 2 == 0 ? 400 : -400);
            game.Wait(0.8f);
        }
    }

    private static void FillChat(TestGame game)
    {
        game.WaitFor("发送");
        var chat = game.Run.Scenes.Find(UI_ChatWindow.Name)!.Get<UI_ChatWindow>();
        for (var line = 0; line < ChatLines; line++)
            chat.addChatMessage($"第{line}句：今天的舞会穿什么好呢？我想试试那条星空长裙", "草莓小圆舞", line % 3 == 0);
        game.Wait(1);
    }

    private static void ScrollChat(TestGame game)
    {
        for (var turn = 0; turn < PageTurns; turn++)
        {
            game.Drag(0, 0, 0, turn % 2 == 0 ? -600 : 600);
            game.Wait(0.8f);
        }
    }

    private static double AllocatedKilobytes(Bench bench)
    {
        const int frames = 600;
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < frames; frame++)
        {
            bench.Game.Run.Step(Driver.FrameSeconds);
            bench.Window.Present(bench.Game.Run.Screen);
        }
        return (GC.GetAllocatedBytesForCurrentThread() - before) / 1024.0 / frames;
    }

    /// <summary>Runs at the real frame rate, for the driver would wait for the files and hide how long they take.</summary>
    private static int FramesUntilWorn(Bench bench, string dress)
    {
        var (game, point) = (bench.Game, bench.Game.Reach(dress));
        var index = AttireId.IndexOf(AttireTleHelper.InStance.All.Single(cloth => cloth.strName == dress).nItemID);
        game.Run.Input.PointerDown(point);
        game.Step();
        game.Run.Input.PointerUp(point);

        var clock = Stopwatch.StartNew();
        for (var frame = 1; ; frame++)
        {
            game.Run.Step(Driver.FrameSeconds);
            bench.Window.Present(game.Run.Screen);
            if (game.Pictures.Contains($"prefab-one-piece-dress-{index}"))
                return frame;
            SpinWait.SpinUntil(() => clock.Elapsed.TotalSeconds >= frame * Driver.FrameSeconds);
        }
    }
}
