using Dravo.Engine.Scenes;
using Dravo.Engine.Ui;

namespace Dravo.Desktop;

/// <param name="SessionId">What proves to the channel that the payer is the account that the uid is of.</param>
/// <param name="Goods">The channel's id of the goods.</param>
internal sealed record Bill(
    string Uid,
    string SessionId,
    string Channel,
    string Fen,
    string ItemName,
    string Goods,
    string Count
);

/// <summary>The channel's payment dialog. No money moves: confirming files an order with the local server.</summary>
internal sealed class PaySheet : Component
{
    public const string Name = "Host-PaySheet";

    private const float PatienceSeconds = 10;
    private const string NoAnswer = "没有收到支付结果。\n如果订单已经生成，稍后会自动到账。";

    public Bill Bill { get; set; } = null!;
    public Uri OrderEndpoint { get; set; } = null!;
    public SceneObject Choices { get; set; } = null!;
    public SceneObject Waiting { get; set; } = null!;
    public Label Note { get; set; } = null!;
    public UIButton CloseButton { get; set; } = null!;

    /// <summary>Replaces a sheet that is still open, as the game keeps only its last purchase too.</summary>
    public static void Open(Bill bill, Uri server)
    {
        App.Scenes.FindAll<PaySheet>().ForEach(sheet => sheet.Close());
        var root = new Template(Name, root => PaySheetLayout.Build(root, bill)).Create(Base.pInit?.m_Camera);
        root.Get<PaySheet>().OrderEndpoint = new Uri(server, "order.php");
    }

    /// <summary>The buttons go at once and never return, so one sheet files one order at most.</summary>
    public void Confirm()
    {
        (Choices.Active, Waiting.Active) = (false, true);
        StartTask(FileOrder());
    }

    public void Decline()
    {
        Tell(PlatformManager.PayCancelMessage.Name, "");
        Close();
    }

    public void Close()
    {
        Owner.Active = false;
        Owner.Destroy();
    }

    private static void Tell(string message, string text) =>
        Run.Current.SendFromHost(PlatformManager.ObjectName, message, text);

    private IEnumerable<Wait> FileOrder()
    {
        using var request = App.Web.PostForm(
            OrderEndpoint.AbsoluteUri,
            [
                new("uid", Bill.Uid),
                new("sid", Bill.SessionId),
                new("channel", Bill.Channel),
                new("goods", Bill.Goods),
                new("amount", Bill.Fen),
                new("count", Bill.Count),
            ]
        );
        yield return request.UntilDoneOrStalled(PatienceSeconds);
        var reply = JsonData.ParseOrNothing(request.Text);
        if (reply.Has("order"))
            Succeed(reply.Text("order"));
        else
            Fail(reply.Has("msg") ? $"支付没有完成：{reply.Text("msg")}" : NoAnswer);
    }

    private void Succeed(string order)
    {
        Tell(
            PlatformManager.PaySuccessMessage.Name,
            Bill.Channel == Channels.Huawei ? $"{order}_{Bill.Goods}_0" : order
        );
        App.Audio.Play(Sounds.Coin);
        Close();
    }

    private void Fail(string reason)
    {
        Tell(PlatformManager.PayFailureMessage.Name, reason);
        (Note.Text, Note.Tint) = (reason, Palette.Highlight);
        (Waiting.Active, CloseButton.Owner.Active) = (false, true);
    }
}
