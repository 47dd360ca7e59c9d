/*
 * Lets the player see her consigned clothes, take one back, or choose and price a new one. A tap
 * on a Check_Element leaves the shop for the clothing list, carrying the slot number along.
 * CheckConfirmWindow receives the cloth and the slot by separate messages, and its price comes
 * from the field or from the step buttons, which reach it through Price_AddMessage. The slots'
 * contents live in ShopHelper, whose arrays CheckWindow redraws from after a reply.
 */
using Dravo.Game.Data;
using Dravo.Game.Dress;
using Dravo.Game.Net;
using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Shop;

/// <summary>Her six consignment slots, each with its cloth and gem price, and a way to take the cloth back.</summary>
public sealed class CheckWindow : Component
{
    public static readonly Message<bool> ResetMessage = new(nameof(Reset));

    public static readonly Message<int> UnCheckOneMessage = new(nameof(UnCheckOne));

    public const string Name = "Panel-CheckWindow";

    /// <summary>What a slot shows.</summary>
    public sealed record AttireInfo(int nID, int nPrice);

    public List<Check_Element> m_ElementList { get; } = [];
    public Label m_Label_Title { get; set; } = null!;

    /// <param name="ask">Also asks the server, as the shop's button does.</param>
    [Message]
    public void Reset(bool ask)
    {
        // Draws what ShopHelper already holds, so the slots are filled while the request is under
        // way; a successful reply draws them again.
        Refresh();
        if (ask)
            ShopHelper.InStance.OnAskOnlineShopContent(Reply.OnSuccess(_ => Refresh()));
    }

    [Message]
    public void UnCheckOne(int slot)
    {
        // The icon goes at once, before the server has answered.
        m_ElementList[slot].ClearTexture();
        if (ShopHelper.InStance.mOnlineSaleItemID[slot] == 0)
        {
            App.Log.Info("撤销寄售，物品 == 0，中断");
            return;
        }
        ShopHelper.InStance.OnAskOnlineRemoveItem(
            slot,
            reply =>
            {
                if (reply.Ok)
                {
                    var cloth = reply.Record<SCOffOnlineSaleResult>().iid;
                    GameData.ShowItemGet(ItemDesc.Attire(cloth));
                    DownloadManager.GetInit().UnLoadTexture(cloth);
                }
                else
                    GameData.ShowNotice(reply.Result);
                // Redraws after either outcome, so the icon cleared up front comes back if
                // ShopHelper still holds a cloth in the slot.
                Refresh();
            }
        );
    }

    [Kept(KeptFor.Interface)]
    public void Close() => Owner.Send(Messages.ScaleEnd);

    protected override void OnStart() => m_Label_Title.Text = Texts.Of(50412);

    /// <summary>
    /// Matches each cell's place in the list with the same index in both of ShopHelper's arrays.
    /// </summary>
    private void Refresh()
    {
        var shop = ShopHelper.InStance;
        foreach (var (slot, cell) in m_ElementList.Index())
            cell.SetData(new AttireInfo(shop.mOnlineSaleItemID[slot], shop.mOnlineSalePrize[slot]));
    }
}

/// <summary>A consignment slot; a tap chooses a cloth for it, also when it holds one.</summary>
public sealed class Check_Element : Component
{
    private const int VipNeeded = 50695;

    public static readonly Message<CheckWindow.AttireInfo> SetDataMessage = new(nameof(SetData));

    public static readonly Message ClearTextureMessage = new(nameof(ClearTexture));

    public int m_nIndex { get; set; }
    public Picture m_Icon_Obj { get; set; } = null!;
    public Label m_Price_Obj { get; set; } = null!;
    public SceneObject Withdraw { get; set; } = null!;

    /// <summary>
    /// An id of 0 means an empty slot: no icon and no button to withdraw. The price is written all
    /// the same, as 0 before its text.
    /// </summary>
    [Message]
    public void SetData(CheckWindow.AttireInfo info)
    {
        m_Icon_Obj.ShowItem(info.nID != 0 ? ItemDesc.Attire(info.nID) : null);
        m_Price_Obj.Text = $"{info.nPrice}{Texts.Of(50408)}";
        Withdraw.Active = info.nID != 0;
    }

    [Message]
    public void ClearTexture() => m_Icon_Obj.ShowItem(null);

    /// <summary>Takes the cloth of this slot back.</summary>
    public void DeleteOne() => Windows.Tell(CheckWindow.Name, CheckWindow.UnCheckOneMessage, m_nIndex);

    protected override void OnClick()
    {
        App.Audio.Play(Sounds.Click);
        // Asked before anything is hidden, so a refusal leaves her in the window she tapped.
        if (VipInfoHelper.InStance.Grants(level => level.mOnlineSale > 0) is (false, var needed))
        {
            // The server would refuse her; she is told why, as a visit's counter tells a buyer.
            Windows.Notice(string.Format(Texts.Of(VipNeeded), needed));
            return;
        }
        Guide.Next(ShopGuides.Check);
        Windows.Hide(CheckWindow.Name);
        Windows.Hide(AinShopWindow.Name);
        Base.GetInit().GetScene(AinShop.Name)?.Active = false;
        var picker = Windows.Show(ClothingList.Name);
        // ConsignMode goes where a counter of the shop would send its own number, so the slot has
        // to travel separately, in SetCheckIndexMessage.
        picker?.Send(ClothingList.SetCounterIndexMessage, ClothingList.ConsignMode);
        picker?.Send(ClothingList.ResetMessage, EAvtPart.AVTMAX);
        picker?.Send(ClothingList.SetCheckIndexMessage, m_nIndex);
    }
}

/// <summary>Sets the gem price of a cloth to consign, typed or stepped, between 100 and 9999.</summary>
public sealed class CheckConfirmWindow : Component
{
    public static readonly Message<bool> Price_AddMessage = new(nameof(Price_Add));

    public static readonly Message<int> SetCheckIndexMessage = new(nameof(SetCheckIndex));

    public static readonly Message<int> ResetMessage = new(nameof(Reset));

    public const string Name = "Panel-CheckConfirm";

    /// <summary>
    /// The lowest price is also the one that each newly chosen cloth starts with.
    /// </summary>
    public const int m_nSalePrice_Min = 100;
    public const int MostPrice = 9999;

    public Label m_Label_Tip { get; set; } = null!;
    public Label m_Label_Confirm { get; set; } = null!;
    public Label m_Label_Cancel { get; set; } = null!;
    public Picture m_IconObj { get; set; } = null!;
    public TextField m_Label_Price { get; set; } = null!;
    /// <summary>
    /// Null until Reset finds a template for the cloth, and null again after an id that has none.
    /// </summary>
    public AttireTle? m_Data { get; private set; }
    /// <summary>
    /// Stays between 100 and 9999, because Reset sets the lowest price and other changes pass
    /// through SetPrice.
    /// </summary>
    public int m_nGem { get; private set; } = m_nSalePrice_Min;
    public int m_nCheckIndex { get; private set; }

    /// <summary>
    /// Starts the price over for the new cloth, whatever the last one was set to. Without a
    /// template, the icon and the field are emptied.
    /// </summary>
    [Message]
    public void Reset(int attire)
    {
        m_Data = AttireTleHelper.InStance.FindAttireTle(attire);
        m_nGem = m_nSalePrice_Min;
        m_IconObj.ShowItem(m_Data is null ? null : ItemDesc.Attire(m_Data.nItemID));
        m_Label_Price.Text = m_Data is null ? "" : $"{m_nGem}";
    }

    [Message]
    public void SetCheckIndex(int slot) => m_nCheckIndex = slot;

    /// <summary>
    /// Steps from m_nGem and not from the field's text, so typed digits count once TakeTyped has
    /// taken them. At 9999 a step up asks for 10000 and stays at 9999.
    /// </summary>
    [Message]
    public void Price_Add(bool add) => SetPrice(m_nGem + (add ? 1 : -1));

    /// <summary>Without a cloth chosen, as after a cloth that has no template, there is nothing to consign.</summary>
    public void Confirm()
    {
        if (m_Data is not { } cloth)
            return;
        // Takes what stands in the field now, so that the price sent does not depend on the field
        // having lost its focus first.
        TakeTyped();
        ShopHelper.InStance.OnAskOnlineAddItem(m_nCheckIndex, cloth.nItemID, m_nGem, TakeAnswer);
        // The windows close without waiting for the reply, which is why TakeAnswer is static and
        // uses nothing of this window.
        Windows.Hide(Name);
        Windows.Hide(ClothingList.Name);
        AinShopWindow.Return();
    }

    public void Cancel() => Owner.Send(Messages.ScaleEnd);

    /// <summary>
    /// Has to run after the layout has set m_Label_Price, which happens after the component is
    /// added.
    /// </summary>
    protected override void OnCreated()
    {
        m_Label_Price.Submitted += TakeTyped;
        m_Label_Price.FocusLost += TakeTyped;
    }

    protected override void OnEnabled() =>
        (m_Label_Tip.Text, m_Label_Confirm.Text, m_Label_Cancel.Text) = (
            Texts.Of(50409),
            Texts.Of(50410),
            Texts.Of(50411)
        );

    private static void TakeAnswer(Reply reply)
    {
        if (reply.Ok)
            Windows.Open(CheckWindow.Name, false);
        else
            GameData.ShowNotice(reply.Result);
    }

    /// <summary>What she typed counts once she is done typing; an empty field keeps the price it had.</summary>
    private void TakeTyped()
    {
        if (int.TryParse(m_Label_Price.Text, out var typed))
            SetPrice(typed);
    }

    /// <summary>
    /// Writes the clamped price back into the field, so a typed 50 turns into 100 before her eyes.
    /// Clamping comes before the cast, which therefore cannot overflow.
    /// </summary>
    private void SetPrice(long price)
    {
        m_nGem = (int)Math.Clamp(price, m_nSalePrice_Min, MostPrice);
        m_Label_Price.Text = $"{m_nGem}";
    }
}

/// <summary>Steps the price once on a click, and again and again while held past a second.</summary>
public sealed class CheckPrice_Add_Or_Reduce : Component
{
    private const float HoldSeconds = 1;
    private const float RepeatSeconds = 0.05f;

    public bool m_bAdd { get; set; } = true;
    public bool m_bPress { get; private set; }
    /// <summary>
    /// Lies in the future during the first second of a press, which holds back the repeats.
    /// </summary>
    public float m_ftLastTriggerTime { get; private set; }

    protected override void OnClick() => Step();

    protected override void OnPress(bool pressed)
    {
        m_bPress = pressed;
        // A press at 10.00 sets 11.00, and OnFrame adds the repeat time, so the first repeat comes
        // once the clock has passed 11.05.
        if (pressed)
            m_ftLastTriggerTime = Now + HoldSeconds;
    }

    protected override void OnFrame()
    {
        if (!m_bPress || Now <= m_ftLastTriggerTime + RepeatSeconds)
            return;
        // The next wait counts from this frame, so there is at most one step a frame and a slow
        // frame is not made up for.
        m_ftLastTriggerTime = Now;
        Step();
    }

    private void Step() => Windows.Tell(CheckConfirmWindow.Name, CheckConfirmWindow.Price_AddMessage, m_bAdd);
}
