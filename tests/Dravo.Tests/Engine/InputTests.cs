/*
 * Drives pointer, wheel and keyboard through App.Input and checks which area is hit, which
 * gestures arrive, and how lists and text fields answer. The areas made by Area carry a Probe that
 * writes to the shared notes as "name:event", and tests read those notes directly or through
 * Gestures. xUnit makes a new instance for each test case, so the stage and the notes start fresh
 * and Dispose ends the stage. Input is usually followed by a step before its effect is read,
 * whereas hit tests answer at once.
 */
namespace Dravo.Tests;

public sealed class InputTests : IDisposable
{
    private readonly TestStage stage = new();
    private readonly List<string> notes = [];

    /// <summary>
    /// Keeps only pointer gestures, and folds the repeated drag notes of one gesture into one. A
    /// note without a colon would throw here.
    /// </summary>
    private IEnumerable<string> Gestures =>
        notes.Where(note => note.Split(':')[1] is "press" or "drag" or "release" or "click").Distinct();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void The_pointer_is_in_a_screen_of_720_by_1280_with_y_up()
    {
        // Widgets are placed from the centre of a screen 1080 wide, the pointer from the bottom
        // left of one 720 wide, so 480 becomes 480 × 2/3 + 360 = 680 and 900 becomes 600 + 640 =
        // 1240. The second point, 1280 - 1240 = 40, is the same spot with y turned over, where
        // nothing lies.
        Area(stage.Ui, "corner", 480, 900);
        Assert.Equal("corner", App.Screen.HitTest(new Vector2(680, 1240))?.Owner.Name);
        Assert.Null(App.Screen.HitTest(new Vector2(680, 40)));
    }

    [Fact]
    public void Layer_beats_depth_and_depth_beats_tree_order()
    {
        var (popup, deep, last) = (Area(stage.Ui, "popup"), Area(stage.Ui, "deep"), Area(stage.Ui, "last"));
        (popup.Owner.Layer, deep.Owner.Depth) = (Layer.Popup, 5);

        // All three cover the centre. Disabling the one just found uncovers the next, so a single
        // loop checks the whole order.
        foreach (var expected in new[] { popup, deep, last })
        {
            Assert.Same(expected, App.Screen.HitTest(Screen.Size / 2));
            expected.Enabled = false;
        }
    }

    [Fact]
    public void A_group_that_has_faded_away_takes_no_touches_and_one_that_is_fading_still_does()
    {
        var behind = Area(stage.Ui, "behind");
        var group = stage.Ui.AddChild("group");
        var front = Area(group, "front");
        var fade = group.Add<Animator>().With("out", Motion.FadeOut(0.2f)).With("in", Motion.FadeIn(0.2f));
        var point = Screen.Size / 2;

        fade.Play("out");
        // Halfway through a fade of 0.2 seconds. The next step brings the total to 0.3, past its
        // end.
        stage.Step(0.1f);
        Assert.Same(front, App.Screen.HitTest(point));
        stage.Step(0.2f);
        Assert.Same(behind, App.Screen.HitTest(point));

        fade.Play("in");
        stage.Step(0.3f);
        Assert.Same(front, App.Screen.HitTest(point));
        // Set by hand with no step after it, so the hit test has to look at the alpha as it is
        // now.
        group.Alpha = 0;
        Assert.Same(behind, App.Screen.HitTest(point));
    }

    [Fact]
    public void A_depth_sort_puts_the_nearest_then_the_lowest_in_front_and_follows_moves_and_other_distances()
    {
        var street = stage.Ui.AddChild("street");
        var sort = street.Add<DepthSort>();
        // Both areas are 100 high, so at 20 and -20, and later at -40 and 0, each still covers the
        // centre, and only the sorting decides which one is hit.
        var (high, low) = (Area(street, "high", 0, 20), Area(street, "low", 0, -20));
        var point = Screen.Size / 2;

        stage.Step();
        Assert.Same(low, App.Screen.HitTest(point));

        high.Owner.LocalPosition = new Vector3(0, -40, 0);
        stage.Step();
        Assert.Same(high, App.Screen.HitTest(point));

        // Now the other one is lower on the screen, but a smaller z is nearer, and that counts
        // before height.
        low.Owner.LocalPosition = new Vector3(0, 0, -1);
        sort.Sort();
        Assert.Same(low, App.Screen.HitTest(point));

        // Takes the place of z as the measure of nearness, and again the smaller value comes in
        // front.
        sort.Distance = child => child.Name == "high" ? -1 : 0;
        sort.Sort();
        Assert.Same(high, App.Screen.HitTest(point));
    }

    [Fact]
    public void A_drag_stays_with_the_area_it_began_on_and_cancels_the_click()
    {
        Area(stage.Ui, "a");
        Area(stage.Ui, "b", 300);

        // The drag is as long as the distance to the second area, which must still get no note of
        // its own.
        stage.Drag("a", 300, 0);

        Assert.Equal(["a:press", "a:drag", "a:release"], Gestures);
    }

    [Fact]
    public void Off_and_on_does_not_cancel_a_press_but_staying_off_does()
    {
        var area = Area(stage.Ui, "a");
        // The case that ends switched on has to come first, because the other leaves the area off.
        foreach (var activeAtRelease in new[] { true, false })
        {
            notes.Clear();
            App.Input.PointerDown(Screen.Size / 2);
            stage.Step();
            area.Owner.Active = false;
            area.Owner.Active = activeAtRelease;
            // The release is 3 away from the press in both directions, which is still near enough
            // for a click.
            App.Input.PointerUp(Screen.Size / 2 + new Vector2(3));
            stage.Step();
            Assert.Equal(activeAtRelease, notes.Contains("a:click"));
        }
    }

    [Fact]
    public void A_clip_hides_from_the_pointer_and_a_cover_blocks_all_but_its_hole()
    {
        // The clip reaches 200 to each side and the area starts at 350, so it lies wholly outside.
        Area(stage.Ui.AddClip(0, 0, 400, 400), "clipped", 400);
        Area(stage.Ui, "in the hole");
        Area(stage.Ui, "covered", 0, 400);
        Assert.False(stage.CanClick("clipped"));

        // Added only after the clipped area was checked, so that the cover can't be what blocked
        // it.
        stage.Ui.AddHitArea(0, 0, 1080, 1920).Holes = [new Rect(-50, -50, 50, 50)];

        Assert.Equal((true, false), (stage.CanClick("in the hole"), stage.CanClick("covered")));
    }

    [Theory]
    [InlineData("hidden")]
    [InlineData("covered")]
    [InlineData("disabled")]
    public void The_driver_will_not_click_a_control_that_a_player_could_not(string trouble)
    {
        var target = Area(stage.Ui, "target");
        // Shows first that the control can be clicked, so that the refusal below can only come
        // from the trouble made in between.
        stage.Click("target");
        Assert.Contains("target:click", notes);
        notes.Clear();

        switch (trouble)
        {
            case "hidden":
                target.Owner.Active = false;
                break;
            case "covered":
                Area(stage.Ui, "popup").Owner.Layer = Layer.Popup;
                break;
            case "disabled":
                target.Enabled = false;
                break;
        }

        var refusal = Assert.ThrowsAny<Exception>(() => stage.Click("target"));
        Assert.Contains("\"target\" to be shown, enabled and uncovered", refusal.Message);
        Assert.DoesNotContain("target:click", notes);
    }

    [Fact]
    public void A_list_follows_a_drag_or_the_wheel_on_its_cells_and_springs_back_into_bounds()
    {
        var list = stage.Ui.AddScrollView(0, 0, 600, 600);
        list.ContentSize = new Vector2(600, 1000);
        Area(list.Content, "cell", 0, -300);

        // The wheel carries no position of its own, so the pointer has to be over the list first.
        App.Input.PointerMove(Screen.Size / 2);
        App.Input.Wheel(-1);
        stage.Wait(1);
        Assert.InRange(list.Offset, 150, 180);

        stage.Drag("cell", 0, 700);
        stage.Wait(2);
        // The content is 1000 high in a view of 600, so 400 is the furthest offset. The drag of
        // 700 goes beyond it, and the wait leaves time to spring back.
        Assert.Equal(400, list.Offset, precision: 1);
    }

    [Fact]
    public void A_lists_normalised_position_runs_from_start_to_end_is_settable_and_is_told_to_its_listeners()
    {
        var list = stage.Ui.AddScrollView(0, 0, 600, 600);
        list.ContentSize = new Vector2(600, 1000);
        Area(list.Content, "cell", 0, -300);
        List<float> heard = [];
        list.ValueChanged += heard.Add;

        list.NormalizedPosition = 0.5f;
        // Half of the range of 400 is 200, and Single also requires that one setting is told just
        // once.
        Assert.Equal((200f, 0.5f), (list.Offset, heard.Single()));
        list.NormalizedPosition = 7;
        Assert.Equal((400f, 1f), (list.Offset, list.NormalizedPosition));

        list.NormalizedPosition = 0;
        stage.Drag("cell", 0, 900);
        stage.Wait(2);
        Assert.Equal(1f, list.NormalizedPosition);
        // The drag pulls the list past its end, yet the positions told to listeners must stay
        // within 0 and 1 even then.
        Assert.True(heard.Count > 2 && heard.All(position => position is >= 0 and <= 1));

        list.RemoveAllValueChangedListeners();
        list.NormalizedPosition = 0;
        Assert.Equal(1f, heard[^1]);

        // Content smaller than the view leaves nothing to scroll, and the position must then read
        // 0.
        list.ContentSize = new Vector2(600, 300);
        Assert.Equal(0f, list.NormalizedPosition);
    }

    [Fact]
    public void A_field_shows_the_composition_and_keeps_whole_characters_within_its_length()
    {
        var field = stage.Show(root => root.AddField("名字", 0, 0, 600).MaxLength = 3).Child<TextField>("名字");
        stage.Click("名字");

        App.Input.Compose("xiao");
        stage.Step();
        // The unfinished composition shows in the label only. Its four letters may exceed the
        // length of 3, since they are not yet part of the text.
        Assert.Equal(("", "xiao"), (field.Text, field.Label.Text));

        // The control character is dropped and the next three characters fit: 小, 朵 and the emoji.
        // The emoji takes two chars in a string, but backspace removes it as one, which leaves 小朵.
        App.Input.Type("小\u0007朵😀多余");
        App.Input.Strike(Key.Backspace);
        stage.Step();
        Assert.Equal("小朵", field.Label.Text);
    }

    [Fact]
    public void Pasted_lines_keep_their_breaks_as_single_spaces_and_enter_submits()
    {
        var field = stage.Show(root => root.AddField("留言", 0, 0, 600)).Child<TextField>("留言");
        var submitted = 0;
        field.Submitted += () => submitted++;
        stage.Click("留言");

        // A Windows line break, two breaks in a row and a tab each become one space. None of the
        // breaks submits, so the count of 1 comes from the Enter key alone.
        App.Input.Type("第一行\r\n第二行\n\n第三行\t完");
        App.Input.Strike(Key.Enter);
        stage.Step();
        Assert.Equal(("第一行 第二行 第三行 完", 1), (field.Text, submitted));
    }

    [Fact]
    public void A_text_longer_than_its_field_keeps_its_size_and_slides_so_that_its_end_and_the_caret_stay_inside()
    {
        var field = stage.Show(root => root.AddField("留言", 0, 0, 600)).Child<TextField>("留言");
        stage.Click("留言");
        App.Input.Type("短短一句");
        stage.Step();
        // A shrunken text would be lower as well as narrower.
        var (height, start) = (field.Label.TextSize.Y, field.Label.Owner.LocalPosition.X);
        var inside = field.Owner.Get<Picture>().Box;

        App.Input.Type(string.Concat(Enumerable.Repeat("很长很长的一句话", 6)));
        stage.Step();
        var label = field.Label;
        Assert.True(label.TextSize.X > field.Room);
        Assert.Equal(height, label.TextSize.Y);
        // The right end of the text has to meet the right end of the room, measured from where a
        // short text starts.
        Assert.Equal(start + field.Room, label.Owner.LocalPosition.X + label.Box.Right, 0.5f);
        Assert.True(field.Caret!.LocalPosition.X < inside.Right);

        App.Input.Strike(Key.SelectAll);
        App.Input.Strike(Key.Backspace);
        stage.Step();
        // Once the text is gone the label has to return to its first place, or the next short text
        // would start out of view.
        Assert.Equal(start, label.Owner.LocalPosition.X);
    }

    [Fact]
    public void Selecting_all_lets_what_is_typed_or_erased_next_replace_the_whole_text()
    {
        var field = stage.Show(root => root.AddField("名字", 0, 0, 600)).Child<TextField>("名字");
        stage.Click("名字");
        App.Input.Type("小茉莉");
        App.Input.Strike(Key.SelectAll);
        stage.Step();
        Assert.True(field.IsAllSelected && field.Selection!.Owner.Active);

        App.Input.Type("米娜");
        // Typing has replaced the text and ended the selection, so backspace takes only the last
        // character. Were all still selected, nothing would be left.
        App.Input.Strike(Key.Backspace);
        stage.Step();
        Assert.Equal(("米", false), (field.Text, field.IsAllSelected));

        App.Input.Strike(Key.SelectAll);
        App.Input.Strike(Key.Backspace);
        stage.Step();
        Assert.Equal("", field.Text);
        App.Input.Strike(Key.SelectAll);
        stage.Step();
        // An empty text has nothing to select, so the key must leave the field unselected.
        Assert.False(field.IsAllSelected);
    }

    [Fact]
    public void A_digits_field_keeps_its_own_text_until_the_keyboard_leaves_it()
    {
        var fields = stage.Show(root =>
        {
            root.AddField("价格", 0, 200, 600).DigitsOnly = true;
            root.AddField("名字", 0, -200, 600);
        });
        var price = fields.Child<TextField>("价格");
        List<string> taken = [];
        price.FocusLost += () => taken.Add(price.Text);
        stage.Click("价格");

        // Only 1, 2 and 5 stay. The full-width ３ is dropped too, although char.IsDigit would
        // accept it.
        App.Input.Type("1a2-３\n5");
        stage.Step();
        Assert.Equal(("125", "125"), (price.Text, price.Label.Text));
        Assert.Empty(taken);

        // The second click finds the keyboard already gone from the price, so the loss of focus
        // must have been told only once.
        stage.Click("名字");
        stage.Click("名字");
        Assert.Equal(["125"], taken);
    }

    /// <summary>
    /// All areas are 100 by 100 around the given point, and their probes share one list, so the
    /// notes keep the order of events across areas.
    /// </summary>
    private HitArea Area(SceneObject parent, string name, float x = 0, float y = 0)
    {
        var area = parent.AddHitArea(x, y, 100, 100).Named(name);
        Probe.On(area.Owner, notes);
        return area;
    }
}
