using Dravo.Game.Ui;

namespace Dravo.Game.Shell;

internal static class GamePlacardLayout
{
    /// <summary>The board scrolls in the pixels of a 720 × 1280 screen.</summary>
    private const float UnitsPerPixel = Kit.ScreenHeight / Screen.Height;
    private const float TextWidth = 500;
    private const float Padding = 10;
    private const float BoardY = 70;

    [Layout(GamePlacardWindow.Name)]
    public static void Build(SceneObject root)
    {
        var window = root.Add<GamePlacardWindow>();
        var dialog = new Dialog(root, "游戏公告", 1180, window.Close, width: 940);
        var body = dialog.Body;
        body.LocalPosition = new Vector3(0, BoardY, 0);
        AddBanner(body);

        var height = GamePlacardWindow.ViewHeight * UnitsPerPixel;
        var middle = window.m_ftTop * UnitsPerPixel - height / 2 - BoardY;
        var width = TextWidth * UnitsPerPixel;
        body.AddPlate("well", 0, middle, width + 60, height + 5 * Padding);
        var view = body.AddClip(0, middle, width + 60, height + 2 * Padding);
        view.AddHitArea(0, 0, width + 60, height).Named("Board").Owner.Add<Drag_Target>().m_Target = root;
        window.m_Text_Label = view.AddParagraph(
            "",
            -width / 2,
            height / 2,
            TextWidth,
            0,
            TextStyle.Body.Sized(22),
            Anchor.TopLeft
        );
        window.m_Text_Label.Owner.LocalScale = new Vector3(UnitsPerPixel);
        root.Add<Drag_Common>().m_PosObj = window.m_Text_Label.Owner;

        body.AddLabel("上下拖动，查看更多", 0, middle - height / 2 - 76, TextStyle.Hint);
        window.m_Label_Close = body.AddLabel("");
        body.AddButton("知道了", window.Close, 0, dialog.ButtonRow + 50, Tone.Rose, 400, 124);
    }

    [Sample(GamePlacardWindow.Name)]
    public static void Sample() =>
        Windows.Open(
            GamePlacardWindow.Name,
            new List<LadiesAnnouncement>
            {
                new() { title = "公告", ctx = "欢迎来到衣橱！" },
            }
        );

    private static void AddBanner(SceneObject body)
    {
        const float y = 400;
        body.AddIcon("title-logo", 0, y, 390);
        body.AddIcon("hub-dress", -300, y - 10, 150).Playing(Motion.Sway(5, 3));
        body.AddIcon("gift", 300, y - 10, 150).Playing(Motion.Sway(-5, 3));
        body.AddSparkles(0, y, 760, 170, rate: 3);
    }
}
