using Dravo.Game.Data;
using Dravo.Game.Dress;
using Dravo.Game.Ui;

namespace Dravo.Game.Contests;

/// <summary>
/// Last week's ranking of a contest. Choosing a row puts its outfit on the girl and lists its clothes, each of which
/// opens its details; a press on the room goes back to the list.
/// </summary>
public sealed class WeekTaxisWindow : TaxisWindow<User_Element_Week>
{
    public const string Name = "Panel-WeekTaxisWindow";
    public const string Title = "上周排名";

    public const int AttireCells = 20;

    public ChangeClothingReturn m_BG { get; set; } = null!;
    public Animator m_Detail_BG { get; set; } = null!;
    public DragList<Attire_Element> Clothes { get; set; } = null!;

    /// <summary>0 while the list is shown, 1 while the clothes are.</summary>
    public int m_nState { get; private set; }

    /// <summary>The clothes of an outfit in the order of the list: hair and dress first, then from the top down.</summary>
    public static int[] AttiresOf(AvtData outfit) =>
        [
            .. new[]
            {
                outfit.nHair_ID,
                outfit.nOnePieceDress_ID,
                outfit.nCoat_ID,
                outfit.nUpDress_ID,
                outfit.nDownDress_ID,
                outfit.nStocking_ID,
                outfit.nShoes_ID,
                outfit.nDeck_Head_ID,
                outfit.nDeck_Ear_ID,
                outfit.nDeck_Neck_ID,
                outfit.nDeck_Hand_ID,
                outfit.nDeck_Middle_ID,
                outfit.nDeck_Leg_ID,
                outfit.nDeck_Other_ID,
                outfit.nDeck_Bag_ID,
            }.Where(id => id > 0),
        ];

    public static readonly Message<EUI_Type> ResetMessage = new(nameof(Reset));
    public static readonly Message<List<TaxisData>> SetDataMessage = new(nameof(SetData));

    protected override bool LastWeek => true;

    protected override void OnReset()
    {
        m_nState = 0;
        m_Detail_BG.Play("init");
    }

    public static readonly Message<TaxisData> SetAttireMessage = new(nameof(SetAttire));

    [Message]
    public void SetAttire(TaxisData row)
    {
        m_UserName_Label.Text = row.strName;
        Clothes.ScrollToStart();
        Clothes.Fill(
            [.. AttiresOf(row.avtData).Take(AttireCells)],
            (cell, id, index) => cell.SetAttireID(index + 1, id)
        );
        m_BG.SetTime();
    }

    public static readonly Message<int> SetStateMessage = new(nameof(SetState));

    [Message]
    public void SetState(int state)
    {
        m_nState = state;
        if (state is not (0 or 1))
            return;
        m_Menu_BG.Play(state == 0 ? "show" : "hide");
        m_Detail_BG.Play(state == 0 ? "hide" : "show");
    }

    public static readonly Message ReturnToLastStateMessage = new(nameof(ReturnToLastState));

    [Message]
    public void ReturnToLastState() => SetState(0);

    protected override void OnStart() => m_Title_Label.Text = Title;
}

public sealed class User_Element_Week : TaxisRow
{
    protected override bool ShowsFourth => true;

    protected override string Caption(int place, TaxisData row) => $"名次:{place}";

    protected override void Choose(TaxisData row)
    {
        var window = WeekTaxisWindow.Name;
        Windows.Tell(window, WeekTaxisWindow.SetAttireMessage, row);
        Windows.Tell(window, WeekTaxisWindow.SetStateMessage, 1);
        ContestGirl.Show(row.avtData);
    }
}

/// <summary>A cloth of the chosen outfit: its icon, its level and its name.</summary>
public sealed class Attire_Element : Component
{
    public int m_nID { get; private set; }
    public Label m_Index_Label { get; set; } = null!;
    public ClothIcon m_IconObj { get; set; } = null!;
    public List<SceneObject> m_Lv_List { get; set; } = [];
    public Label m_Label_Name { get; set; } = null!;

    public void SetAttireID(int index, int id)
    {
        m_Index_Label.Text = $"{index}";
        m_nID = id;
        m_IconObj.Id = id;
        m_IconObj.Show();
        var template = AttireTleHelper.InStance.FindAttireTle(id);
        m_Lv_List.ShowOnly(template?.nLv - 1 ?? -1);
        m_Label_Name.Text = template?.strName ?? "";
    }

    [Message]
    public void SelectOne() => Windows.Open(AttireInfoWindow.Name, m_nID);
}
