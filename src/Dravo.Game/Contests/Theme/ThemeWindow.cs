/*
 * Runs the dressing of a contest stage and the question after a failed one. ThemeWindow.Reset
 * looks up the current stage's theme, shows where the run stands and hands the clothes, sorted by
 * body part, to ClothGroups, which then takes each confirmed choice. ScoreBreakWindow is opened
 * with a price, and Continue and Break act on it. Both windows read the run from ThemeProgress,
 * which must therefore be set up before they open.
 */
using Dravo.Game.Data;
using Dravo.Game.Dress;
using Dravo.Game.Missions;
using Dravo.Game.Net;
using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Store;
using Dravo.Game.Ui;

namespace Dravo.Game.Contests;

/// <summary>The dressing of a theme contest stage: the theme's clothes group by group, then its score button.</summary>
public sealed class ThemeWindow : Component
{
    public const string Name = "Panel-Theme-UI";

    /// <summary>The dress comes before the coat.</summary>
    private static readonly EAvtPart[] PartOrder =
    [
        EAvtPart.HAIRFRONT,
        EAvtPart.CLOTH,
        EAvtPart.PANTS,
        EAvtPart.DRESS,
        EAvtPart.OVERCOAT,
        EAvtPart.SOCKS,
        EAvtPart.SHOOES,
        EAvtPart.HEADDRESS,
        EAvtPart.EARRINGS,
        EAvtPart.NECKLACE,
        EAvtPart.BRACELET,
        EAvtPart.WAISTDEC,
        EAvtPart.ANKLET,
        EAvtPart.SPECIAL,
        EAvtPart.BAG,
    ];

    public Label m_MissionName_Label { get; set; } = null!;
    public Label m_Progress_Label { get; set; } = null!;
    public Label m_Retry_Label { get; set; } = null!;
    public ScoreLerp m_Score_Obj { get; set; } = null!;
    public List<Theme_Element> m_Element_List { get; } = [];
    public SceneObject m_Button_Score { get; set; } = null!;
    public List<int> m_AttireData => Groups.Offered;
    public int m_nProgress => Groups.Progress;

    /// <summary>
    /// Built on first use, because the layout assigns m_Button_Score only after the component
    /// exists. Reading Groups before that would keep a null button for good.
    /// </summary>
    private ClothGroups Groups => field ??= new(m_Element_List, m_Button_Score);

    /// <summary>The theme's clothes in the order of the groups.</summary>
    public static List<int> ParseData(CompetitionThemeDetail theme) =>
        [.. PartOrder.SelectMany(part => theme.mCloths[(int)part].Where(id => id != 0).Select(id => (int)id))];

    [Message]
    public void Reset()
    {
        var run = ThemeProgress.GetInit();
        if (CompetitionThemeTleHelper.InStance.FindCompetTheme(run.GetOneTheme()) is not { } theme)
            return;
        m_MissionName_Label.Text = theme.mThemeName;
        // Progress counts from 0, so the first stage shows as 1.
        m_Progress_Label.Text = $"第{run.m_nTheme_Progress + 1}关";
        m_Retry_Label.Text = $"可免费重试{run.m_nTheme_Retry}次";
        m_Score_Obj.SetDestNum(new ScoreLerp.ScoreInfo(run.m_nTheme_Total, bReset: true));
        // The clothes become one flat list without the zeros: with 11, 0, 12 under HAIRFRONT and
        // 21 under CLOTH it begins 11, 12, 21.
        Groups.Start(ParseData(theme));
    }

    public static readonly Message<int> TryOnMessage = new(nameof(TryOn));

    /// <summary>
    /// Trying on only changes what the girl wears; the choice itself is made through SelectOne.
    /// </summary>
    [Message]
    public void TryOn(int id) => Windows.Tell(ArenaGirls.Dressing, ClothingManager.ChangeClothingMessage, id);

    public static readonly Message<int> SelectOneMessage = new(nameof(SelectOne));

    [Message]
    public void SelectOne(int id) => Groups.Confirm(id);

    /// <summary>
    /// Closing only asks for confirmation, so the run and the window stay as they are until she
    /// answers.
    /// </summary>
    [Message]
    public void Close() => Windows.Open(ChangeExitConfirmWindow.Name, EUI_Type.Theme);
}

/// <summary>Asks after a failed stage whether to try it again, free at first and for gems later.</summary>
public sealed class ScoreBreakWindow : Component
{
    public const string Name = "Panel-ScoreBreak";
    /// <summary>
    /// This is the price she is shown and checked against; the retry request itself carries no
    /// amount.
    /// </summary>
    public const int PaidRetryGems = 5;

    public Label m_Info_Label { get; set; } = null!;
    public int m_nGemCost { get; private set; }

    public static readonly Message<int> ResetMessage = new(nameof(Reset));

    [Message]
    public void Reset(int cost)
    {
        // The cost is kept because Continue decides by it later, with 0 standing for a free retry.
        m_nGemCost = cost;
        var stage = $"当前进行到第 {ThemeProgress.GetInit().m_nTheme_Progress + 1} 关，\n";
        m_Info_Label.Text =
            cost != 0
                ? $"{stage}没有达到过关要求，\n是否要花费 {cost} 宝石重试？"
                : $"{stage}没有达到过关要求，\n是否重试？";
    }

    /// <summary>A free retry only closes the box over the stage; a paid one is paid to the server first.</summary>
    public void Continue()
    {
        var player = PlayerHelper.InStance;
        // Too few gems, such as 3 against a cost of 5, open the pay window and leave this box
        // open, so she can try again after buying.
        if (player.GetGem() < m_nGemCost)
            Windows.Open(PayTipWindow.Name, EUI_Type.PayTip_Gem);
        else if (m_nGemCost == 0)
            Owner.Send(Messages.ScaleEnd);
        else
            new CSAskCompetitionRetry().Ask(reply =>
            {
                // The gem count is taken from the reply instead of being reduced here, and the box
                // closes only once that reply has come.
                player.SetGem(reply.Record<SCRetCompetitionRetry>().gem);
                Owner.Send(Messages.ScaleEnd);
            });
    }

    public void Break()
    {
        // The loading cover goes up first, and the windows are changed after the delay. The
        // mission is told to hide while it still exists, then deleted, and the hub comes last.
        SmallLoading.GetInit().Open(Travel.LongMask, isFull: true);
        After(
            CommonData.ftLoadingDelay,
            () =>
            {
                Owner.Active = false;
                Windows.Tell(Mission.Name, Messages.HideAll);
                Windows.Delete(Mission.Name);
                Travel.ShowHub();
            }
        );
    }
}
