/*
 * Builds the scene of the magic room: three mode tabs, a stage with one play area for each mode, a
 * cover over the draw buttons and a start panel for each mode. GamingWindow finds the tab, panel
 * and play area of a mode at the same index in its lists, so each list is filled in the order gold
 * draw, tap game, gem draw. The tap area carries its own Gaming_CrazyGold component, which
 * receives the taps and the burst effects made here.
 */
using Dravo.Game.Store;
using Dravo.Game.Ui;

namespace Dravo.Game.Events;

internal static class GamingLayout
{
    private const float StageY = 60;
    private const float StageWidth = 1000;
    private const float StageHeight = 1100;
    private const float PlayY = -390;
    private const float TipY = -700;
    /// <summary>
    /// Gaming_CrazyGold picks a burst by the tap count modulo 8, so fewer than eight here would
    /// make it index past the end of its list.
    /// </summary>
    private const int TapEffects = 8;

    /// <summary>
    /// The order must match the Modes array in GamingWindow, which turns a mode into an index for
    /// the lists filled below.
    /// </summary>
    private static readonly (EUI_Type Mode, string Caption)[] Modes =
    [
        (EUI_Type.Gaming_Gold, "金币抽奖"),
        (EUI_Type.Gaming_CrazyGold, "疯狂点击"),
        (EUI_Type.Gaming_Gem, "宝石抽奖"),
    ];

    [Layout(GamingWindow.Name)]
    public static void Build(SceneObject root)
    {
        var window = root.Add<GamingWindow>();
        var page = new Page(root, "", window.Close_GamingWindow).WithPurses(Holding.Gold, Holding.Gems);
        window.m_Title_Label = page.Title;
        foreach (var (i, (mode, caption)) in Modes.Index())
            window.m_Button_Mode.Add(root.AddTab(caption, () => window.Gaming_Switch(mode), (i - 1) * 320, 690, 300));

        var stage = root.AddPlate("panel", 0, StageY, StageWidth, StageHeight).Owner;
        // Across the whole stage, where turning rays would draw most of the screen again at each step.
        stage.AddStillRays(0, 160, 900).Tinted(Palette.Gold.Faded(0.6f));
        // The three play areas are added in mode order. AddDraw appends its own group, while
        // AddTapGame returns one to be appended here, so moving any of these calls would show the
        // wrong area for a mode.
        AddDraw(stage, window, "hub-lottery", Palette.Gold, "抽一次", out var free0);
        window.m_Label_Free_0 = free0;
        window.m_ButtonGroup.Add(AddTapGame(stage, window));
        AddDraw(stage, window, "hub-suit", Palette.Sky, "抽一次", out var free2);
        window.m_Label_Free_2 = free2;

        // Lies at the height of the draw buttons and shows until a mode is entered. It does not
        // reach the tap pad, whose taps are refused by the game itself until it runs.
        window.m_Cover_Obj = stage.AddChild("Cover", 0, PlayY);
        window.m_Cover_Obj.AddHitArea(0, 0, StageWidth, 300);
        window.m_Cover_Obj.AddPlate("card", 0, 0, 620, 150);
        window.m_Cover_Obj.AddIcon("mark-lock", -230, 0, 64);
        window.m_Cover_Obj.AddLabel("点击下方的按钮开始", 30, 0, TextStyle.Strong, 460);

        foreach (var (i, (mode, _)) in Modes.Index())
        {
            var tip = root.AddChild($"Tip-{i}", 0, TipY);
            window.m_Label_Tip.Add(tip.AddParagraph("", 0, 110, 900, 100, TextStyle.Strong));
            // All three buttons call the same method, which goes by the window's current mode and
            // not by the panel pressed.
            tip.AddButton("开始", window.EnterCurMode, 0, -20, Tone.Rose, 360, 120).Named("enter");
            window.m_Button_Tip.Add(tip);
        }
    }

    /// <summary>A draw's play area: its emblem, the button that draws and the free draws left.</summary>
    private static void AddDraw(
        SceneObject stage,
        GamingWindow window,
        string emblem,
        Colour tint,
        string caption,
        out Label free
    )
    {
        // The number is the group's index in the list: the first draw is Draw-0, and the second is
        // Draw-2 because the tap game has taken index 1.
        var group = stage.AddChild($"Draw-{window.m_ButtonGroup.Count}");
        group.AddIcon("disc", 0, 160, 560).Tinted(tint.Faded(0.35f));
        group.AddIcon(emblem, 0, 160, 480).Playing(Motion.Breathe(Pose.Of(scale: 1.04f), 2.4f));
        group.AddSparkles(0, 160, 640, 640, rate: 4);
        free = group.AddLabel("", 0, -190, TextStyle.Strong, 800);
        group.AddButton(caption, window.Gaming_Play, 0, PlayY, Tone.Gold, 360, 120).Named("draw");
        window.m_ButtonGroup.Add(group);
    }

    /// <summary>The tap game: a heart to tap as fast as she can, with a burst at each tap, and the time left.</summary>
    private static SceneObject AddTapGame(SceneObject stage, GamingWindow window)
    {
        var group = stage.AddChild("TapGame");
        var game = group.Add<Gaming_CrazyGold>();
        var pad = group.AddIcon("disc", 0, 120, 620).Tinted(Palette.Rose.Faded(0.3f)).AsButton(game.Card_Click);
        pad.Named("tap").Sound = Sounds.Coin;
        var heart = group.AddIcon("heart", 0, 120, 440).Playing(Motion.Breathe(Pose.Of(scale: 1.08f), 0.6f));
        for (var i = 0; i < TapEffects; i++)
        {
            // Eight bursts stand 45 degrees apart on a circle of 260 round the heart's centre:
            // burst 0 at (260, 120), burst 2 at (0, 380).
            var angle = i * MathF.Tau / TapEffects;
            var burst = group.AddBurst("sparkle", 260 * MathF.Cos(angle), 120 + 260 * MathF.Sin(angle), 160, 8);
            game.m_EffectList.Add(burst.Tinted(Palette.Gold).Hidden().Owner);
        }
        heart.Owner.Depth = 1;
        game.m_CountDown_Obj = group.AddLabel("", 0, 470, TextStyle.Heading.Sized(56), 800);
        group.AddLabel("3秒内点得越多，奖励越丰厚", 0, -260, TextStyle.Hint, 800);
        return group;
    }

    [Sample(GamingWindow.Name)]
    public static void Sample() => Windows.Open(GamingWindow.Name, EUI_Type.Gaming_Gold);
}
