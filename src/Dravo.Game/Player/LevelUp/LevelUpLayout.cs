/*
 * Lays out the level-up pop-up: the girl on the left against rays and a doily, and on the right a
 * table of four rows, each with an old and a new value. Build creates the labels empty and hands
 * each pair to the LevelUpWindow component as a Step; initData supplies the level-up data
 * afterwards, as Sample shows.
 */
using Dravo.Game.Dress;
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Player;

public static class LevelUpLayout
{
    /// <summary>It opens together with the battle's result, and must not end up beneath it.</summary>
    private const int AboveBattleResult = 40;

    /// <summary>
    /// Shared by the rays, doily, glow, girl and sparkles, so they move together.
    /// </summary>
    private const float GirlX = -240;

    [Layout(LevelUpWindow.Name)]
    public static void Build(SceneObject root)
    {
        root.Depth = AboveBattleResult;
        var window = root.Add<LevelUpWindow>();
        var dialog = new Dialog(root, "升级啦", 1020, width: 980);
        dialog.Backdrop.AddStillRays(0, 60, 1900).Alpha = 0.55f;
        dialog.Buttons(("太棒了", window.close));

        dialog.Body.AddRays(GirlX, 90, 520);
        dialog.Body.AddIcon("doily", GirlX, 90, 400);
        dialog.Body.AddPlate("glow", GirlX, -236, 240, 50).Tinted(Palette.Plum.Faded(0.4f));
        root.AddGirl(GirlX, 84, scale: 0.4f);
        // The girl and the table hang under root, not under the dialog's body, so each needs its
        // own delayed fade. The lookup needs "PosObj" and its Animator to exist by now.
        root.Child("PosObj").Get<Animator>().WithDefault("show", FadeInOverTheDialog);

        var table = root.AddChild("txt", 204, 60);
        table.Add<Animator>().WithDefault("show", FadeInOverTheDialog);
        window.Level = AddRow(table, "level", "等级", 234, "card-gold");
        window.Attack = AddRow(table, "attack", "攻击", 78, "card");
        window.Defense = AddRow(table, "defense", "防御", -78, "card");
        window.Hp = AddRow(table, "hp", "生命", -234, "card");
        root.AddSparkles(GirlX, 80, 420, 640, rate: 8).Tinted(Palette.Gold);
        root.AddBurst("star", 0, 300, reach: 560, count: 24);
    }

    private static Motion FadeInOverTheDialog => Motion.FadeIn() with { Delay = 0.15f };

    /// <summary>
    /// Rows stand 156 apart and plates are 140 high, which leaves a gap of 16. The arrow at 40 sits
    /// between the two value labels, named for example "hp1" and "hp2".
    /// </summary>
    private static LevelUpWindow.Step AddRow(SceneObject table, string name, string caption, float y, string plate)
    {
        table.AddPlate(plate, 0, y, 450, 140);
        table.AddLabel(caption, -152, y, TextStyle.Heading.Sized(36));
        table.AddIcon("glyph-right", 40, y, 34).Tinted(Palette.Mint);
        return new(
            table.AddLabel("", -42, y, TextStyle.Strong, 116).Named($"{name}1"),
            table.AddLabel("", 128, y, TextStyle.Highlight.Sized(46), 130).Named($"{name}2")
        );
    }

    [Sample(LevelUpWindow.Name)]
    public static void Sample() =>
        PanelHelper
            .Instance()
            .ShowPanel(LevelUpWindow.Name, panel => panel.Get<LevelUpWindow>().initData(new LevelupInfoVo(2)));
}
