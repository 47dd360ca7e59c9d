/*
 * Builds the busy masks and the waiting window out of scene objects. The scene's masks and the
 * panel's share AddMasks, which makes a network mask and a full-screen mask and hands them to the
 * BusyMasks component that raises and closes them. Each mask is a pair: a hit area that is
 * switched at once, and a look drawn by a callback, which MaskLook fades after it.
 */
using Dravo.Game.Shell;

namespace Dravo.Game.Ui;

public static class MaskLayout
{
    /// <summary>
    /// Seconds. A wait shorter than this blocks input but shows no picture.
    /// </summary>
    private const float NetworkGrace = 0.35f;

    /// <summary>Degrees by which the masks' doily can be turned and look the same.</summary>
    internal const float DoilySymmetry = 90;

    /// <summary>
    /// RotatingText takes these in order and wraps round by their count, so the list must not be
    /// empty.
    /// </summary>
    private static readonly string[] Tips =
    [
        "先看清关卡的主题，再挑选合适的风格",
        "发型和鞋子也会加分，别忘了它们哦",
        "在衣橱里给衣服升级，搭配得分会更高",
        "体力会随时间慢慢恢复，喝杯茶再来吧",
        "地图上的宝箱里藏着漂亮的衣服",
        "小小的饰品，常常是拿到高分的秘诀",
        "给喜欢的衣服换个颜色，又是新的心情",
    ];

    /// <summary>What hangs on the washing line, and where its peg is.</summary>
    private static readonly (string Sprite, float X, float Y)[] Washing =
    [
        ("part-2", -400, 648),
        ("part-3", -200, 604),
        ("part-7", 0, 590),
        ("part-4", 200, 604),
        ("part-5", 400, 648),
    ];

    /// <summary>
    /// With a full-screen mask of its own, SmallLoading raises these masks directly instead of
    /// opening the panel.
    /// </summary>
    public static void BuildSceneMasks(SceneObject root) => AddMasks(root.Add<SmallLoading>());

    [Layout(SmallLoadingNew.Name)]
    public static void BuildPanel(SceneObject root) => AddMasks(root.Add<SmallLoadingNew>());

    [Layout(LoadingWindow.Name)]
    public static void BuildWaitingWindow(SceneObject root)
    {
        root.Layer = Layer.Mask;
        root.AddBackdrop().Playing(Motion.FadeIn());
        var window = root.Add<LoadingWindow>();
        var plate = root.AddPlate("dialog", 0, 0, 620, 560).Playing(Motion.PopIn).Owner;
        plate.AddRays(0, 80, 340);
        // The order of these calls sets the numbers that LoadingWindow.Reset takes: 0 for the
        // outfit, 1 for the opponent, 2 for the judges.
        AddCase("hub-dress", "正在提交装扮");
        AddCase("hub-arena", "正在寻找对手");
        AddCase("cat-judge", "评委正在打分");
        plate.AddWaitingDots(0, -170);

        void AddCase(string icon, string text)
        {
            var look = plate.AddChild("Case");
            look.AddIcon(icon, 0, 80, 220).Playing(Motion.Sway(5, 1.6f));
            look.AddLabel(text, 0, -90, TextStyle.Heading);
            window.m_CaseList.Add(look);
        }
    }

    /// <summary>Three hearts that appear in turn.</summary>
    public static Loading_Point AddWaitingDots(this SceneObject parent, float x, float y, float size = 44)
    {
        var row = parent.AddChild("Dots", x, y);
        return row.Add<Loading_Point>(dots =>
        {
            for (var i = -1; i <= 1; i++)
            {
                // A faint heart stays under each place, so the row remains visible when no dot is
                // lit. Only the heart added after it joins m_PointList. At size 44 they stand at
                // -61.6, 0 and 61.6.
                row.AddIcon("heart", i * size * 1.4f, 0, size).Alpha = 0.25f;
                dots.m_PointList.Add(
                    row.AddIcon("heart", i * size * 1.4f, 0, size).Playing(Kit.RecurringPop(Motion.PopIn)).Owner
                );
            }
        });
    }

    private static void AddMasks(BusyMasks masks)
    {
        masks.Owner.Layer = Layer.Mask;
        masks.NetLoadingObj = AddMask(masks.Owner, "网络Loading", NetworkGrace, DrawNetworkMask);
        masks.FullLoadingObj = AddMask(masks.Owner, "全屏Loading", 0, DrawFullMask);
    }

    private static SceneObject AddMask(SceneObject root, string name, float grace, Action<SceneObject> draw)
    {
        var mask = root.AddHitArea(0, 0, Kit.ScreenWidth, Kit.ScreenHeight).Named(name).Hidden().Owner;
        // A sibling of the hit area rather than its child, so it can still fade out once the mask
        // is inactive.
        var look = root.AddChild("Look");
        look.Active = false;
        draw(look);
        // Sits on the root, not on the mask or the look, because it has to keep running while
        // those two are switched off.
        root.Add<MaskLook>(fade => (fade.Mask, fade.Look, fade.Grace) = (mask, look, grace));
        return mask;
    }

    private static void DrawNetworkMask(SceneObject look)
    {
        look.Add<Shade>(shade => (shade.Size, shade.Tint) = (Kit.FullScreen, Palette.Dusk.Faded(0.5f)));
        look.AddPlate("panel", 0, 0, 320, 320);
        look.AddIcon("mask-wreath", 0, 35, 180).Owner.Add<selfRotate>().m_vRate = new Vector3(0, 0, -160);
        look.AddIcon("heart", 0, 33, 64).Playing(Motion.Breathe(Pose.Of(scale: 1.2f), 0.8f));
        look.AddLabel("请稍候", 0, -98, TextStyle.Small);
    }

    private static void DrawFullMask(SceneObject look)
    {
        look.AddSky();
        foreach (var (i, (sprite, x, y)) in Washing.Index())
        {
            var peg = look.AddChild("Peg", x, y);
            // Garment and peg are children of one object, so the sway swings them together about
            // the peg.
            peg.AddIcon(sprite, 0, -84, 176);
            peg.AddIcon("mask-peg", 0, 0, 64);
            // Neighbours sway in opposite directions, and the second value climbs from 1.5 to 1.98
            // along the line, so no two pieces move alike.
            peg.Add<Animator>()
                .WithDefault("show", Motion.Sway(i % 2 == 0 ? 7 : -7, 1.5f + i * 0.12f).Stepped(Kit.BriskSteps));
        }

        // Its scallops, flowers and beads look the same turned by a right angle, and each step of its turn is copied
        // from a copy turned once to that angle, for it is drawn no wider than such copies are made.
        var doily = look.AddIcon("mask-doily", 0, 10, Kit.WidestTurningRays).Playing(Motion.Spin(40));
        (doily.IsRound, doily.Symmetry) = (true, DoilySymmetry);
        look.AddIcon("cat-judge", 0, 5, 380).Playing(Motion.Breathe(Pose.Of(y: 22, angle: 2), 1.5f));
        look.AddSparkles(0, 60, 900, 800, rate: 12).Tinted(Palette.Gold).Burst = 8;
        look.AddRibbon("马上就好", 0, -310, 560);
        look.AddWaitingDots(0, -430);
        look.AddPlate("pill", 0, -560, 860, 88);
        // Starts empty, as RotatingText writes a tip each time the look is enabled.
        look.AddLabel("", 0, -560, TextStyle.Body.Sized(34), 780).Owner.Add<RotatingText>(tip => tip.Lines = Tips);
    }
}
