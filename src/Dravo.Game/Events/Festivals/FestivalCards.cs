using Dravo.Game.Ui;

namespace Dravo.Game.Events;

/// <summary>The festivals' cards, one look for the cloth to exchange and one for a prize of any kind.</summary>
internal static class FestivalCards
{
    public const float BoardWidth = 1020;
    public const float BoardHeight = 1640;

    public const float ClothWidth = 300;
    public const float ClothHeight = 420;

    /// <summary>A festival's board over the hub, nearly as large as the screen; its title is set when it shows.</summary>
    public static Dialog AddFestivalBoard(this SceneObject root, Action onClose, float height = BoardHeight) =>
        new(root, "", height, onClose, BoardWidth, Layer.Window);

    /// <summary>A card with the cloth's picture on a well, its name and cost beneath and the exchange button at the foot.</summary>
    public static T AddClothCard<T>(this SceneObject parent, string name, float x, float y)
        where T : ClothExchangeCell, new()
    {
        var card = parent.AddChild(name, x, y);
        var cell = card.Add<T>();
        card.AddPlate("card", 0, 0, ClothWidth, ClothHeight);
        card.AddPlate("well", 0, 90, ClothWidth - 40, 200);
        cell.m_Icon_Attire = card.AddIcon(null, 0, 90, 180);
        cell.m_Lv_List = card.AddGradeMarks(ClothWidth / 2 - 44, 166, 52);
        cell.m_Label_Name = card.AddLabel("", 0, -34, TextStyle.Small, ClothWidth - 30).Named("Name");
        cell.m_Label_Cost = card.AddLabel("", 0, -86, TextStyle.Body.Sized(30), ClothWidth - 30).Named("Cost");
        cell.m_Button_Exchange = card.AddButton("", cell.ToExchange, 0, -158, Tone.Rose, 220, 84).Named("exchange");
        cell.m_Label_Exchange = cell.m_Button_Exchange.Owner.Child<Label>("Label");
        return cell;
    }

    /// <summary>A square card with the prize's icon and its name at the foot.</summary>
    public static T AddPrizeCard<T>(this SceneObject parent, string name, float x, float y, float size)
        where T : PrizeCell, new()
    {
        var item = parent.AddItemCell(x, y, size, size + 40);
        item.Root.Name = name;
        var cell = item.Root.Add<T>();
        (cell.m_Icon, cell.m_Label_Name) = (item.Icon, item.Name);
        cell.m_Lv_List = item.Root.AddGradeMarks(size / 2 - 30, (size + 40) / 2 - 30, 44);
        return cell;
    }
}
