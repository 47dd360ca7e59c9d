using Dravo.Game.Contests;
using Dravo.Game.Dress;
using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Shop;

/// <summary>The window over another player's shop: whose it is, what lies on its counters, and the ways on.</summary>
public sealed class OtherPlayerShop_UI : Component
{
    public static readonly Message<SCLadyShopInfo> ResetMessage = new(nameof(Reset));

    public static readonly Message<SCAddOnlineSaleResult> RefreshDataMessage = new(nameof(RefreshData));

    public static readonly Message Open_CounterMessage = new(nameof(Open_Counter));

    public const string Name = "Panel-OtherPlayerShop";

    public Label m_Label_Title { get; set; } = null!;
    public SCLadyShopInfo m_Data { get; private set; } = new();
    public List<Picture> m_ItemList { get; } = [];
    public Label m_Name_Label { get; set; } = null!;
    public Label m_PK_Label { get; set; } = null!;
    public Picture m_RandomShopCD_Obj { get; set; } = null!;

    /// <summary>The verdict of the last challenge of this shop's owner.</summary>
    public SCRetChallengeResult m_ResultData { get; private set; } = new();

    [Message]
    public void Reset(SCLadyShopInfo shop)
    {
        m_Data = shop;
        foreach (var (k, picture) in m_ItemList.Index())
        {
            picture.Owner.LocalPosition = AinShopLayout.ToScreen(OtherPlayerShop.CounterPosition(k));
            picture.Owner.Active = k < ShopHelper.OfflineCounters;
        }
        Draw();
    }

    [Message]
    public void RefreshData(SCAddOnlineSaleResult bought)
    {
        ShopVisits.Take(m_Data, bought);
        Draw();
    }

    [Message]
    public void Open_Counter()
    {
        if (VipInfoHelper.InStance.GetVipPrivilege(PlayerHelper.InStance.mVipLev)?.mOnlineBuy is > 0)
            Windows.Open(OtherPlayerCounter_Window.Name, m_Data);
        else
            Windows.Notice(Texts.Of(50607));
    }

    public void ToNextOne() =>
        ShopVisits.AskRandomShop(shop =>
        {
            Windows.Hide(Name);
            foreach (var picture in m_ItemList)
                picture.ShowItem(null);
            DownloadManager.GetInit().ClearAllTexture();
            ShopVisits.Show(shop);
        });

    /// <summary>Sets her challenge outfit against the owner's, and shows the verdict once the mask is down.</summary>
    public void PK_To_OtherPlayer() =>
        ChallengeHelper.InStance.OnAskChallengeToOtherLadies(
            m_Data.uid,
            reply =>
            {
                if (reply.Ok)
                {
                    m_ResultData = reply.Record<SCRetChallengeResult>();
                    Travel.UnderMask(ToResult);
                }
                else
                    GameData.ShowNotice(reply.Result);
                Guide.Next(ShopGuides.Challenge);
            }
        );

    public void ToResult()
    {
        Windows.Hide(Name);
        Base.GetInit().GetScene(ShopVisits.SceneName)?.Active = false;
        PK_UI.Show(m_ResultData);
    }

    public void Close()
    {
        Windows.Hide(Name);
        Base.GetInit().GetScene(ShopVisits.SceneName)?.Active = false;
        AinShopWindow.Return();
    }

    protected override void OnStart() => m_Label_Title.Text = Texts.Of(50604);

    /// <summary>Back from a verdict too, when a free challenge has gone.</summary>
    protected override void OnEnabled() =>
        m_PK_Label.Text = $"{Texts.Of(50605)}{ChallengeHelper.InStance.mChallengeFreeTimes}";

    protected override void OnFrame() => ShopVisits.ShowCoolDown(m_RandomShopCD_Obj, Now);

    private void Draw()
    {
        m_Name_Label.Text = $"{m_Data.name}{Texts.Of(50606)}";
        foreach (var (k, picture) in m_ItemList.Index())
            picture.ShowItem(m_Data.slots[k] > 0 ? ItemDesc.Attire(m_Data.slots[k]) : null);
    }
}

/// <summary>What another player's counters offer, each for its price in gems.</summary>
public sealed class OtherPlayerCounter_Window : Component
{
    public static readonly Message<SCLadyShopInfo> ResetMessage = new(nameof(Reset));

    public static readonly Message<SCAddOnlineSaleResult> RefreshDataMessage = new(nameof(RefreshData));

    public static readonly Message<int> BuyMessage = new(nameof(Buy));

    public const string Name = "Panel-OtherPlayerCounter";

    public SCLadyShopInfo m_Data { get; private set; } = new();
    public List<OtherPlayerCounter_Element> m_ElementList { get; } = [];
    public Label m_Label_Title { get; set; } = null!;

    [Message]
    public void Reset(SCLadyShopInfo shop)
    {
        m_Data = shop;
        RefreshElement();
    }

    [Message]
    public void RefreshData(SCAddOnlineSaleResult bought)
    {
        ShopVisits.Take(m_Data, bought);
        RefreshElement();
    }

    /// <summary>Shows the cloth of a counter with its price, to be bought from the detail window.</summary>
    [Message]
    public void Buy(int k)
    {
        var (cloth, price) = (m_Data.slots[k], m_Data.price[k]);
        if (cloth == 0 || !Purse.Require(ItemDesc.Gems(price)))
            return;
        var offer = new CSAskBuyOnlineGoods
        {
            owneruid = m_Data.uid,
            indx = k,
            iid = cloth,
            price = price,
        };
        var detail = Windows.Open(AttireInfoWindow.Name, cloth);
        detail?.Send(AttireInfoWindow.SetNetDataMessage, offer);
    }

    [Kept(KeptFor.Interface)]
    public void Close() => Owner.Send(Messages.ScaleEnd);

    protected override void OnStart() => m_Label_Title.Text = Texts.Of(50603);

    private void RefreshElement()
    {
        foreach (var (k, cell) in m_ElementList.Index())
        {
            cell.SetData(new CheckWindow.AttireInfo(m_Data.slots[k], m_Data.price[k]));
            if (ShopVisits.IsSoldOut(m_Data, k))
                cell.ShowSoldOut();
        }
    }
}

/// <summary>A counter of another player's shop in the list: its cloth and its price.</summary>
public sealed class OtherPlayerCounter_Element : Component
{
    public const string SoldOut = "已售空";

    public static readonly Message<CheckWindow.AttireInfo> SetDataMessage = new(nameof(SetData));

    public Picture m_Icon_Obj { get; set; } = null!;
    public Label m_Price_Obj { get; set; } = null!;
    public UIButton BuyButton { get; set; } = null!;

    [Message]
    public void SetData(CheckWindow.AttireInfo info)
    {
        m_Icon_Obj.ShowItem(info.nID != 0 ? ItemDesc.Attire(info.nID) : null);
        m_Price_Obj.Text = info.nID != 0 ? $"{info.nPrice}{Texts.Of(50602)}" : "";
        BuyButton.Owner.Active = info.nID != 0;
    }

    /// <summary>An empty counter whose cloth she has just bought, told apart from one that held none.</summary>
    public void ShowSoldOut() => m_Price_Obj.Text = SoldOut;
}

/// <summary>The buy button of a counter in the list, which asks the list to buy that counter's cloth.</summary>
public sealed class OtherPlayerCounter_Buy : Component
{
    public int m_nIndex { get; set; }

    protected override void OnClick() =>
        Windows.Tell(OtherPlayerCounter_Window.Name, OtherPlayerCounter_Window.BuyMessage, m_nIndex);
}
