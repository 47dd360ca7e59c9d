/*
 * Runs one background card, from showing its price to buying it or putting it in use. SetData
 * stores the room and paints the card; a tap reaches SelectOne, which previews the room and then
 * either asks the server to use it or opens an offer that leads to Confirm. The shared mDefaultBg
 * decides which card is marked and which room returns when a preview ends.
 */
using Dravo.Game.Net;
using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Dress;

/// <summary>A background in the list. A tap shows it behind the girl at once, and puts it in use or offers it.</summary>
public sealed class ChangeBG_Element : Component
{
    private const int OwnedText = 50046;
    private const int GoldOfferLead = 50047;
    private const int GoldOfferTail = 50048;
    private const int GemOfferLead = 50049;
    private const int GemOfferTail = 50050;

    /// <summary>
    /// Null until SetData, which must therefore run before a tap or a frame reads IsInUse.
    /// </summary>
    private ClothRoomBG m_Data = null!;

    public Label m_Index_Label { get; set; } = null!;
    public Picture m_Icon_Obj { get; set; } = null!;
    public Label m_Label_Name { get; set; } = null!;
    public PriceTag Tag { get; set; } = null!;
    public SceneObject m_Lock_Obj { get; set; } = null!;
    public Label m_Label_HasGet { get; set; } = null!;
    public IReadOnlyList<SceneObject> m_Using_Obj { get; set; } = [];

    private static ClothRoomBGHelper Rooms => ClothRoomBGHelper.InStance;
    private bool IsOwned => m_Data.nHas == 1;
    private bool IsInUse => Rooms.mDefaultBg == m_Data.nID;

    private ItemDesc? Price => ClothOffer.InCurrency(m_Data.nCtype, m_Data.nMoney);

    /// <summary>
    /// A gold price of 500 gives text 50047, then 500, then text 50048. Any other currency than
    /// gold or gems gives an empty offer.
    /// </summary>
    private string Offer =>
        m_Data.nCtype switch
        {
            ClothOffer.GoldCurrency => $"{Texts.Of(GoldOfferLead)}{m_Data.nMoney}{Texts.Of(GoldOfferTail)}",
            ClothOffer.GemCurrency => $"{Texts.Of(GemOfferLead)}{m_Data.nMoney}{Texts.Of(GemOfferTail)}",
            _ => "",
        };

    [Message]
    public void SetIndex(int number) => m_Index_Label.Text = $"{number}";

    public static readonly Message<ClothRoomBG> SetDataMessage = new(nameof(SetData));

    [Message]
    public void SetData(ClothRoomBG room)
    {
        m_Data = room;
        (m_Label_Name.Text, m_Icon_Obj.Sprite) = (room.strName, $"attire-bg-{room.nID}");
        Tag.Icon.ShowItem(Price);
        Tag.Amount.Text = $"{room.nMoney}";
        // Ownership is painted only here, so a purchase shows on the card once SetData runs again.
        Tag.Root.Active = m_Lock_Obj.Active = !IsOwned;
        m_Label_HasGet.Text = IsOwned ? Texts.Of(OwnedText) : "";
    }

    [Message]
    public void SelectOne()
    {
        if (IsInUse)
            return;
        ShowBehindGirl(m_Data.nID);
        if (IsOwned)
            Rooms.OnAskModifyClothRoomBG(m_Data.nID, OnAnswer);
        else
            CueWindow.GetInit().Open(Offer, E_CueType.TwoButton, Confirm, EndPreview);
    }

    /// <summary>
    /// Compared anew each frame, so when mDefaultBg changes the old card loses its marks and the
    /// new one gains them without a message.
    /// </summary>
    protected override void OnFrame()
    {
        foreach (var mark in m_Using_Obj)
            mark.Active = IsInUse;
    }

    private void Confirm()
    {
        // Without a price, or when the purse does not cover it, no request is sent and the preview
        // ends.
        if (Price is { } price && Purse.Require(price))
            Rooms.OnAskBuyClothRoomBG(m_Data.nID, OnBought);
        else
            EndPreview();
    }

    private static void OnBought(Reply reply)
    {
        // Handles a refusal in full, so what follows the check below is for success only.
        OnAnswer(reply);
        if (!reply.Ok)
            return;
        App.Audio.Play(Sounds.Coin);
        Windows.Tell(ChangeClothing.Name, ChangeClothing.ChageBGMessage);
    }

    /// <summary>
    /// On success the preview stays, since the room shown is the one now in use.
    /// </summary>
    private static void OnAnswer(Reply reply)
    {
        if (reply.Ok)
            return;
        GameData.ShowNotice(reply.Result);
        EndPreview();
    }

    private static void EndPreview() => ShowBehindGirl(Rooms.mDefaultBg);

    private static void ShowBehindGirl(int room) => Windows.Girl.Send(ClothingManager.ChangeBGMessage, room);
}

/// <summary>On a background's card: passes its clicks to the cell.</summary>
public sealed class ChangeBG_Element_Event : Component
{
    public SceneObject m_Root { get; set; } = null!;

    protected override void OnClick() => m_Root.Send(Messages.SelectOne);
}
