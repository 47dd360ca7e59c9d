/*
 * Runs the customers' orders of the day, from the list to the customer's answer. OrderWindow asks
 * the server for the open orders and fills its cells; a tapped cell opens OrderDeTail, which sends
 * her to ClothingList to choose a cloth. OrderConfirm then takes the order and the cloth's id, and
 * on consent opens OrderResultWindow and posts the request. The reply comes back to
 * OrderResultWindow as a message and is matched by order id. The order record travels from window
 * to window in messages, so each holds its own reference to it.
 */
using Dravo.Game.Data;
using Dravo.Game.Dress;
using Dravo.Game.Missions;
using Dravo.Game.Net;
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Shop;

/// <summary>The customers' orders of the day; each asks for a cloth she may hand in once.</summary>
public sealed class OrderWindow : Component
{
    public const string Name = "Panel-OrderWindow";

    /// <summary>The windows of the orders, which closing the list throws away.</summary>
    private static readonly string[] OrderWindows = [Name, OrderDeTail.Name, OrderResultWindow.Name, OrderConfirm.Name];

    public Label m_Title_Label { get; set; } = null!;
    public List<MissionOrderTle> m_OrderData { get; } = [];
    public List<Order_Element> m_ElementList { get; } = [];
    public SceneObject EmptyNote { get; set; } = null!;

    /// <summary>Leaves the shop for the orders, as the shop's button does.</summary>
    public static void OrderWindow_Open()
    {
        // The shop's window and its scene are separate, so both are put away before the list
        // opens. If the scene is not there, that step is skipped.
        Windows.Hide(AinShopWindow.Name);
        Base.GetInit().GetScene(AinShop.Name)?.Active = false;
        Windows.Open(Name);
    }

    /// <summary>
    /// Rebuilds the list from the ids in PlayerMissionHelper.mOrders. An id without a record in the
    /// order table is dropped before cells are assigned, so it leaves no gap: with ids 3, 9 and 4,
    /// where 9 is unknown, the first two cells show 3 and 4 and the rest are switched off.
    /// </summary>
    [Message]
    public void Reset()
    {
        m_OrderData.Clear();
        m_OrderData.AddRange(
            PlayerMissionHelper
                .InStance.mOrders.Select(MissionOrderTleHelper.InStance.FindOrderTle)
                .OfType<MissionOrderTle>()
        );
        foreach (var (i, cell) in m_ElementList.Index())
        {
            // The number of cells is fixed by the layout, so orders beyond it are not shown.
            cell.Owner.Active = i < m_OrderData.Count;
            if (cell.Owner.Active)
                cell.SetOrderData(m_OrderData[i]);
        }
        EmptyNote.Active = m_OrderData.Count == 0;
    }

    /// <summary>
    /// Deletes the windows instead of hiding them, so that the next visit builds a new list, whose
    /// OnStart asks the server again.
    /// </summary>
    public void Close()
    {
        foreach (var window in OrderWindows)
            Windows.Delete(window);
        AinShopWindow.Return();
    }

    protected override void OnStart()
    {
        m_Title_Label.Text = Texts.Of(50601);
        // The note says that the day's orders are done, so it stays hidden until a successful
        // reply has shown whether any are left.
        EmptyNote.Active = false;
        PlayerMissionHelper.InStance.OnAskOrderMissionContent(Reply.OnSuccess(_ => Reset()));
    }
}

/// <summary>The customer who placed an order: the same girl in the list, in its detail and in her thanks.</summary>
public static class OrderCustomer
{
    /// <summary>
    /// The remainder plus one keeps the number between 1 and Customers, and the same id gives the
    /// same girl in each window. With four customers, for example, order 7 would give 7 % 4 + 1 =
    /// 4.
    /// </summary>
    public static string Of(MissionOrderTle order) =>
        $"customer-{order.nOrderID % AinShopSceneLayout.Customers + 1}-left-a";
}

/// <summary>An order of the list, named by its customer's wish.</summary>
public sealed class Order_Element : Component
{
    public static readonly Message<MissionOrderTle> SetOrderDataMessage = new(nameof(SetOrderData));

    /// <summary>
    /// Starts as the empty order and not null, so OnClick has a record to send even before
    /// SetOrderData.
    /// </summary>
    public MissionOrderTle m_Data { get; private set; } = MissionOrderTle.Empty;
    public Label m_NameObj { get; set; } = null!;
    public Label Wish { get; set; } = null!;
    public Picture Customer { get; set; } = null!;

    [Message]
    public void SetOrderData(MissionOrderTle order)
    {
        m_Data = order;
        m_NameObj.Text = order.strName;
        Wish.Text = order.strDesc;
        Customer.Sprite = OrderCustomer.Of(order);
    }

    protected override void OnClick()
    {
        App.Audio.Play(Sounds.Click);
        Windows.Open(OrderDeTail.Name)?.Send(OrderDeTail.SetOrderDataMessage, m_Data);
    }
}

/// <summary>One order's wish in full, from which she goes to choose a cloth.</summary>
public sealed class OrderDeTail : Component
{
    public static readonly Message<MissionOrderTle> SetOrderDataMessage = new(nameof(SetOrderData));

    public const string Name = "Panel-OrderDetail";

    public Label m_Title_Label { get; set; } = null!;
    public MissionOrderTle m_Data { get; private set; } = MissionOrderTle.Empty;
    public Label m_NameObj { get; set; } = null!;
    public Picture Customer { get; set; } = null!;

    /// <summary>
    /// Nothing needs clearing here, as SetOrderData overwrites the order, the wish and the picture.
    /// </summary>
    [Message]
    public void Reset() { }

    [Message]
    public void SetOrderData(MissionOrderTle order)
    {
        m_Data = order;
        m_NameObj.Text = order.strDesc;
        Customer.Sprite = OrderCustomer.Of(order);
    }

    public void OrderDetailToClothingList()
    {
        // The picker is put into order mode before the other messages, then reset, then given the
        // order. If the order asks for a certain part, a second reset opens that part's tab; it
        // comes last, since the earlier reset would otherwise undo the choice. HAIRBACK means that
        // any part will do, so no tab is chosen.
        var picker = Windows.Show(ClothingList.Name);
        picker?.Send(ClothingList.SetCounterIndexMessage, ClothingList.OrderMode);
        picker?.Send(ClothingList.ResetMessage, EAvtPart.AVTMAX);
        picker?.Send(ClothingList.SetOrderDataMessage, m_Data);
        if (m_Data.Part != EAvtPart.HAIRBACK)
            picker?.Send(ClothingList.ResetMessage, ClothingList.TabOf(m_Data.Part));
        Windows.Hide(Name);
    }

    public void Close()
    {
        Windows.Hide(Name);
        Windows.Open(OrderWindow.Name);
    }

    protected override void OnStart() => m_Title_Label.Text = Texts.Of(50599);
}

/// <summary>Asks whether to hand the picked cloth in for the order.</summary>
public sealed class OrderConfirm : Component
{
    /// <summary>
    /// Both this and SetOrderData must have arrived before CommitOrder, which posts the two values
    /// together.
    /// </summary>
    public static readonly Message<int> SetAttireIDMessage = new(nameof(SetAttireID));

    public static readonly Message<MissionOrderTle> SetOrderDataMessage = new(nameof(SetOrderData));

    public const string Name = "Panel-OrderConfirm";

    public MissionOrderTle m_OrderData { get; private set; } = MissionOrderTle.Empty;
    public int m_nAttireID { get; private set; }
    public Label m_InfoLabel { get; set; } = null!;

    [Message]
    public void SetOrderData(MissionOrderTle order) => m_OrderData = order;

    /// <summary>
    /// Puts the cloth's name between two fixed texts to form the question. A cloth missing from the
    /// table leaves the question empty.
    /// </summary>
    [Message]
    public void SetAttireID(int id)
    {
        m_nAttireID = id;
        m_InfoLabel.Text = AttireTleHelper.InStance.FindAttireTle(id) is { } cloth
            ? $"{Texts.Of(50597)}{cloth.strName}{Texts.Of(50598)}"
            : "";
    }

    /// <summary>
    /// The result window is opened and given the order before the request is posted. SetOrderResult
    /// compares the reply with that order, and SetOrderData wipes the verdict, so sending the order
    /// after the reply would lose the answer.
    /// </summary>
    public void CommitOrder()
    {
        Windows.Hide(Name);
        Windows.Hide(ClothingList.Name);
        var result = Windows.Open(OrderResultWindow.Name);
        result?.Send(OrderResultWindow.SetOrderDataMessage, m_OrderData);
        PlayerMissionHelper.InStance.OnAskFinishOrdersMission(m_OrderData.nOrderID, m_nAttireID, TakeVerdict);
    }

    public void Cancel() => Owner.Send(Messages.ScaleEnd);

    /// <summary>Gold shows only when the order was met, since only then was it paid.</summary>
    private static void TakeVerdict(Reply reply)
    {
        // On failure she gets a notice and no verdict is sent, so the result window keeps its
        // blank text and hidden signs.
        if (!reply.Ok)
        {
            GameData.ShowNotice(reply.Result);
            return;
        }
        var verdict = reply.Record<SCRetFinishShopOrderMission>();
        // The cap at MostAmount affects just the amount displayed; PlayerMissionHelper adds the
        // full gold to her purse.
        if (verdict is { flag: not 0, gold: > 0 })
            GameData.ShowItemGet(ItemDesc.Gold(Math.Min(verdict.gold, ItemDesc.MostAmount)));
        Windows.Tell(
            OrderResultWindow.Name,
            OrderResultWindow.SetOrderResultMessage,
            new OrderResult(verdict.order, verdict.flag)
        );
    }
}

/// <summary>What the customer said to the cloth she was given.</summary>
public sealed class OrderResultWindow : Component
{
    public static readonly Message<OrderResult> SetOrderResultMessage = new(nameof(SetOrderResult));

    public static readonly Message<MissionOrderTle> SetOrderDataMessage = new(nameof(SetOrderData));

    public const string Name = "Panel-OrderResult";

    public Label m_Title_Label { get; set; } = null!;
    public MissionOrderTle m_OrderData { get; private set; } = MissionOrderTle.Empty;
    public Label m_NameObj { get; set; } = null!;
    public Picture Customer { get; set; } = null!;
    public SceneObject Pleased { get; set; } = null!;
    public SceneObject Disappointed { get; set; } = null!;

    [Message]
    public void Reset() { }

    /// <summary>
    /// Clears the last verdict along with setting the new order, because the window is hidden and
    /// reused, and the reply to this order has yet to arrive.
    /// </summary>
    [Message]
    public void SetOrderData(MissionOrderTle order)
    {
        m_OrderData = order;
        m_NameObj.Text = "";
        Customer.Sprite = OrderCustomer.Of(order);
        (Pleased.Active, Disappointed.Active) = (false, false);
    }

    [Message]
    public void SetOrderResult(OrderResult result)
    {
        // Ignores a verdict for another order, such as a late reply for order 12 when the window
        // already shows order 15, and a result outside 0 and 1, for which there is no text or
        // sign.
        if (result.nID != m_OrderData.nOrderID || result.nResult is not (0 or 1))
            return;
        m_NameObj.Text = result.nResult == 1 ? m_OrderData.strOk : m_OrderData.strFailed;
        (Pleased.Active, Disappointed.Active) = (result.nResult == 1, result.nResult == 0);
    }

    /// <summary>
    /// Reopens the list, from which the finished order is gone once the reply has removed it from
    /// mOrders.
    /// </summary>
    public void Close()
    {
        Windows.Hide(Name);
        Windows.Open(OrderWindow.Name);
    }

    protected override void OnStart() => m_Title_Label.Text = Texts.Of(50600);
}
