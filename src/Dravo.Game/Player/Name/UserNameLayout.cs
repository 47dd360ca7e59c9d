/*
 * Builds the pop-up in which a new player is named and binds its field, dice and confirm button to
 * the UserNameWindow on the same root.
 */
using Dravo.Game.Ui;

namespace Dravo.Game.Player;

public static class UserNameLayout
{
    [Layout(UserNameWindow.Name)]
    public static void Build(SceneObject root)
    {
        var window = root.Add<UserNameWindow>();
        // Without a close button the player leaves by confirming: the window is deleted after the
        // server accepts the name.
        var dialog = root.AddPopup("创建用户名称", 880, width: 920, closeButton: false);
        var body = dialog.Body;

        body.AddIcon("cat-judge", -258, 180, 280).Playing(Motion.Sway(2, 3));
        body.AddPlate("well", 140, 180, 500, 230);
        body.AddParagraph(
            "欢迎来到晨露小镇！\n新来的搭配师，\n该怎么称呼你呢？",
            140,
            180,
            440,
            190,
            TextStyle.Body.Sized(36)
        );

        window.NameField = body.AddField("输入名字", -64, -62, 650);
        body.AddRoundButton("dice", window.RandomName, 336, -62, Tone.Sky, 108);
        // Fixed text; the limit applied while typing is CSAskCreateLady.WidestName, so change both
        // together.
        body.AddLabel("最多 8 个汉字，或 16 个字母和数字", 0, -172, TextStyle.Hint);
        dialog.Buttons(("就叫这个", window.CommitUserName));
    }
}
