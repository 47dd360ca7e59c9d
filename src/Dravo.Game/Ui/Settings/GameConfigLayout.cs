/*
 * Builds the settings window: a dialog with one row for the sound and one for the light, where
 * each row is a single large button that calls the window's flip method, and its two switch plates
 * become the markers that the window shows or hides.
 */
namespace Dravo.Game.Ui;

public static class GameConfigLayout
{
    [Layout(GameConfigWindow.Name)]
    public static void Build(SceneObject root)
    {
        // Added first, since the dialog and both rows take its methods as callbacks.
        var window = root.Add<GameConfigWindow>();
        var body = new Dialog(root, "游戏设置", 700, window.Close).Body;
        (window.m_Obj_Sound_On, window.m_Obj_Sound_Off) = AddRow(
            body.AddPlate("well", 0, 130, 760, 180).Owner,
            "setting-sound",
            "声音：",
            "背景音乐与音效",
            window.Sound_On_Off
        );
        (window.m_Obj_Light_On, window.m_Obj_Light_Off) = AddRow(
            body.AddPlate("well", 0, -75, 760, 180).Owner,
            "setting-light",
            "光效：",
            "星光、花瓣与指尖闪光",
            window.Light_On_Off
        );

        // Each account of this computer's player is her own; another player starts the game as somebody else.
        body.AddLabel("想换一位玩家？启动游戏时加上 --account 名字", 0, -225, TextStyle.Hint);
    }

    private static (SceneObject On, SceneObject Off) AddRow(
        SceneObject row,
        string icon,
        string title,
        string hint,
        Action flip
    )
    {
        row.Get<Picture>().AsButton(flip).PressedScale = 0.98f;
        row.AddIcon(icon, -290, 0, 120);
        row.AddLabel(title, -210, 28, TextStyle.Strong.Sized(42), anchor: Anchor.Left);
        row.AddLabel(hint, -210, -30, TextStyle.Hint, anchor: Anchor.Left);
        // Both plates lie on the same spot, so at most one may be active. The order of the
        // returned pair matters: swapped, it would still compile but show the switch reversed.
        var on = row.AddPlate("switch-on", 260, 0, 173, 90).Owner;
        on.AddLabel("开", -36, 1, TextStyle.Light);
        var off = row.AddPlate("switch-off", 260, 0, 173, 90).Owner;
        off.AddLabel("关", 36, 1, TextStyle.Small);
        return (on, off);
    }
}
