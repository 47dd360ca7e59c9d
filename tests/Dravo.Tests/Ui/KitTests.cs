/*
 * Drives the shared controls of a page through a test stage, first uncovered and then beneath a
 * dialog. BuildPage lays out the whole page in its own root, and its callbacks append to the click
 * list that the test reads afterwards. The dialog goes into a second root on top, which its close
 * callback destroys, so the page has to be shown first and clicked again last.
 */
namespace Dravo.Tests;

public sealed class KitTests
{
    [Fact]
    public void The_controls_of_a_page_work_until_a_dialog_covers_them()
    {
        using var stage = new TestStage();
        List<string> clicks = [];
        var page = stage.Show(root => BuildPage(root, clicks));

        stage.Click("鞋子", "购买", "back");
        stage.Type("请输入名字", "[FF0000]小朵");
        stage.Screenshot("Kit-Page");

        Assert.Equal(["shoes", "buy", "back"], clicks);
        // Clicking 鞋子 must also turn off 连衣裙, which BuildPage set on, hence false then true.
        // Take(2) leaves later toggles, such as the switch, out of the comparison.
        Assert.Equal([false, true], page.FindAll<Toggle>().Take(2).Select(tab => tab.IsOn));
        Assert.True(stage.Sees("[FF0000]小朵"));
        Assert.False(stage.CanClick("已领取"));

        stage.Show(root =>
        {
            var dialog = new Dialog(root, "提示", 560, onClose: () => root.Destroy());
            dialog.Paragraph("确定花费[FF6D3B]1200[-]金币购买「晴空茶会」吗？买下以后就可以在换装时穿上啦。");
            dialog.Buttons(("取消", null), ("确定", null));
        });
        stage.Wait(0.5f);
        stage.Screenshot("Kit-Dialog");
        Assert.False(stage.CanClick("购买"));
        // The page's button takes a click again only because closing has destroyed the dialog's
        // root.
        stage.Click("close", "购买");
    }

    private static void BuildPage(SceneObject root, List<string> clicks)
    {
        _ = new Page(root, "衣橱", () => clicks.Add("back"));
        root.AddTab("连衣裙", null, -380, 710).IsOn = true;
        root.AddTab("鞋子", () => clicks.Add("shoes"), -130, 710);
        root.AddSwitch(null, 100, 710).IsOn = true;
        root.AddPurse("icon-gold", 360, 710, 280, plus: true).Amount.Text = "128000";

        root.AddPlate("panel", 0, 330, 1020, 620);
        var list = root.AddScrollView(0, 330, 980, 570);
        list.Content.AddChild("Cells", 0, -150)
            .Add<Grid>(grid => (grid.Columns, grid.CellSize, grid.Centred) = (4, new(240, 290), true));
        // Seven cells in four columns make one full row and a second of three, which shows how the
        // grid centres a short row.
        for (var i = 0; i < 7; i++)
        {
            var cell = list.Content.Child("Cells").AddItemCell(0, 0);
            (cell.Icon.Sprite, cell.Name.Text, cell.Count.Text) = ("hub-dress", "晴空茶会", Counts.Times(i + 1));
            cell.Root.AddBadge("新", 95, 120);
        }

        root.AddStars(5, -350, -60);
        root.AddPriceTag("icon-gem", -80, -60).Amount.Text = "360";
        root.AddProgressBar(270, -60, 400).FillAmount = 0.6f;
        root.AddField("请输入名字", -150, -200, 640);
        root.AddIconButton("hub-mall", "商城", null, 380, -210);
        root.AddEmptyNote("这里还空着呢", 0, -480).Active = true;
        root.AddButton("已领取", null, -340, -800, Tone.Mint).Enabled = false;
        root.AddButton("试穿", null, 0, -800);
        root.AddButton("购买", () => clicks.Add("buy"), 340, -800, Tone.Rose);
    }
}
