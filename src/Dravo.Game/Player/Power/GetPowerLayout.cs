/*
 * Builds the page for the daily power portion and hands its changing parts to two components.
 * GetPowerWindow claims the portion and switches between button and notice, while PlayerWindow
 * keeps the three amounts current.
 */
using Dravo.Game.Ui;

namespace Dravo.Game.Player;

public static class GetPowerLayout
{
    [Layout(GetPowerWindow.Name)]
    public static void Build(SceneObject root)
    {
        var window = root.Add<GetPowerWindow>();
        var dialog = root.AddPopup("每日体力", 1120);
        var body = dialog.Body;

        body.AddPlate("well", 0, 190, dialog.InnerWidth, 520);
        body.AddPicture("afternoon-tea", 0, 190);
        body.AddSparkles(0, 250, 640, 340);
        body.AddLabel("歇一歇，喝杯下午茶吧", 0, -130, TextStyle.Heading);
        body.AddLabel("每天可以免费领取一份体力，超出上限也不会浪费", 0, -196, TextStyle.Hint, dialog.InnerWidth);

        // PlayerWindow writes to all three labels on every frame, so each must be set here.
        body.Add<PlayerWindow>(purse =>
        {
            purse.Power = body.AddPriceTag("icon-power", -256, -296, 232).Amount;
            purse.Gold = body.AddPriceTag("icon-gold", 0, -296, 232).Amount;
            purse.Gems = body.AddPriceTag("icon-gem", 256, -296, 232).Amount;
        });

        // Button and notice share one row: GetPowerWindow hides both until the server answers,
        // then shows exactly one.
        window.m_Button_Get = body.AddButton("任性领取", window.Claim, 0, dialog.ButtonRow, Tone.Mint, 360);
        window.Taken = body.AddChild("Taken", 0, dialog.ButtonRow);
        window.Taken.AddIcon("mark-check", -272, 0, 60);
        window.Taken.AddLabel("今天已经喝过啦，明天再来吧", 34, 0, TextStyle.Done);
    }
}
