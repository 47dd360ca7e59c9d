/*
 * Runs the window in which gems fire one firecracker or all of them. A tapped
 * NewYear_Cracker_Element sends its index to Select, which checks the gems, starts the burst,
 * raises the cover and posts the request through SpringFestivalHelper when the burst is over.
 * FireAll takes the same path for every cell. The helper books the gems and materials from the
 * reply, while this window only shows the find and redraws its texts. The layout must have added
 * all seven info labels before RefreshUI runs.
 */
using Dravo.Game.Net;
using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Events;

/// <summary>
/// The spring festival's firecrackers: gems fire one, or all at once, and each firing leaves what the server draws.
/// The burst plays a second under a cover before the request goes out.
/// </summary>
public sealed class NewYear_Cracker : Component
{
    public const string Name = "Panel-NewYear-Cracker";

    /// <summary>
    /// NewYear_Cracker_Element has its own constant of the same value. Change both together, or the
    /// cover will lift before or after the firecracker returns.
    /// </summary>
    private const float BurstSeconds = 1;

    private static SpringFestivalHelper Festival => SpringFestivalHelper.InStance;

    public Label m_Label_Title { get; set; } = null!;
    public List<Label> m_Label_Info { get; } = [];
    public Label m_Label_FireAll { get; set; } = null!;
    public Label m_Label_ToExchange { get; set; } = null!;
    public List<NewYear_Cracker_Element> m_ElementList { get; } = [];
    public SceneObject m_Cover_Obj { get; set; } = null!;

    public static readonly Message<int> SelectMessage = new(nameof(Select));

    [Message]
    public void Select(int nIndex)
    {
        if (!Purse.Require(ItemDesc.Gems(Festival.mFireOneSquibCostGem)))
            return;
        // The index only chooses which cell bursts; one out of range plays nothing. The request
        // carries no index, so the server is not told which firecracker was tapped.
        m_ElementList.ElementAtOrDefault(nIndex)?.ShowEffect();
        m_Cover_Obj.Active = true;
        After(BurstSeconds, SendMsgToServer_One);
    }

    public void FireAll()
    {
        if (!Purse.Require(ItemDesc.Gems(Festival.mFrieAllSquibCostGem)))
            return;
        foreach (var cell in m_ElementList)
            cell.ShowEffect();
        m_Cover_Obj.Active = true;
        After(BurstSeconds, SendMsgToServer_All);
    }

    public void ToExchange()
    {
        Close();
        Windows.Show(NewYear_Suit.Name);
    }

    public void Close() => Windows.Delete(Name);

    protected override void OnStart()
    {
        m_Label_Title.Text = Texts.Of(50051);
        // Texts 50052 to 50056 go to labels 0 to 4. The limit of five leaves labels 5 and 6 to
        // RefreshUI, which rewrites them as costs and counts change.
        foreach (var (i, label) in m_Label_Info.Take(5).Index())
            label.Text = Texts.Of(50052 + i);
        (m_Label_FireAll.Text, m_Label_ToExchange.Text) = (Texts.Of(50057), Texts.Of(50058));
    }

    protected override void OnEnabled()
    {
        Festival.OnAskSpringFestInitialize(reply =>
        {
            if (reply.Ok)
                RefreshUI();
            else
                GameData.ShowNotice(reply.Result);
        });
        // Draws with whatever the helper already holds, without relying on the reply; the costs
        // are 0 before the first load. A successful reply draws again with the new costs.
        RefreshUI();
        m_Cover_Obj.Active = false;
    }

    private void RefreshUI()
    {
        m_Label_Info[5].Text =
            $"{Texts.Of(50059)}{Festival.mFireOneSquibCostGem}{Texts.Of(50060)}\n"
            + $"{Texts.Of(50061)}{Festival.mFrieAllSquibCostGem}{Texts.Of(50062)}";
        m_Label_Info[6].Text = $"{Texts.Of(50063)}{SpringFestivalHelper.Firecrackers}";
        foreach (var (i, cell) in m_ElementList.Index())
            cell.SetIndex(i);
    }

    private void SendMsgToServer_One()
    {
        // The cover spans only the burst, so it comes down before the request is posted.
        m_Cover_Obj.Active = false;
        Festival.OnAskFireOneSquib(
            Reply.OnSuccess(reply =>
            {
                var firing = reply.Record<SCRetSpringFireOneSquib>();
                // Firing one that finds nothing says so in a notice, unlike firing all. The texts
                // are redrawn in both cases.
                if (firing.num is 0)
                    Windows.Notice(Texts.Of(50064));
                else
                    ShowFound(firing);
                RefreshUI();
            })
        );
    }

    /// <summary>A firing of all that leaves nothing shows nothing.</summary>
    private void SendMsgToServer_All()
    {
        m_Cover_Obj.Active = false;
        Festival.OnAskFireAllSquib(
            Reply.OnSuccess(reply =>
            {
                var firing = reply.Record<SCRetSpringFireAllSquib>();
                if (firing.num > 0)
                    ShowFound(firing);
                RefreshUI();
            })
        );
    }

    /// <summary>More than a reward can say shows no pop-up; the depot has it all the same.</summary>
    private static void ShowFound(SquibFiring firing)
    {
        // A count equal to the limit still shows its pop-up.
        if (firing.num <= ItemDesc.MostCount)
            GameData.ShowItemGet(ItemDesc.Material(firing.item, firing.num));
    }
}

/// <summary>A string of firecrackers: a tap fires it, and it bursts for a second.</summary>
public sealed class NewYear_Cracker_Element : Component
{
    private const float BurstSeconds = 1;

    public SceneObject m_Target_Obj { get; set; } = null!;
    public int m_nIndex { get; private set; }
    public SceneObject m_Cracker_Obj { get; set; } = null!;
    public SceneObject m_Effect_Obj { get; set; } = null!;

    public void SetIndex(int index) => m_nIndex = index;

    protected override void OnClick() => m_Target_Obj.Send(NewYear_Cracker.SelectMessage, m_nIndex);

    /// <summary>
    /// Swaps the firecracker for its burst and lets ToNormal swap them back, so the cell is ready
    /// to be fired again.
    /// </summary>
    public void ShowEffect()
    {
        (m_Cracker_Obj.Active, m_Effect_Obj.Active) = (false, true);
        After(BurstSeconds, ToNormal);
    }

    private void ToNormal() => (m_Cracker_Obj.Active, m_Effect_Obj.Active) = (true, false);
}
