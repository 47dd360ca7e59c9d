/*
 * Checks lists that scroll, recycle or pool their items, and the click guard of a canvas listener.
 * Each test builds its list on a fresh stage, moves it by a drag, an offset or a message, and then
 * reads positions, names or counts. Expected numbers follow from the size of the cells, the number
 * in a line and the height of the view, so changing one of these means working out the others
 * again.
 */
namespace Dravo.Tests;

public sealed class ListTests
{
    [Theory]
    [InlineData(false, 3, 0)]
    [InlineData(false, 21, 500)]
    [InlineData(true, 8, -1000)]
    public void A_list_dragged_by_a_cell_springs_back_to_its_last_line(bool horizontal, int items, float end)
    {
        using var stage = new TestStage();
        var clicks = 0;
        var list = stage.Ui.AddDragList(0, 0, 600, 600, new(200, 100), 2, BuildCell, horizontal);
        // With 21 items, two to a row, there are 11 rows of 100, or 1100 in a view of 600, so the
        // list rests at 500. Eight columns of 200 make 1600 and rest at -1000. Three items fit and
        // rest at 0.
        list.Fill(Enumerable.Range(0, items), (label, n) => label.Text = $"{n}");

        stage.Drag("1", horizontal ? -1500 : 0, horizontal ? 0 : 1500);
        stage.Wait(3);

        var offset = list.Scroller.m_PosObj.LocalPosition;
        // The list moves along one axis only, so adding X and Y gives the offset for either
        // direction.
        Assert.Equal(end, offset.X + offset.Y, tolerance: 1);
        // The drag starts on a button, which must not take it for a click.
        Assert.Equal(0, clicks);
        Assert.True(stage.CanClick($"{items - 1}"));

        // A shorter refill must drop the old cells and leave the new one within reach, though the
        // list was scrolled to its end.
        list.Fill([42], (label, n) => label.Text = $"{n}");
        stage.Click("42");
        Assert.Equal(["42"], stage.Texts);

        // Returns the button's own label, which is what the fill callbacks write their numbers to.
        Label BuildCell(SceneObject cell) =>
            cell.AddButton("", () => clicks++, 0, 0, width: 190, height: 90).Owner.Child<Label>("Label");
    }

    [Fact]
    public void A_held_list_stops_a_little_beyond_its_bound()
    {
        using var stage = new TestStage();
        var scroller = stage.Ui.AddChild("List").Add<Drag_Common>(list => list.m_PosObj = list.Owner.AddChild("Rows"));
        scroller.Owner.Send("SetMaxTop", 0.5f);
        scroller.Owner.Send("PressEvent", true);
        scroller.Owner.Send("DragEvent", new Vector2(0, 5000));
        stage.Wait(1);
        // The drag of 5000 is stopped at 0.8, which is 0.3 beyond the bound of 0.5. No release is
        // sent, so the list doesn't spring back during the wait.
        Assert.Equal(0.8f, scroller.m_PosObj.Position.Y, 0.001f);
    }

    [Fact]
    public void A_recycling_list_refills_only_the_items_that_come_into_view()
    {
        using var stage = new TestStage();
        List<int> filled = [];
        var view = stage.Ui.AddScrollView(0, 0, 400, 800);
        var list = view.Owner.Add<UIWarpContent>();
        (list.arrangement, list.maxPerLine) = (UIWarpContent.Arrangement.Vertical, 2);
        (list.scrollRect, list.content, list.goItemPrefab) = (view, view.Content, stage.Ui.AddChild("Template"));
        list.onInitializeItem = (_, index) => filled.Add(index);

        list.Init(23);
        // Lines are 200 high, so five lines, or ten items, cover the view of 800. At 150 the first
        // line is still partly in view and nothing is refilled; at 250 it has gone, and its two
        // objects become items 10 and 11.
        view.Offset = 150;
        view.Offset = 250;
        Assert.Equal(Enumerable.Range(0, 12), filled);
        Assert.Equal((2400, 10), (view.ContentSize.Y, view.Content.Children.Count));
        // Item 11 is the second in the sixth line, hence x 200 and y -5 × 200.
        Assert.Equal(new Vector3(200, -1000, 0), view.Content.Child("11").LocalPosition);

        list.DataChange(3, resetPosition: true);
        Assert.Equal(["00", "01", "02"], Shown());
        list.AddItem(1);
        Assert.Equal(["00", "01", "02", "03"], Shown());
        list.DelItem(0);
        stage.Step();
        Assert.Equal(["00", "01", "02"], Shown());

        // Objects without an item have a negative index and are left out. The names have two
        // digits, so ordering them as text keeps the order of the items.
        IEnumerable<string> Shown() =>
            view.Content.FindAll<UIWarpContentItem>().Where(i => i.Index >= 0).Select(i => i.Owner.Name).Order();
    }

    [Fact]
    public void A_list_view_reuses_the_items_it_has_put_away()
    {
        using var stage = new TestStage();
        var view = stage.Ui.AddScrollView(0, 0, 400, 800);
        var list = view.Owner.Add<ListView>();
        (list.scrollViewComponent, list.gridComponent) = (view, view.Content.Add<Grid>());
        (list.itemPrefab, list.scrollBarComponent) = (stage.Ui.AddChild("Item"), stage.Ui.AddProgressBar(0, 0, 99));
        (list.Count, list.Capacity) = (2, 3);
        stage.Step();

        list.SetCount(0);
        list.SetCount(4);
        // Adding the children of both parents counts items in use and items put away alike, less
        // one child that is no item. A total of four means that none was built beside one that
        // could be reused.
        Assert.Equal((4, 4), (list.Items.Count, view.Owner.Children.Count + view.Content.Children.Count - 1));
    }

    [Fact]
    public void A_canvas_click_that_follows_too_soon_is_ignored()
    {
        using var stage = new TestStage();
        var clicks = 0;
        EventTriggerListener.Get(stage.Ui.AddHitArea(0, 0, 99, 99).Owner).onClick = _ => clicks++;
        // Taps fall at about 0, 0.16 and 0.32 seconds. The second is ignored and the third counts,
        // so the pause runs from the last accepted click and not from the ignored one.
        for (var i = 0; i < 3; i++)
        {
            stage.Tap();
            stage.Wait(0.16f);
        }
        Assert.Equal(2, clicks);
    }
}
