/*
 * Builds the content of the payment dialog and hands the PaySheet the parts that it switches
 * later. PaySheet.Open runs Build through a template and sets the order's endpoint only
 * afterwards, so nothing here may read it.
 */
using Dravo.Engine.Scenes;

namespace Dravo.Desktop;

internal static class PaySheetLayout
{
    private const float Width = 740;

    public static void Build(SceneObject root, Bill bill)
    {
        var sheet = root.Add<PaySheet>();
        sheet.Bill = bill;
        var dialog = new Dialog(root, "模拟支付", 940, layer: Layer.MessageBox);
        var body = dialog.Body;

        var well = body.AddPlate("well", 0, 170, Width, 340).Owner;
        well.AddRays(-210, 0, 310);
        well.AddIcon("icon-money", -210, 0, 190);
        well.AddLabel(bill.ItemName.Trim(), 120, 92, TextStyle.Strong.Sized(44), 420);
        well.AddLabel(Yuan(bill.Fen), 120, -6, TextStyle.Highlight.Sized(92), 420);
        well.AddLabel(
            bill.Channel == Channels.Tencent ? "补足差额，充入模拟余额" : "模拟钱包付款",
            120,
            -104,
            TextStyle.Hint
        );

        body.AddLabel("这是模拟支付，不会扣除真实费用", 0, -66, TextStyle.Heading.Sized(42), Width);
        // Kept by the sheet because Fail replaces this text with the reason.
        sheet.Note = body.AddParagraph(
            "确认后，商品会照常发放到你的账号。",
            0,
            -170,
            Width,
            110,
            TextStyle.Hint.Sized(34)
        );

        // Choices, Waiting and CloseButton share one row, so one shows at a time: Confirm swaps
        // the first for the second, Fail the second for the third.
        sheet.Choices = body.AddChild("Choices", 0, dialog.ButtonRow);
        sheet.Choices.AddButton("取消支付", sheet.Decline, 180, 0);
        sheet.Choices.AddButton("确认支付", sheet.Confirm, -180, 0, Tone.Gold);
        sheet.Waiting = body.AddChild("Waiting", 0, dialog.ButtonRow);
        sheet.Waiting.AddWaitingDots(0, 0);
        sheet.Waiting.Active = false;
        sheet.CloseButton = body.AddButton("知道了", sheet.Close, 0, dialog.ButtonRow, Tone.Rose).Hidden();
    }

    /// <summary>
    /// Decimal division keeps the fen exact: at 100 to the yuan, "1250" reads ¥12.50. Text that is
    /// no number throws.
    /// </summary>
    private static string Yuan(string fen) => $"¥{decimal.Parse(fen) / ShareManager.FenPerYuan:0.00}";
}
