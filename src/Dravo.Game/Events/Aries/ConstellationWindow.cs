/*
 * Shows the Aries exchange and carries out a trade. Enabling the window starts the countdown, asks
 * AiresHelper for the current state and draws what is already held; a good reply draws it again.
 * Each Constellation_Element shows one prize and sends its exchange, after which a message tells
 * the window to refresh the cells and the star light. The layout must have assigned the labels and
 * cells before the window is enabled. ConstellationDetail is the separate pop-up with the rules.
 */
using Dravo.Game.Data;
using Dravo.Game.Dress;
using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Events;

/// <summary>The Aries exchange's window over the hub: the pieces and their costs, her star light and the time left.</summary>
public sealed class ConstellationWindow : Component
{
    public const string Name = "Panel-ConstellationWindow";

    public const string m_strNormal = "[AC6546]";
    public const string m_strBlue = "[3CACA2]";
    public const string m_strEnd = "[-]";

    /// <summary>
    /// Built from the method's own name, so renaming RefreshElement keeps both in step. The cells
    /// send it by window name and need no reference to the window.
    /// </summary>
    public static readonly Message RefreshElementMessage = new(nameof(RefreshElement));

    public Label m_Label_Title { get; set; } = null!;
    public Label m_Label_CountDown { get; set; } = null!;
    public Label m_Label_Detail { get; set; } = null!;
    public Label m_Label_GetMaterial { get; set; } = null!;
    public Label m_Label_0 { get; set; } = null!;
    public Label m_Label_1 { get; set; } = null!;
    public List<Constellation_Element> m_ElementList { get; } = [];

    /// <summary>
    /// Wraps the text in a colour tag and its end mark, so Normal("个") gives "[AC6546]个[-]".
    /// </summary>
    public static string Normal(string text) => m_strNormal + text + m_strEnd;

    /// <summary>
    /// Takes an object so that counts can be passed as they are: Blue(12) gives "[3CACA2]12[-]".
    /// </summary>
    public static string Blue(object text) => m_strBlue + text + m_strEnd;

    [Message]
    public void RefreshElement()
    {
        var prizes = AiresHelper.InStance.mAiresPrizes.ToList();
        foreach (var (i, cell) in m_ElementList.Index())
        {
            // Cells beyond the offer are hidden: with four prizes and six cells, cells 0 to 3 are
            // filled and 4 and 5 go inactive. A hidden cell keeps its earlier data until a prize
            // reaches its index again.
            cell.Owner.Active = i < prizes.Count;
            if (i < prizes.Count)
                cell.SetData(prizes[i]);
        }
        // Star light that has no entry in the depot counts as 0.
        var held = MaterialDepotHelper.InStance.FindMaterial(AiresHelper.mAiresLightID)?.num ?? 0;
        m_Label_1.Text =
            $"{Normal("当前拥有“星辰之光”")}{Blue(held)}{Normal("个")}\n"
            + $"{Normal("今日获得“星辰之光”")}{Blue(AiresHelper.InStance.mAiresLightToday)}{Normal("个")}";
    }

    public void ShowDetailWindow() => Windows.Show(ConstellationDetail.Name);

    /// <summary>The missions are on the map beneath.</summary>
    public void ToMissions() => Close();

    public void Close() => Windows.Delete(Name);

    protected override void OnStart()
    {
        m_Label_Title.Text = "白羊座套装兑换";
        m_Label_0.Text =
            $"{Normal("做任务有几率获得")}{Blue("“星辰之光”")}{Normal("，收集一定数量后")}\n{Normal("可以兑换下列套装")}";
        m_Label_Detail.Text = "活动详情";
        m_Label_GetMaterial.Text = "去做任务获得>>";
    }

    protected override void OnEnabled()
    {
        ShowCountDown();
        // A refused state says nothing: the cells keep what was held before.
        AiresHelper.InStance.OnAskAiresInitialize(reply =>
        {
            if (reply.Ok)
                RefreshElement();
        });
        // Draws the held state at once instead of waiting for the reply. Before any state has
        // arrived the offer is empty, so the cells are hidden.
        RefreshElement();
    }

    /// <summary>The time that the event has left, on the one countdown.</summary>
    private void ShowCountDown() =>
        ActivityCountdown.CountDown(m_Label_CountDown, EAcitivityType.EActivity_Aires, Texts.Of(50258));
}

/// <summary>One piece of the Aries suit, its cost and its exchange.</summary>
public sealed class Constellation_Element : ClothExchangeCell
{
    public AiresPrize? m_Data { get; private set; }

    public void SetData(AiresPrize data)
    {
        m_Data = data;
        // May be null when the material table has no such row; the cost text is then left empty.
        var light = MaterialTleHelper.InStance.FindMaterialTle(AiresHelper.mAiresLightID);
        Show(
            data.cloth,
            () =>
                light is null
                    ? ""
                    : $"{ConstellationWindow.Normal(light.strName)}{ConstellationWindow.Blue(data.cost)}{ConstellationWindow.Normal("个")}",
            AiresHelper.InStance.mAiresExchangeHistory.Contains(data.id),
            ("兑换", "已兑换", "兑换")
        );
    }

    /// <summary>The server judges whether her star light is enough.</summary>
    public override void ToExchange()
    {
        // A cell that was never given a prize does nothing. The request carries the prize's id,
        // while the reply names the cloth; the refresh message then updates the taken marks and
        // the star light together.
        if (m_Data is { } prize)
            AiresHelper.InStance.OnAskAiresExchange(
                prize.id,
                Received(
                    reply => reply.Int("cloth"),
                    () => Windows.Tell(ConstellationWindow.Name, ConstellationWindow.RefreshElementMessage)
                )
            );
    }
}

/// <summary>How the Aries exchange works.</summary>
public sealed class ConstellationDetail : DeletingPopup
{
    public const string Name = "Panel-ConstellationDetail";

    protected override string WindowName => Name;

    /// <summary>
    /// Join puts this only between paragraphs, so the second and third start on a new line,
    /// indented by eight spaces, and the first has no indent.
    /// </summary>
    private const string Paragraph = "\n        ";

    public static string Explanation =>
        string.Join(
            Paragraph,
            "“星辰之光”是用来兑换星座套装所需收集的材料，可以通过做任务获得，获得条件只需要达成可级评价及以上即可。",
            "“星辰之光”的每日获得数量上限为各30个。",
            "差一点没有集齐也别灰心，多关注美丽团购活动，说不定想要的那一件就在里面等你哦！"
        );

    public Label m_Label_Title { get; set; } = null!;
    public Label m_Label_Content { get; set; } = null!;

    protected override void OnEnabled() => (m_Label_Title.Text, m_Label_Content.Text) = ("活动详情", Explanation);
}
