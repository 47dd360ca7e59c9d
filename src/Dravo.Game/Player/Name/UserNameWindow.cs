using Dravo.Game.Net;
using Dravo.Game.Shell;
using Dravo.Game.Social;
using Dravo.Game.Ui;

namespace Dravo.Game.Player;

/// <summary>Asks a new player for her name, and proposes one.</summary>
public sealed class UserNameWindow : Component
{
    public const string Name = "Panel-UserName";

    private const string SpecialCharList = "_[]{};:'\"/,.<>?-=+!@#$%^&*()~` 。，￥·【】《》";

    /// <summary>The first and second halves of names, which are drawn independently.</summary>
    private List<string[]> halves = [];

    public TextField NameField { get; set; } = null!;

    /// <summary>The first forbidden character of a name, or the empty text.</summary>
    public static string CheckSpecialChar(string str) => string.Concat(str.Where(SpecialCharList.Contains).Take(1));

    public void RandomName()
    {
        if (halves.Count > 0)
            NameField.Text = App.Random.Pick(halves)[0] + App.Random.Pick(halves)[1];
    }

    public void ClearNameLable() => NameField.Text = "";

    public void CommitUserName()
    {
        var name = NameField.Text;
        if (name == "")
            Windows.Notice("名称不能为空哦！");
        else if (CheckSpecialChar(name) is not "" and var forbidden)
            Reject($"存在特殊字符【{Shown(forbidden)}】,请重新注册！");
        else if (WordsFilter.CheckWords(name))
            Reject("名称内含有不支持的字符，请修改");
        else
            Submit(name);
    }

    protected override void OnCreated() => NameField.Changed += KeepWithinWidth;

    protected override void OnStart()
    {
        var lines = App.Resources.Find("NameList")?.Text?.Split('\n') ?? [];
        halves = [.. lines.Select(line => line.Split(',')).Where(pieces => pieces.Length == 2)];
        RandomName();
    }

    private static void ShowRefusal(int result)
    {
        if ((Notice)result is Notice.ENotice_NickName_InvalidFormat or Notice.ENotice_NickName_InvalidLen)
            Windows.Notice("名称不符合规范");
        else if ((Notice)result is Notice.ENotice_NickName_Exist)
            Windows.Notice("该名称已存在");
        else
            GameData.ShowNotice(result);
        SmallLoading.GetInit().Close(E_CloseType.All);
    }

    /// <summary>The field takes no more than the server would: a letter too many is dropped as it is typed.</summary>
    private void KeepWithinWidth()
    {
        var name = NameField.Text;
        while (CSAskCreateLady.WidthOf(name) > CSAskCreateLady.WidestName)
            name = name[..^(char.IsLowSurrogate(name[^1]) ? 2 : 1)];
        if (name != NameField.Text)
            NameField.Text = name;
    }

    /// <summary>A blank between the brackets would look like no character at all.</summary>
    private static string Shown(string character) => character == " " ? "空格" : character;

    private void Reject(string reason) => CueWindow.GetInit().Open(reason, E_CueType.NoneButton, ClearNameLable);

    /// <summary>The mask is opened here so that it stays up until the player's data have come too.</summary>
    private void Submit(string name)
    {
        SmallLoading.GetInit().Open(0, false);
        new CSAskCreateLady { name = name }.PostLit(cb: reply =>
        {
            if (reply.Ok)
                GoOn();
            else
                ShowRefusal(reply.Result);
        });
    }

    /// <summary>She is named once for all, so the window lets go of itself once it has closed.</summary>
    private void GoOn()
    {
        StartWindow.Tell(StartWindow.RequestBasicDataFromServerMessage);
        Owner.Send(Messages.ScaleEnd);
        After(CommonData.ftCloseDelay, () => Windows.Delete(Name));
        if (!App.Host.IsEditor)
            PlayerHelper.InStance.ReportToHost();
    }
}
