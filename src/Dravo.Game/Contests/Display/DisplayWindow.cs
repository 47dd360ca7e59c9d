using Dravo.Game.Shell;
using Dravo.Game.Store;
using Dravo.Game.Ui;

namespace Dravo.Game.Contests;

/// <summary>The display contest: an outfit a day, ranked by how precious its clothes are.</summary>
public sealed class DisplayWindow : Component
{
    public const string Name = "Panel-Attire-Display";
    private const string Scene = "Xuanbaosai";

    [Message]
    public void Reset() { }

    public void Display_Join() => ContestDressing.Open(Owner, EUI_Type.Display);

    public void Close()
    {
        Owner.Active = false;
        Windows.Delete(PrizeTip_Display.Name);
        Windows.Open(MatchEntryWindow.Name);
        StatAgent.QuitScene(Scene);
    }
}

/// <summary>The display contest's prizes for the places of the day.</summary>
public sealed class PrizeTip_Display : Component
{
    public const string Name = "Panel-PrizeTip-Display";

    public static readonly string[] Prizes =
    [
        "第一名奖励 50 宝石",
        "第二名奖励 40 宝石",
        "第三名奖励 30 宝石",
        "第四到十名奖励 20 宝石",
        "第十一到三十名奖励 10 宝石",
    ];

    private const float DeleteAfter = 1;

    public Label m_Label_Info_0 { get; set; } = null!;
    public Label m_Label_Info_1 { get; set; } = null!;
    public Label m_Label_Info_2 { get; set; } = null!;
    public Label m_Label_Info_3 { get; set; } = null!;
    public Label m_Label_Info_4 { get; set; } = null!;

    [Message]
    public void Reset() { }

    /// <summary>Closes at the press, and leaves the next opening to build it afresh.</summary>
    public void Close()
    {
        Owner.Send(Messages.ScaleEnd);
        After(DeleteAfter, () => App.Log.Info($"炫宝赛 奖励提示删除 {Base.GetInit().DeleteWindow(Name)}"));
    }

    protected override void OnStart()
    {
        Label[] labels = [m_Label_Info_0, m_Label_Info_1, m_Label_Info_2, m_Label_Info_3, m_Label_Info_4];
        foreach (var (label, text) in labels.Zip(Prizes))
            label.Text = text;
    }
}
