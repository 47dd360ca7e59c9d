/*
 * Tests the map behind the hub: walking between points, revealing a new one, the prize boxes,
 * dragging, and whether the hub's controls leave the points free. Passed builds the player for
 * every test here, with the given number of missions behind her. The layout tests move her over
 * all the points by setting the selected point and the map and calling Travel.ShowHub, then
 * compare rectangles on the screen, which the helpers below measure from what is drawn.
 */
using Dravo.Server.Profile;
using Dravo.Server.Web;

namespace Dravo.Tests;

public sealed class MapTests
{
    private const int BoxCommand = 6411;
    private const int PurchaseReport = 8804;

    /// <summary>What a bubble may hide of the next point: the edge of its grade, no more.</summary>
    private const float Sliver = 0.1f;

    [Fact]
    public void The_figure_walks_to_a_tapped_point_and_turns_back_when_called()
    {
        using var game = TestGame.AtHub(Passed(5, standingAt: 5));
        game.Wait(3);
        game.Screenshot("Panel-WorldMapWindow");
        var figure = game.Run.Scenes.Find("Figure")!;

        // She sets off for point 6 and is called back on the way; the start bubble is hidden while
        // she walks and returns only when she stands at a point.
        game.Click("6");
        Assert.False(game.Sees("开始"));
        game.Click("5");
        game.WaitFor("开始");
        // The walk may end a hair short of the point, so the distance is compared with a small
        // tolerance.
        Assert.True(Vector3.Distance(figure.Position, game.Run.Scenes.Find("point-5")!.Position) < 0.011f);

        game.Click("3");
        game.WaitFor("开始");
        Assert.True(Vector3.Distance(figure.Position, game.Run.Scenes.Find("point-3")!.Position) < 0.011f);
        Assert.True(game.Sees(MissionHelper.InStance.FindMissionTle(3)!.Title));
        Assert.Equal(3, PlayerHelper.InStance.mPoint);
    }

    [Fact]
    public void A_new_point_is_revealed_while_the_hub_is_away_and_the_map_takes_no_taps()
    {
        using var game = TestGame.AtHub(Passed(3, standingAt: 3));
        // Marks point 4 as new while she still stands at 3. The hub is asked for twice on purpose:
        // the check for a single Map_Ctrl below would fail if each call left a map behind.
        Base.m_nNewMissionPoint = 4;
        Travel.ShowHub();
        Travel.ShowHub();

        game.WaitUntil(() => !game.IsOpen(WorldMap.Name));
        // Tapped during the reveal, so it must do nothing; mPoint is still 3 once the hub is back.
        game.Click("2");
        Assert.False(game.Sees("下一关"));
        game.WaitFor("下一关", seconds: 2);
        game.Wait(0.2f);
        game.Screenshot("Panel-MissionMapWindow-reveal");
        game.WaitUntil(() => game.IsOpen(WorldMap.Name), seconds: 4);

        Assert.Equal(3, PlayerHelper.InStance.mPoint);
        Assert.Single(game.Run.Scenes.FindAll<Map_Ctrl>());
        game.WaitUntil(() => game.CanClick("开始") && game.CanClick("box-11/Ready/chest-closed"));

        // However often the map is built again, it asks for waiting purchases once a run.
        Assert.Equal(1, game.Server.RequestCount(PurchaseReport));
    }

    [Fact]
    public void A_box_survives_a_refusal_and_gives_its_prizes_once()
    {
        const string box = "box-11/Ready/chest-closed";
        using var game = TestGame.AtHub(Passed(3, standingAt: 3));
        var gold = game.Saved.Gold;
        // The second box exists from the start but is not ready while the first is unopened.
        Assert.False(game.Run.Scenes.Find("box-12")!.Child("Ready").Active);

        game.Server.Faults.Add(BoxCommand, Fault.Refuse(17));
        game.Click(box, "确定");
        // After a refusal the box must look closed, or she could not tell that its prizes are
        // still to be had.
        Assert.DoesNotContain("chest-open", game.Pictures);

        game.Click(box);
        game.WaitUntil(() => !game.IsOpen("box-11"));
        Assert.Equal(gold + 2000, PlayerHelper.InStance.mGold);
        Assert.True(AttrireDepotHelper.InStance.Owns(15002));

        game.Restart();
        game.GoToHub();
        // The opened box stays away after a restart, so its prizes cannot be collected twice.
        Assert.True(game.IsOpen("box-12") && !game.IsOpen("box-11"));
    }

    [Theory]
    [InlineData(15)]
    [InlineData(20)]
    [InlineData(28)]
    [InlineData(36)]
    public void Every_map_opens_on_her_mission_and_can_be_dragged_from_a_point(int mission)
    {
        using var game = TestGame.AtHub(Passed(mission, standingAt: mission));
        game.Wait(4);
        game.Screenshot($"level-{PlayerHelper.InStance.nMap}");
        Assert.True(game.CanClick("开始"));

        var level = game.Run.Scenes.FindAll<Map_Ctrl>().Single().Owner;
        var before = level.Position.Y;
        // The drag starts on the mission's own point, so it must scroll the map and not count as a
        // tap on that point.
        game.Drag($"{mission}", 0, 200);
        Assert.True(level.Position.Y > before + 0.1f);
    }

    [Fact]
    public void On_every_point_the_bubble_can_be_tapped_and_leaves_the_next_point_free()
    {
        using var game = TestGame.AtHub(Passed(36));
        foreach (var point in MapHelper.InStance.mMapPointsCollection.Values.Where(point => !point.IsSwitch))
        {
            GameData.SelectPoint(point.nID);
            // The map is set along with the point, since the loop crosses from one map to the next
            // and ShowHub builds the one named here.
            PlayerHelper.InStance.nMap = point.nMap;
            Travel.ShowHub();
            game.Wait(0.5f);
            var next = MapHelper.InStance.FindMapMissionPoint(point.nNextPoint)!;
            // A switch point has no mission caption to click, so it is excused from this check,
            // though not from the measure of what the bubble hides.
            Assert.True(game.CanClick("开始") && (next.IsSwitch || game.CanClick($"{next.nMissionID}")), $"At {point}");
            var hidden = HiddenShareOfNext(game, next);
            Assert.True(hidden < Sliver, $"At {point}, her bubble hides {hidden:P0} of the next point.");
        }
    }

    /// <summary>
    /// The columns and her portrait stand over the map, so every point on the screen keeps clear of them; the bars
    /// frame it.
    /// </summary>
    [Fact]
    public void No_point_lies_under_a_column_and_hers_and_its_neighbours_under_no_hub_button()
    {
        using var game = TestGame.AtHub(Passed(36));
        // Gathers every overlap before asserting, so that one failing run lists all the points to
        // be moved.
        var covered = new List<string>();
        foreach (var point in MapHelper.InStance.mMapPointsCollection.Values.Where(point => !point.IsSwitch))
        {
            GameData.SelectPoint(point.nID);
            PlayerHelper.InStance.nMap = point.nMap;
            Travel.ShowHub();
            game.Wait(0.5f);
            var buttons = HubButtonBounds(game);
            foreach (var marker in game.Run.Scenes.FindAll<Map_Point>())
            {
                if (MarkerBounds(game, marker) is not { } bounds)
                    continue;
                // Her own point and those numbered one before and after must be clear of all
                // buttons, as she is likely to tap them next. Farther points need only keep clear
                // of the columns and the portrait, since dragging the map does not bring them out
                // from under those.
                var near = Math.Abs(marker.m_nPointID - point.nID) <= 1;
                var over = buttons.Where(button => near || button.InColumn);
                foreach (var (name, _, _) in over.Where(button => !button.Bounds.Intersect(bounds).IsEmpty))
                    covered.Add($"point {marker.m_nPointID} under {name} while she stands at {point.nID}");
            }
        }
        Assert.Empty(covered);
    }

    /// <summary>The share of the next point's marker that the bubble over her head covers.</summary>
    private static float HiddenShareOfNext(TestGame game, MissionPoint next)
    {
        var start = game.Run.Scenes.FindAll<Label>().Single(label => label.Text == "开始" && label.Owner.ActiveInTree);
        // The label is only the caption, so the search goes up to the button that holds it to get
        // the whole bubble.
        var bubble = game.Run.Screen.BoundsOf(start.Owner.FindAbove<UIButton>()!.Owner)!.Value;
        var marker = game.Run.Scenes.FindAll<Map_Point>().Single(shown => shown.m_nPointID == next.nID);
        if (MarkerBounds(game, marker) is not { } drawn)
            return 0;
        var hidden = drawn.Intersect(bubble);
        // Compares areas: on a marker of 40 by 40, an overlap of 10 by 10 hides 100 / 1600, about
        // 6 percent, and passes; one of 40 by 5 hides 12.5 percent and exceeds Sliver.
        return hidden.IsEmpty ? 0 : hidden.Width * hidden.Height / (drawn.Width * drawn.Height);
    }

    private static List<(string Name, bool InColumn, Rect Bounds)> HubButtonBounds(TestGame game)
    {
        var hub = game.Run.Scenes.FindAll<WorldMap>().Single();
        // A portrait faded out to an alpha of 0 covers nothing, so it is left out.
        var portrait = hub.Portrait.Alpha > 0 ? DrawnBounds(game, hub.Portrait) : null;
        return
        [
            .. from button in hub.Owner.FindAll<UIButton>()
            let bounds = DrawnBounds(game, button.Owner)
            where bounds is not null
            let inColumn = button.Owner.FindAbove<HubColumn>() is not null || button.Owner.Name == "Button-More"
            select (button.Owner.Path, inColumn, bounds.Value),
            .. portrait is { } drawn ? [("portrait", true, drawn)] : Array.Empty<(string, bool, Rect)>(),
        ];
    }

    private static Rect? MarkerBounds(TestGame game, Map_Point point)
    {
        // A point has a picture for each of its states; the first active one that is on the screen
        // gives the bounds, and null means that none is.
        SceneObject[] markers = [point.m_BG_Disable, point.m_BG_Enable, point.m_BG_Ball];
        return markers
            .Where(marker => marker.Active)
            .Select(game.Run.Screen.BoundsOf)
            .FirstOrDefault(b => b is not null);
    }

    /// <summary>Where a control and its caption are drawn, or null when it is off the screen.</summary>
    private static Rect? DrawnBounds(TestGame game, SceneObject control) =>
        game
            .Run.Screen.Contents()
            .Where(placed => placed.Item.Owner.IsWithin(control) && !placed.Bounds.IsEmpty)
            .Select(placed => placed.Bounds)
            .Aggregate((Rect?)null, (union, bounds) => union is { } so ? Union(so, bounds) : bounds);

    /// <summary>
    /// The smallest rectangle around both, gaps included: left 0 to right 10 and left 20 to right
    /// 30 give 0 to 30.
    /// </summary>
    private static Rect Union(Rect a, Rect b) =>
        new(Math.Min(a.Left, b.Left), Math.Min(a.Bottom, b.Bottom), Math.Max(a.Right, b.Right), Math.Max(a.Top, b.Top));

    /// <summary>A player who has passed the first missions, with grades that vary.</summary>
    [Fact]
    public void A_goal_met_before_the_last_mission_counts_no_higher_and_the_next_map_says_what_is_missing()
    {
        using var game = TestGame.AtHub(Passed(11, standingAt: 11));
        // Eleven missions are passed, yet the count stops at the goal's own 4.
        Assert.True(game.Sees("4/4"));

        game.Click("地图切换");
        game.Wait(1);
        var coast = App.Scenes.FindAll<MapSwitch_Element>().First(row => row.m_Name_Label.Text == "星贝海岸");
        game.TapAt(App.Screen.BoundsOf(coast.m_Button_Switch.Owner)!.Value.Centre);
        game.WaitFor("走完「晨露小镇」");
        game.Wait(0.5f);
        game.Screenshot("Panel-MapSwitchWindow-locked");
        var tip = game.Run.Screen.BoundsOf(Dravo.Game.Ui.Windows.Find(AchieveTipWindow.Name)!.Child("panel"))!.Value;
        var rows = App.Scenes.FindAll<MapSwitch_Element>().Select(row => game.Run.Screen.BoundsOf(row.Owner));
        // The tip must leave every visible row of the list readable; rows that are off the screen
        // have no bounds and pass.
        Assert.DoesNotContain(rows, row => row is { } shown && !shown.Intersect(tip).IsEmpty);
    }

    private static Action<PlayerSave> Passed(int missions, int standingAt = 1) =>
        player =>
        {
            // The scores are dealt in turn by the remainder: mission 1 gets 16800, mission 4 gets
            // 41800 and mission 5 starts over with 21500. The veteran's own missions are cleared
            // first, so exactly the given number is passed.
            int[] scores = [21500, 16800, 31200, 12400, 41800];
            Players.Veteran(player);
            player.Missions.Clear();
            for (var mission = 1; mission <= missions; mission++)
                player.RecordScore(mission, scores[mission % scores.Length]);
            player.Position = standingAt;
        };
}
