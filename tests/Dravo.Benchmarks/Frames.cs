namespace Dravo.Benchmarks;

/// <summary>What a frame costs on the main screens, against the floor.</summary>
internal static class Frames
{
    private const float MeasuredSeconds = 10;
    private const int PageTurns = 10;
    private const int ShopCustomers = 6;

    private static readonly string[] UncachedDresses = ["晴空小雏菊", "学院背心裙", "伯爵红茶"];

    public static void Measure(Bench bench, Report report)
    {
        var game = bench.Game;
        var floor = bench.Record(() => game.Wait(MeasuredSeconds)).Select(frame => frame.Floor).Median();
        Report.Note($"the floor, drawn with {bench.Window.Renderer}", floor, "ms");

        CheckScreen("hub", () => game.Wait(MeasuredSeconds));
        report.Check("idle hub, allocation a frame", AllocatedKilobytes(bench), "KB", 1);

        var opening = bench.Record(game.EnterWardrobe);
        report.Check("opening the wardrobe, longest frame", opening.Max(frame => frame.Whole), "x floor", 15);
        CheckScreen("scrolling wardrobe", () => TurnPages(game));
        BuildAllCells(game);
        var logic = bench.Record(() => TurnPages(game)).Select(frame => frame.Logic).Median();
        report.Check($"logic alone, with {DepotShelf.m_nElementNum} cells built", logic, "x floor", 0.1);
        bench.LeaveWardrobe();

        EnterBusyShop(game);
        CheckScreen($"shop, {ShopCustomers} customers walking", () => game.Wait(MeasuredSeconds));
        var picking = bench.Record(() => OpenPicker(game));
        report.Check("opening the clothing picker, longest frame", picking.Max(frame => frame.Whole), "x floor", 15);
        CheckScreen($"scrolling the picker, {ClothingList.m_nElementNum} cells", () => ScrollPicker(game));
        LeaveShop(game);

        game.GoToDressing();
        game.Click("连衣裙");
        CheckScreen("dressing screen", () => game.Wait(MeasuredSeconds));
        var slowest = UncachedDresses.Max(dress => FramesUntilWorn(bench, dress));
        report.Check("tap to cloth shown, not cached", slowest, "frames", 3);

        game.Submit(MissionPlay.BestOutfit(Bench.Mission));
        CheckScreen("result", () => game.Wait(7));
        bench.LeaveResult();

        bench.EnterArenaRound();
        CheckScreen("arena round", () => game.Wait(MeasuredSeconds));
        bench.LeaveArenaRound();

        void CheckScreen(string screen, Action play)
        {
            game.Wait(0.3f);
            var whole = bench.Record(play).Select(frame => frame.Whole).ToList();
            report.Check($"{screen}, median frame", whole.Median(), "x floor", 1.5);
            report.Check($"{screen}, 99th percentile", whole.Percentile(99), "x floor", 3);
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

    private static void LeaveShop(TestGame game)
    {
        game.Click("back");
        game.Click("取消");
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
