/*
 * Builds the dressing screen's list of backgrounds inside a drawer. AddRoomList creates the list
 * and its window, adds the two balances and has a reconnect refresh the window. BuildCell makes
 * each card blank; the window's SetData later fills it through ChangeBG_Element.
 */
using Dravo.Game.Net;
using Dravo.Game.Ui;

namespace Dravo.Game.Dress;

public static class ChangeBGLayout
{
    private const float PurseY = Page.HeaderY - 6;

    public static ChangeBGWindow AddRoomList(this SceneObject drawer)
    {
        var list = drawer.AddCardList(BuildCell);
        var window = list.Owner.Add<ChangeBGWindow>();
        window.List = list;
        window.Owner.Add<ReconnectListener>().Reconnected = window.OnReconnected;
        window.Gold = AddAmount("icon-gold", -270);
        window.Gems = AddAmount("icon-gem", -10);
        return window;

        // Takes a screen position and subtracts the drawer's own, because the tag is placed
        // relative to the drawer.
        Label AddAmount(string icon, float screenX) =>
            drawer.AddPriceTag(icon, screenX - Drawer.X, PurseY - Drawer.Y, 236).Amount;
    }

    private static ChangeBG_Element BuildCell(SceneObject root)
    {
        var cell = root.Add<ChangeBG_Element>();
        var card = root.AddCard(onClick: null).Owner;
        card.Add<ChangeBG_Element_Event>().m_Root = root;
        var frame = card.AddChosenFrame();
        var view = card.AddClip(0, 52, 222, 168);
        // The height of a screen-shaped picture 222 wide, so that it spans the clip's width and
        // the clip cuts off what exceeds 168.
        cell.m_Icon_Obj = view.AddIcon(null, 0, -56, 222 * Kit.ScreenHeight / Kit.ScreenWidth);
        card.AddPicture("room-mount", 0, 52);
        cell.m_Index_Label = card.AddLabel("", -88, 112, TextStyle.OnPicture.Sized(28));
        cell.m_Label_Name = card.AddLabel("", 0, -58, TextStyle.Small, Drawer.CardWidth - 30).Named("Name");
        cell.Tag = card.AddPriceTag("icon-gold", 0, -111, 190);
        cell.m_Label_HasGet = card.AddLabel("", 0, -108, TextStyle.Done.Sized(32));
        cell.m_Lock_Obj = card.AddIcon("mark-lock", Drawer.Corner.X, Drawer.Corner.Y, 56).Owner;
        cell.m_Using_Obj = [frame, card.AddChosenMark()];
        return cell;
    }
}
