/*
 * Handles a purchase that the iPhone store reports as paid. ProvideContent takes the receipt and
 * product id, PayGoods_iOS has ShareManager post them to the receipt service, and Judge acts on
 * the verdict: collect the goods, post again, or give up. The count of posts left is shared by the
 * whole manager and starts afresh with each ProvideContent. The remaining messages from the host
 * fill or log the product list and write to the log.
 */
using Dravo.Game.Shell;

namespace Dravo.Game.Store;

/// <summary>Takes the iPhone store's messages, and has its receipts verified.</summary>
public sealed class IAP_Manager : SceneSingleton<IAP_Manager>
{
    private const int PostsPerReceipt = 3;

    private string mItemID = "";
    private int mResendCount = PostsPerReceipt;

    /// <summary>The store's product lines, whose last tab-separated field is the product's id.</summary>
    public List<string> productInfo { get; } = [];

    /// <exception cref="NotSupportedException">On the iPhone, whose store this build does not sell through.</exception>
    public void BuyItem(int goodsId)
    {
        const string complaint = "IAP not enabled";
        if (App.Host.System != HostSystem.IPhone)
            return;
        App.Log.Error(complaint);
        throw new NotSupportedException(complaint);
    }

    /// <summary>A paid product waits for delivery.</summary>
    public void ProvideContent(string receipt, string productId)
    {
        App.Log.Info("[MsgFrom ios]proivideContent : ");
        App.Log.Info($"UserID: {PlatformHelper.Instance._platOid}");
        App.Log.Info($"ItemID: {mItemID}");
        // Refilled here and not in PayGoods_iOS, which Judge also calls to resend; refilling there
        // would let the resending go on without end.
        mResendCount = PostsPerReceipt;
        PayGoods_iOS(receipt, productId);
    }

    public static readonly Message<string> ProvideContentMessage = new(nameof(ProvideContent));

    /// <summary>A host can send one text only: the receipt and the product id, joined as in a stored receipt.</summary>
    [Message]
    public void ProvideContent(string purchase)
    {
        // A text without the separator is ignored, and parts after the second are dropped.
        if (purchase.Split(StoredReceipt.Separator) is [var receipt, var productId, ..])
            ProvideContent(receipt, productId);
    }

    /// <summary>
    /// The callback holds on to the receipt and product id, so that Judge can post the same pair
    /// again.
    /// </summary>
    public void PayGoods_iOS(string receipt, string productId)
    {
        var account = PlatformHelper.Instance;
        ShareManager
            .GetInit()
            .PayGoods_iOS(
                account._platOid,
                receipt,
                productId,
                account._platArea,
                verdict => Judge(verdict, receipt, productId)
            );
    }

    public static readonly Message<string> BuyFailureMessage = new(nameof(BuyFailure));

    [Message]
    public void BuyFailure(string msg) => mItemID = "";

    public static readonly Message<string> IOSToUMessage = new(nameof(IOSToU));

    [Message]
    public void IOSToU(string s) => App.Log.Info($"[MsgFrom ios]{s}");

    public static readonly Message<string> ShowProductListMessage = new(nameof(ShowProductList));

    [Message]
    public void ShowProductList(string s)
    {
        productInfo.Add(s);
        App.Log.Info($"[Add Items.....]{s}");
    }

    public static readonly Message<string> RequstProductInfoSuccessMessage = new(nameof(RequstProductInfoSuccess));

    /// <summary>
    /// Logs the last field of each stored line and ignores its argument. A line \"Gems\\t6\\t12\"
    /// gives \"12\"; one without a tab is logged whole.
    /// </summary>
    [Message]
    public void RequstProductInfoSuccess(string s) =>
        productInfo.ForEach(line => App.Log.Info($"[Buy]{line.Split('\t')[^1]}"));

    public static readonly Message InitIAPMessage = new(nameof(InitIAP));

    [Message]
    public void InitIAP() { }

    /// <summary>
    /// Runs once the receipt is verified. The stored copy is forgotten first, even when the product
    /// id is not a number and no report follows.
    /// </summary>
    private static void Collect(string productId)
    {
        StoredReceipt.Forget();
        if (!int.TryParse(productId, out var goodsId))
            return;
        // The empty order and zero amount are placeholders, as the server delivers whatever is
        // paid and outstanding. The goods id still counts: the reply's handling uses it to set the
        // first-charge and gift-pack flags.
        ShareManager
            .GetInit()
            .OnAskBuyGem(
                "",
                0,
                goodsId,
                1,
                reply =>
                {
                    if (!reply.Entries.Any())
                        App.Log.Info("AskPayItems 商品列表为空!");
                }
            );
    }

    private void Judge(ReceiptVerdict verdict, string receipt, string productId)
    {
        App.Log.Info($"[PayGoods_iOS_RET]::{(int)verdict}");
        switch (verdict)
        {
            case ReceiptVerdict.Verified:
                Collect(productId);
                break;
            // The count drops only on this verdict. From 3 it falls to 2 and then 1, with a new
            // post each time; at 0 no case matches and the receipt is left alone. That makes three
            // posts in all, the first included.
            case ReceiptVerdict.SendAgain when --mResendCount > 0:
                PayGoods_iOS(receipt, productId);
                break;
            case ReceiptVerdict.Rejected:
                App.Log.Warning("支付异常:");
                BuyFailure("");
                break;
        }
    }
}
