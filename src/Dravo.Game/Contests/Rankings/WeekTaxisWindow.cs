namespace Dravo.Game;

/// <summary>
/// Last week's ranking of a contest. Choosing a row puts its outfit on the girl and lists its clothes, each of which
/// opens its details; a press on the room goes back to the list.
/// </summary>
public sealed class WeekTaxisWindow : Component
{
    public const string Name = "Panel-WeekTaxisWindow";
    public const string Title = "上周排名";

    public const int m_nElementNum = 50;
    public const int AttireCells = 20;

    public Label m_Title_Label { get; set; } = null!;
    public Label m_UserName_Label { get; set; } = null!;
    public ChangeClothingReturn m_BG { get; set; } = null!;
    public Animator m_Menu_BG { get; set; } = null!;
    public Animator m_Detail_BG { get; set; } = null!;
    public DragList<User_Element_Week> List { get; set; } = null!;
    public DragList<Attire_Element> Clothes { get; set; } = null!;
    public SceneObject EmptyNote { get; set; } = null!;

    public EUI_Type m_eType { get; private set; }
    public List<TaxisData> m_Data { get; private set; } = [];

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

    [Message]
    public void Reset(EUI_Type type)
    {
        m_eType = type;
        m_UserName_Label.Text = "";
        m_nState = 0;
        m_Menu_BG.Play("show");
        m_Detail_BG.Play("init");
        SetData([]);
        EmptyNote.Active = false;
        ContestRanking.Ask(type, lastWeek: true, SetData);
    }

    public static readonly Message<List<TaxisData>> SetDataMessage = new(nameof(SetData));

    [Message]
    public void SetData(List<TaxisData> rows)
    {
        m_Data = rows;
        List.ScrollToStart();
        List.Fill([.. rows.Take(m_nElementNum)], (cell, row, index) => cell.SetData(index + 1, row));
        EmptyNote.Active = rows.Count == 0;
        if (rows.Count == 0)
            return;
        ContestGirl.Show(rows[0].avtData);
        m_UserName_Label.Text = rows[0].strName;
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

    [Message]
    public void Close() => ContestRanking.Close(m_eType, Owner);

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
