using Dravo.Game.Contests;
using Dravo.Game.Dress;
using Dravo.Game.Net;
using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Shop;

/// <summary>The shop's own controls laid over its scene: the counters' contents, the sale and the ways out.</summary>
public sealed class AinShopWindow : Component
{
    public static readonly Message<int> SetCounterIndexMessage = new(nameof(SetCounterIndex));

    public static readonly Message SetItemMessage = new(nameof(SetItem));

    public static readonly Message<int> ShowInfoBGMessage = new(nameof(ShowInfoBG));

    public const string Name = "Panel-AinShop";

    /// <summary>The windows that belong to the shop, which leaving it throws away.</summary>
    private static readonly string[] ShopWindows =
    [
        Name,
        OtherPlayerShop_UI.Name,
        CheckWindow.Name,
        CounterWindow.Name,
        OtherPlayerCounter_Window.Name,
        ShopRefitWindow.Name,
        RefitConfirmWindow.Name,
        CheckConfirmWindow.Name,
        "Panel-PK-BG-Ain",
        "Panel-PK-BG-Other",
        "Panel-PK-UI",
        ChangeClothing.Name,
        SaleTargetWindow.Name,
    ];

    public List<Picture> m_NumBG { get; } = [];
    public List<Label> m_CounterNum { get; } = [];
    public List<Picture> m_ItemList { get; } = [];
    public List<SceneObject> m_SelectOn { get; } = [];
    public Label m_Title_Label { get; set; } = null!;
    public Label m_ShopName_Label { get; set; } = null!;
    public UIButton m_Button_Sale { get; set; } = null!;
    public Label m_Label_Sale { get; set; } = null!;
    public Label SaleCaption { get; set; } = null!;
    public Picture m_RandomShopCD_Obj { get; set; } = null!;

    public SceneObject mButtonToOthers { get; set; } = null!;
    public SceneObject mButtonCheck { get; set; } = null!;
    public SceneObject mButtonSetAttire { get; set; } = null!;
    public SceneObject mButtonSaleTarget { get; set; } = null!;
    public SceneObject mButtonOrder { get; set; } = null!;

    private CounterSale? shownSale;

    /// <summary>Shows the shop over its scene, from the hub or back from one of the shop's own windows.</summary>
    public static void Return()
    {
        Windows.Open(Name);
        var scene = Base.GetInit().GetScene(AinShop.Name);
        scene?.Active = true;
        scene?.Send(Messages.Reset);
    }

    public static void OpenSaleTarget() => Windows.Open(SaleTargetWindow.Name);

    /// <summary>Visits a random other shop, which the shop and its scene give way to.</summary>
    public static void ToStrangerShop() =>
        ShopVisits.AskRandomShop(shop =>
        {
            App.Log.Info($"to other player's shop 2 {shop.uid} {shop.name} {shop.floor} {shop.carpet}");
            Windows.Hide(Name);
            Base.GetInit().GetScene(AinShop.Name)?.Active = false;
            ShopVisits.Show(shop);
            Guide.Next(ShopGuides.Challenge);
        });

    /// <summary>Dresses the outfit that other players challenge, once the mask has come down.</summary>
    public static void SetAin_PK_Attire() => Travel.UnderMask(ToAinAttire);

    public static void CheckWindow_Open()
    {
        Windows.Open(CheckWindow.Name, true);
        Guide.Next(ShopGuides.Check);
    }

    public static void Close() =>
        Travel.UnderMask(() =>
        {
            foreach (var window in ShopWindows)
                Windows.Delete(window);
            Base.GetInit().DeleteScene(AinShop.Name);
            Base.GetInit().DeleteScene(ShopVisits.SceneName);
            DownloadManager.GetInit().ClearAllObj();
            Travel.ShowHub();
        });

    [Message]
    public void Reset()
    {
        SetItem();
        for (var slot = 0; slot < ShopHelper.OfflineCounters; slot++)
        {
            m_NumBG[slot].Owner.LocalPosition = AinShopLayout.OverCounter(slot, AinShopLayout.CountRow);
            m_ItemList[slot].Owner.LocalPosition = AinShopLayout.OverCounter(slot, AinShop.CounterY);
            m_SelectOn[slot].LocalPosition = m_ItemList[slot].Owner.LocalPosition;
            m_ItemList[slot].Owner.Active = slot < Common.nShopDefaultCounter;
            m_SelectOn[slot].Active = false;
        }
    }

    /// <summary>Shows the clothes that lie on the counters now.</summary>
    [Message]
    public void SetItem()
    {
        foreach (var (slot, icon) in m_ItemList.Index())
        {
            var id = ShopHelper.InStance.mOffLineSaleItemID[slot];
            icon.ShowItem(id > 0 ? ItemDesc.Attire(id) : null);
        }
    }

    /// <summary>A counter's count asks for that counter's details, which the shop does not show.</summary>
    [Message]
    public void ShowInfoBG(int index) { }

    [Message]
    public void SetCounterIndex(int index)
    {
        foreach (var (slot, frame) in m_SelectOn.Index())
            frame.Active = slot == index;
    }

    public void SetCounter()
    {
        Guide.Next(ShopGuides.Counter);
        switch (ShopHelper.InStance.SaleState)
        {
            case CounterSale.Idle:
                Windows.Show(CounterWindow.Name);
                break;
            case CounterSale.Over:
                var sold = ShopHelper.InStance.FilledCounters();
                ShopHelper.InStance.OnAskOfflinePrize(reply => TakeTakings(reply, sold));
                break;
        }
    }

    /// <summary>The ways to other players' shops stay hidden for now, as the streets between them are closed.</summary>
    protected override void OnStart()
    {
        foreach (var hidden in new[] { mButtonToOthers, mButtonCheck, mButtonSetAttire })
            hidden.Active = GameSettings.ShowsHidden;
        m_ShopName_Label.Text = $"{PlayerHelper.InStance.mName} {Texts.Of(50317)}";
        m_Title_Label.Text = Texts.Of(50318);
    }

    protected override void OnFrame()
    {
        var shop = ShopHelper.InStance;
        for (var slot = 0; slot < ShopHelper.OfflineCounters; slot++)
        {
            var pieces = shop.mOffLineSaleItemNum[slot];
            m_CounterNum[slot].Text = pieces != 0 ? $"{pieces}" : "";
            m_NumBG[slot].Owner.Active = pieces != 0;
        }
        var state = shop.SaleState;
        if (state != shownSale)
            ShowSale(state);
        SaleCaption.Text = AinShopLayout.SaleCaptions[(int)state];
        ShopVisits.ShowCoolDown(m_RandomShopCD_Obj, Now);
    }

    /// <summary>Hours, minutes and seconds of what is left; whole days are not told.</summary>
    public static string SaleLeft(long seconds)
    {
        var left = TimeSpan.FromSeconds(seconds);
        return $"{Texts.Of(50320)}{left.Hours}{Texts.Of(50321)}{left.Minutes}{Texts.Of(50322)}{left.Seconds}{Texts.Of(50323)}";
    }

    /// <summary>While the counters sell, how long they still do, counted down; otherwise what they wait for.</summary>
    private void ShowSale(CounterSale state)
    {
        shownSale = state;
        m_Label_Sale.StopCountingDown();
        if (state == CounterSale.Selling)
            m_Label_Sale.CountDown(() => Ui.Countdown.Until(ShopHelper.InStance.mTimes), SaleLeft);
        else
            m_Label_Sale.Text = Texts.Of(state == CounterSale.Idle ? 50319 : 50324);
    }

    private static void ToAinAttire()
    {
        Windows.Hide(Name);
        Base.GetInit().GetScene(AinShop.Name)?.Active = false;
        Windows.Open(ChangeClothing.Name, EUI_Type.PK);
        var girl = Windows.Girl;
        girl.Active = true;
        girl.Send(Messages.HideAll);
        girl.Send(ClothingManager.ResetMessage, GameData.String_To_AvtData(ChallengeHelper.InStance.mChallengeAvts));
        ChangeClothing.KeepOutfit();
        girl.Send(ClothingManager.ShowGirlMessage);
        girl.Send(ClothingManager.ChangeBGMessage, ClothRoomBGHelper.InStance.mDefaultBg);
        Windows.Tell(ChangeClothing.Name, ChangeClothing.ShowScoreMessage);
        Guide.Next(ShopGuides.Challenge);
    }

    /// <summary>Shows the gold, and lets it fall as coins from the counters that sold.</summary>
    private void TakeTakings(Reply reply, IReadOnlyList<int> sold)
    {
        if (reply.Ok)
        {
            var gold = reply.Record<SCRetOfflineShopPrize>().param;
            GameData.ShowItemGet(ItemDesc.Gold(Math.Min(gold, ItemDesc.MostAmount)));
            Base.GetInit().GetScene(AinShop.Name)?.Send(AinShop.DropMoneyMessage, new MoneyDrop(gold, sold));
            foreach (var icon in m_ItemList)
                icon.ShowItem(null);
            DownloadManager.GetInit().ClearAllTexture();
        }
        GameData.ShowNotice(reply.Result);
    }
}

/// <summary>The assistant's part of the shop window, which the window's "Reset" leaves as it is.</summary>
public sealed class Aide_Window : Component
{
    [Message]
    public void Reset() { }
}

/// <summary>A counter's piece count, which a click asks the shop window to tell about.</summary>
public sealed class AinShop_InfoBG_Switch : Component
{
    public int m_nIndex { get; set; }

    protected override void OnClick() => Windows.Tell(AinShopWindow.Name, AinShopWindow.ShowInfoBGMessage, m_nIndex);
}
