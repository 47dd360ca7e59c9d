/*
 * Plays story missions as a player would, driving the screen and reading the game's state just to
 * decide where to click. For one mission the calls follow the game's own order: Shop and WalkTo
 * from the hub, Begin at the mission's point, Wear on the dressing screen, and Finish back to the
 * hub. Whatever may lie off screen is brought into view by Seek, which repeats a drag or click
 * until its condition holds.
 */
using Dravo.Content.Story;

namespace Dravo.Tests;

/// <summary>Shops, travels, dresses and plays by clicks alone.</summary>
internal sealed class StoryPlayer(TestGame game)
{
    /// <summary>
    /// With 0.6 seconds after each try, a search lasts about 18 seconds of game time at most.
    /// </summary>
    private const int MostTries = 30;

    private static PlayerHelper Player => PlayerHelper.InStance;

    /// <summary>Buys those of the clothes that she lacks and has unlocked.</summary>
    public void Shop(IEnumerable<Cloth> clothes)
    {
        // The list is fixed before the first purchase, as buying changes what Owns answers.
        var lacking = clothes
            .Where(cloth => !AttrireDepotHelper.InStance.Owns(cloth.Id) && Guide.HasReached(cloth.UnlockedAt))
            .ToList();
        if (lacking.Count == 0)
            return;
        game.Click("衣橱");
        game.Reach("Texture-Button-Close");
        foreach (var cloth in lacking)
        {
            var tab = $"Texture-Button-Part-{DepotTabs.EPart_To_Index((EAvtPart)cloth.Part)}";
            // Pulls the row of tabs towards the middle: a tab at a positive X gets a drag of -500,
            // one at a negative X a drag of +500.
            Seek(() => game.CanClick(tab), () => game.Drag(0, -100, -Math.Sign(Find(tab).Position.X) * 500, 0));
            game.Click(tab);
            Seek(() => IsOnShelf(cloth), () => game.Click("Container/right"));
            game.Click(CellOf(cloth)!);
            game.Click("购买");
            game.TakeRewards();
        }
        game.Click("Texture-Button-Close");
        game.Reach("衣橱");
    }

    public void WalkTo(Dravo.Content.Story.Mission mission)
    {
        // The map comes first, because the mission's point can be clicked only on its own map.
        if (Player.nMap != mission.Map)
            ChangeMap(mission.Map);
        var point = GameData.MissionID_To_MissionPointID(mission.Id);
        if (GameData.GetInit().m_nCurPoint != point)
            ClickOnMap($"point-{point}");
    }

    /// <summary>From her point on the map to the dressing screen.</summary>
    public void Begin()
    {
        game.Click("开始", "开始任务");
        game.TapUntil(() => game.IsOpen(MissionConfirmWindow.Name));
        game.Click("去换装");
        game.WaitForWindow(ChangeClothing.Name);
    }

    public void Wear(IEnumerable<Cloth> outfit)
    {
        game.Reach("换好了");
        // Sorting reads the whole filter before the first click, so what she already wears is
        // judged once, at the start.
        foreach (var cloth in outfit.Where(cloth => !GameData.IsUsed(cloth.Id)).OrderBy(cloth => cloth.Part))
        {
            var (tab, name) = (
                $"Tab-part-{(int)cloth.Part}/Button",
                AttireTleHelper.InStance.FindAttireTle(cloth.Id)!.strName
            );
            // A tab may be hidden behind the closed menu or in the group of accessories, so each
            // try opens whichever is in the way.
            Seek(() => game.CanClick(tab), () => game.Click(game.CanClick("menu") ? "menu" : "饰品"));
            game.Click(tab);
            game.Wait(0.4f);
            Seek(() => game.CanClick(name), () => game.Drag(396, -500, 0, 600));
            game.Click(name, "menu");
            game.Wait(0.4f);
        }
        game.Click("换好了");
    }

    /// <summary>From the submitted outfit, past rewards, eggs and after talk, until the hub is back.</summary>
    public void Finish()
    {
        game.WaitForWindow(ScoreWindow.Name);
        game.Wait(ScoreWindow.DoneAt);
        // ClickFirst returns the label it clicked; rewards and leaving may come in any number and
        // order, and 继续 ends the loop.
        while (game.ClickFirst("收下", "离开", "继续") != "继续") { }
        game.TapUntil(() => !game.CanClick($"{EventWindow.Name}/Scene"));
        game.WaitForHub();
        game.WaitForWindow(Travel.Hub);
    }

    public void OpenBoxes()
    {
        // ToList takes the boxes before any is opened, since opening one changes which are active.
        foreach (var box in App.Scenes.FindAll<Present_Box>().Where(box => box.m_Box_Obj.ActiveInTree).ToList())
        {
            ClickOnMap(box.Owner.Name);
            game.TakeRewards();
        }
    }

    public void ClickOnMap(string name)
    {
        var button = Find(name).FindAll<UIButton>().Last(button => button.IsRunning).Owner;
        Seek(() => IsUncovered(button), DragToMiddle);
        game.Click(button);

        void DragToMiddle()
        {
            // Drags by the button's distance from the middle, turned round: a button 300 units
            // right and 100 below is met by a drag of 300 left and 100 up.
            var away = button.Position / Kit.WorldPerUnit;
            game.Drag(0, 0, -away.X, -away.Y);
        }
    }

    private static SceneObject Find(string name) => App.Scenes.Find(name)!;

    private static SceneObject? CellOf(Cloth cloth) =>
        App
            .Scenes.FindAll<Clothing_Element>()
            .FirstOrDefault(cell => cell.IsRunning && cell.m_Data.nItemID == cloth.Id)
            ?.Owner;

    private static bool IsOnShelf(Cloth cloth) => CellOf(cloth) is { } cell && IsUncovered(cell);

    /// <summary>
    /// True when a touch at the control's centre would land on that very control; off screen or
    /// under another one it is false.
    /// </summary>
    private static bool IsUncovered(SceneObject control) =>
        App.Screen.BoundsOf(control) is { } bounds && App.Screen.HitTest(bounds.Centre)?.Owner == control;

    /// <summary>Goes by the signs at the ends of the roads.</summary>
    private void ChangeMap(int map)
    {
        // A higher map number means going onward from this map's last point, a lower one going
        // back from its first. It takes a single step, so the target must be a neighbouring map.
        var (here, isOnward) = (MapHelper.InStance.FindMissionMap((int)Player.nMap)!, map > Player.nMap);
        ClickOnMap($"point-{(isOnward ? here.nLastPoint : here.nFirstPoint)}");
        game.Click(isOnward ? "下一站" : "上一站");
        game.WaitUntil(() => Player.nMap == map);
        game.WaitForHub();
    }

    private void Seek(Func<bool> isFound, Action look)
    {
        for (var tries = 0; !isFound() && tries < MostTries; tries++)
        {
            look();
            game.Wait(0.6f);
        }
        // Checks once more for up to a second, so a search that ran out of tries ends in this wait
        // and does not pass unnoticed.
        game.WaitUntil(isFound, seconds: 1);
    }
}
