using Dravo.Game.Data;
using Dravo.Game.Dress;
using Dravo.Game.Net;
using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Store;
using Dravo.Game.Ui;

namespace Dravo.Game.Events;

/// <summary>The day's theme exchange: the girl in the theme's outfit, and the clothes to hand in for it.</summary>
public sealed class ExchangeWindow : Component
{
    public const string Name = "Panel-Exchange-UI";

    public static readonly Message RefreshUIMessage = new(nameof(RefreshUI));

    public Label m_Title_Label { get; set; } = null!;
    public List<Picture> m_IconList { get; } = [];
    public List<SceneObject> m_UnActiveList { get; } = [];
    public List<Label> m_NameList { get; } = [];
    public UIButton m_Button_GetPrize { get; set; } = null!;

    /// <summary>The cells of the clothes to hand in stand this far apart, centred however many there are.</summary>
    public float CellPitch { get; set; }

    /// <summary>Leaves the hub for the exchange, as the map's button and the liveness list do.</summary>
    public static void Open() => Travel.LeaveHub(Arrive);

    public static void Arrive()
    {
        Windows.Show(ExchangeStage.Name);
        Windows.Tell(ExchangeStage.Name, Messages.HideAll);
        Windows.Tell(ExchangeStage.Name, ExchangeStage.HideGirlMessage);
        Windows.Open(Name);
    }

    public void Close() =>
        Travel.ReturnToHub(() =>
        {
            Windows.Tell(ExchangeStage.Name, Messages.HideAll);
            Windows.Delete(ExchangeStage.Name);
            Windows.Delete(Name);
            Windows.Delete(ExchangeDetailWindow.Name);
        });

    /// <summary>Marks what she lacks, dresses the girl and lets her take the exchange only when nothing is lacking.</summary>
    [Message]
    public void RefreshUI()
    {
        var needed = DailyExchangeHelper.InStance.mExchangeNeed;
        var allOwned = true;
        foreach (var (i, icon) in m_IconList.Index())
        {
            var cloth = needed.ElementAtOrDefault(i);
            var cell = icon.Owner.Parent!;
            cell.Active = cloth != 0;
            if (cloth == 0)
                continue;
            cell.LocalPosition = cell.LocalPosition with { X = (i - (needed.Count - 1) / 2f) * CellPitch };
            icon.ShowItem(ItemDesc.Attire(cloth, 1));
            var lacking = AttrireDepotHelper.InStance.FindAttireInstByID(cloth) is { nActiveFlag: 0 };
            m_UnActiveList[i].Active = lacking;
            allOwned &= !lacking;
            m_NameList[i].Text = AttireTleHelper.InStance.FindAttireTle(cloth)?.strName ?? "";
        }
        Windows.Find(ExchangeStage.Name)?.ShowOutfit([.. DailyExchangeHelper.InStance.mExchangeTheme]);
        m_Button_GetPrize.Enabled = allOwned;
    }

    /// <summary>A cloth to hand in, in the attire detail, where she may buy it.</summary>
    public void SelectOne(int index)
    {
        if (DailyExchangeHelper.InStance.mExchangeNeed.ElementAtOrDefault(index) is var cloth and not 0)
            Windows.Open(AttireInfoWindow.Name, cloth);
    }

    public void ShowExchangeDetail() => Windows.Open(ExchangeDetailWindow.Name);

    public void GetPrize()
    {
        var exchange = DailyExchangeHelper.InStance;
        if (!exchange.mbExChangeToday)
        {
            Windows.Tip(Texts.Of(50510));
            return;
        }
        exchange.OnAskExchange(
            Reply.OnSuccess(reply =>
            {
                GameData.ShowItemGet(
                    ItemDesc.Material(Common.nMaterialStarID, reply.Record<SCRetDailyExchange>().stars)
                );
                foreach (var cloth in exchange.mExchangeTheme)
                    GameData.ShowItemGet(ItemDesc.Attire(cloth, 1));
            })
        );
    }

    protected override void OnCreated() => m_Title_Label.Text = Texts.Of(50509);

    protected override void OnEnabled()
    {
        foreach (var (i, icon) in m_IconList.Index())
        {
            icon.ShowItem(null);
            m_UnActiveList[i].Active = false;
            m_NameList[i].Text = "";
        }
        if (DailyExchangeHelper.InStance.HasTheme)
            ShowTheme();
        else
            DailyExchangeHelper.InStance.OnAskDailyExchangeDetail(reply =>
            {
                if (reply.Ok)
                    ShowTheme();
                else
                    GameData.ShowNotice(reply.Result);
            });
        StatAgent.EntryScene("Duihuan");
    }

    protected override void OnDisabled() => StatAgent.QuitScene("Duihuan");

    private void ShowTheme()
    {
        RefreshUI();
        ShowExchangeDetail();
    }
}

/// <summary>The room behind the exchange, where the girl shows the day's outfit; she answers the stage's messages.</summary>
public sealed class ExchangeStage : Component
{
    public const string Name = "Panel-Exchange-BG";

    public static readonly Message HideGirlMessage = new(nameof(HideGirl));

    /// <summary>The girl on this stage answers "HideAll" herself.</summary>
    [Message]
    public void HideGirl() => Owner.Send(Messages.HideAll);
}

/// <summary>Both lists of the day's exchange: what she gets and what she hands in.</summary>
public sealed class ExchangeDetailWindow : Component
{
    public const string Name = "Panel-ExchangeDetail";

    public List<ExchangeDetail_Element> m_Prize_List { get; } = [];
    public List<ExchangeDetail_Element> m_Require_List { get; } = [];
    public Label m_TitleLabel { get; set; } = null!;
    public Label m_CloseLabel { get; set; } = null!;
    public Label m_TextLabel_0 { get; set; } = null!;
    public Label m_TextLabel_1 { get; set; } = null!;

    public void Close() => Owner.Send(Messages.ScaleEnd);

    protected override void OnCreated()
    {
        m_TitleLabel.Text = Texts.Of(50505);
        m_CloseLabel.Text = Texts.Of(50506);
        m_TextLabel_0.Text = Texts.Of(50507);
        m_TextLabel_1.Text = Texts.Of(50508);
    }

    protected override void OnEnabled()
    {
        Fill(m_Prize_List, DailyExchangeHelper.InStance.mExchangeTheme);
        Fill(m_Require_List, DailyExchangeHelper.InStance.mExchangeNeed);
    }

    private static void Fill(List<ExchangeDetail_Element> cells, List<int> clothes)
    {
        foreach (var (i, cell) in cells.Index())
        {
            cell.Owner.Active = i < clothes.Count;
            if (cell.Owner.Active)
                cell.SetAttireID(clothes[i]);
        }
    }
}

/// <summary>One cloth of the exchange's detail; a tap tries it on, for a player of high enough VIP level.</summary>
public sealed class ExchangeDetail_Element : Component
{
    private const int TryOnVipLevel = 4;

    public int m_nID { get; private set; }
    public Picture m_IconObj { get; set; } = null!;
    public Label m_NameLabel { get; set; } = null!;
    public List<SceneObject> m_Lv_List { get; set; } = [];

    public void SetAttireID(int id)
    {
        m_nID = id;
        m_IconObj.ShowItem(ItemDesc.Attire(id, 1));
        if (AttireTleHelper.InStance.FindAttireTle(id) is not { } cloth)
            return;
        m_NameLabel.Text = cloth.strName;
        m_Lv_List.ShowOnly(cloth.nLv - 1);
    }

    public void TryOn()
    {
        if (m_nID == 0)
            return;
        if (PlayerHelper.InStance.mVipLev < TryOnVipLevel)
            Windows.Notice(Texts.Of(50504));
        else
            TryOnWindow.Show(m_nID);
    }
}
