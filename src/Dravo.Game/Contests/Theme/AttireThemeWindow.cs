/*
 * Leads a player from the theme contest's entry panel into a run. Theme_Join asks the server for
 * the stage themes, OnThemes stores them in ThemeProgress and opens StarCostWindow, and its
 * confirmation asks the server to start. The reply to that corrects the star count, resets the
 * run's counters and opens the mission window. The themes must be stored before the start, because
 * the reset touches only stage, total and retries. The prize windows stand beside this path and
 * read their amounts from one fixed theme.
 */
using Dravo.Game.Data;
using Dravo.Game.Missions;
using Dravo.Game.Net;
using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Store;
using Dravo.Game.Ui;

namespace Dravo.Game.Contests;

/// <summary>The theme contest: a run of themed stages, paid once with stars, ranked by its total.</summary>
public sealed class AttireThemeWindow : Component
{
    public const string Name = "Panel-Attire-Theme";
    private const string Scene = "Zhuangbansai";
    private const int NoThemes = 50363;
    private const int Closed = 50364;
    private const int JoinedBefore = 50365;

    [Message]
    public void Reset() { }

    /// <summary>
    /// Joining costs nothing yet: the reply only brings the themes, and the stars are asked for in
    /// StarCostWindow.
    /// </summary>
    public void Theme_Join() => new CSAskCompetitionTheme().Post(cb: OnThemes);

    public void GetTaxis()
    {
        Owner.Active = false;
        Windows.Open(ScoreTaxisWindow.Name);
    }

    public void Close()
    {
        Owner.Active = false;
        Windows.Delete(PrizeTip_Theme.Name);
        Windows.Open(MatchEntryWindow.Name);
        StatAgent.QuitScene(Scene);
    }

    private static void OnThemes(Reply reply)
    {
        switch ((Notice)reply.Result)
        {
            case Notice.ENotice_BeautyContest_HasJoined:
                CueWindow.GetInit().Open(Texts.Of(JoinedBefore), E_CueType.OneButton);
                break;
            case Notice.ENotice_Activities_NotAtTime:
                CueWindow.GetInit().Open(Texts.Of(Closed), E_CueType.OneButton);
                break;
            case Notice.ENotice_OK:
                var run = ThemeProgress.GetInit();
                // The list is replaced before it is checked, so an empty reply also clears the
                // themes of an earlier run.
                run.m_Theme_ID_Cache = reply.Record<SCRetCompetitionTheme>().themes;
                if (run.m_Theme_ID_Cache.Count > 0)
                    Windows.Open(StarCostWindow.Name);
                else
                    Windows.Notice(Texts.Of(NoThemes));
                break;
            default:
                GameData.ShowNotice(reply.Result);
                break;
        }
    }
}

/// <summary>The prizes of the theme contest, which every run reads from its first theme.</summary>
public sealed class PrizeTip_Theme : Component
{
    public const string Name = "Panel-PrizeTip-Theme";

    /// <summary>The theme whose stage prizes every run is promised.</summary>
    public const int PrizeTheme = 1;

    public Label m_Label_Info_0 { get; set; } = null!;
    public Label m_Label_Info_1 { get; set; } = null!;
    public Label m_Label_Info_2 { get; set; } = null!;
    public Label m_Label_Info_3 { get; set; } = null!;

    [Message]
    public void Reset() { }

    public void Close()
    {
        Owner.Send(Messages.ScaleEnd);
        // The deletion happens inside the log message's interpolation, so taking out the log line
        // would also stop the window from being deleted.
        After(1, () => App.Log.Info($"装扮大赛 奖励提示删除 {Base.GetInit().DeleteWindow(Name)}"));
    }

    protected override void OnStart()
    {
        m_Label_Info_0.Text = "前10名可获得随机五星级服装一件哦，机不可失，失不再来。";
        // Without the theme only the first line is filled, and the three stage lines keep the
        // empty text of their layout.
        if (CompetitionThemeTleHelper.InStance.FindCompetTheme(PrizeTheme) is not { } theme)
            return;
        // The indexes 0, 1 and 2 belong to stages 3, 6 and 10, the same pairing that
        // ThemeProgress.StagePrize makes with its progress values 2, 5 and 9.
        m_Label_Info_1.Text = $"完成第三关奖励 {theme.mSessionPrize[0]} 金币";
        m_Label_Info_2.Text = $"完成第六关奖励 {theme.mSessionPrize[1]} 金币";
        m_Label_Info_3.Text = $"完成第十关奖励 {theme.mSessionPrize[2]} 宝石";
    }
}

public sealed class PrizeTip_Theme_Close : Component
{
    public PrizeTip_Theme m_Tip { get; set; } = null!;

    protected override void OnPress(bool isDown)
    {
        // Only the press counts, so letting go does not call Close a second time.
        if (isDown)
            m_Tip.Close();
    }
}

/// <summary>The stage prizes again, for a second look once the prize tip has gone.</summary>
public sealed class ThemePrizeWindow : Component
{
    public const string Name = BundlesNameConfig.ThemePrize;

    public Label m_Info_Label { get; set; } = null!;

    public static void Open() => PanelHelper.Instance().ShowPanel(Name, panel => panel.Send(Messages.Reset));

    [Message]
    public void Reset()
    {
        if (CompetitionThemeTleHelper.InStance.FindCompetTheme(PrizeTip_Theme.PrizeTheme) is not { } theme)
            return;
        var prizes = theme.mSessionPrize;
        m_Info_Label.Text =
            $"完成第三关奖励{prizes[0]}金币\n完成第六关奖励{prizes[1]}金币\n完成第十关奖励{prizes[2]}宝石\n";
    }
}

/// <summary>The theme contest's prize button.</summary>
public sealed class ThemePrize_Open : Component
{
    protected override void OnClick() => ThemePrizeWindow.Open();
}

/// <summary>The prize panel's close button.</summary>
public sealed class ThemePrize_Close : Component
{
    protected override void OnClick() => PanelHelper.Instance().ClosePanel(ThemePrizeWindow.Name);
}

/// <summary>What a run costs, in stars, which the server takes as the run starts.</summary>
public sealed class StarCostWindow : Component
{
    public const string Name = "Panel-StarCostWindow";
    /// <summary>
    /// The join button's price tag, the question and the check in Cost_Confirm share this number,
    /// but what she has left afterwards comes from the server's reply.
    /// </summary>
    public const int m_nCost = 5;

    public Label m_Info_Label { get; set; } = null!;

    [Message]
    public void Reset() => m_Info_Label.Text = $"需要花费 {m_nCost} 个星星素材，\n你确定要参加吗？";

    public void Cost_Confirm()
    {
        // Exactly 5 stars are enough; with 4 she gets the notice and no request is sent.
        if (Owned() < m_nCost)
        {
            Windows.Notice("星星素材不够，不能参加啊！\n(星星可以在商城购买)");
            return;
        }
        new CSAskCompetitionStart().Ask(StartRun);
    }

    /// <summary>
    /// A material that is not in the depot counts as 0 stars.
    /// </summary>
    private static int Owned() => MaterialDepotHelper.InStance.FindMaterial(Common.nMaterialStarID)?.num ?? 0;

    /// <summary>Her stars are what the server has left her, and stage 1 begins.</summary>
    private static void StartRun(Reply reply)
    {
        // The depot takes a difference, so the server's remaining count is turned into one: with
        // 12 owned and 7 in the reply it adds -5, which leaves 7.
        PlayerHelper.InStance.AddMaterialToDepot(
            Common.nMaterialStarID,
            reply.Record<SCRetCompetitionStart>().star - Owned()
        );
        Windows.Hide(Name);
        Windows.Hide(AttireThemeWindow.Name);
        // Stage, total and free retries go back to 0, 0 and 3 before the mission window opens on
        // the first stage.
        ThemeProgress.GetInit().ResetThemeProgress();
        Windows.Open(Mission.Name, EUI_Type.Theme);
    }
}
