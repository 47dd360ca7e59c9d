using Dravo.Game.Data;
using Dravo.Game.Missions;
using Dravo.Game.Player;
using Dravo.Game.Ui;

namespace Dravo.Game.Dress;

/// <summary>Shows one item on a girl of its own, who shares its object.</summary>
public sealed class TryOnWindow : Component
{
    public const string Name = "Panel-TryOnWindow";

    public Label m_Name_Label { get; set; } = null!;
    public Label m_Label_Get { get; set; } = null!;
    public IReadOnlyList<SceneObject> m_Magic_List { get; set; } = [];

    /// <summary>Tries an item on. A girl takes her colours from the current record, which is only borrowed for that.</summary>
    public static void Show(int id, int colour = 0)
    {
        var data = GameData.GetInit();
        var window = Windows.Show(Name)!;
        var current = data.m_AvtColor;
        data.m_AvtColor = new AvtData { [AttireId.PartOf(id)] = colour };
        window.Send(Avatar.DeleteAttireMessage);
        window.Send(ClothingManager.ResetMessage, MissionRun.OutfitOf(id));
        data.m_AvtColor = current;
        window.Send(SetAttireIDMessage, id);
    }

    public static readonly Message<int> SetAttireIDMessage = new(nameof(SetAttireID));

    [Message]
    public void SetAttireID(int id)
    {
        var attire = AttireTleHelper.InStance.FindAttireTle(id);
        var held = attire is null ? null : AttrireDepotHelper.InStance.FindAttireInstByID(id);
        m_Name_Label.Text = attire?.strName ?? "";
        m_Magic_List.ShowFirst(held?.level ?? 0);
        m_Label_Get.Text = held switch
        {
            null => "",
            { nActiveFlag: 1 } => "已获得",
            _ => "未获得",
        };
    }
}
