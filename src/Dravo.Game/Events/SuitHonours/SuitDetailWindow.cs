/*
 * Shows one suit in a popup: a cell for each of its pieces, and the prize for having them all. The
 * layout builds a fixed set of cells once and wires them to the components; Reset then fills them
 * from the suit it is given and hides the ones left over. Each cell keeps the id of its piece,
 * looks up the name, level and ownership itself, and hands the id to the try-on window when
 * tapped.
 */
using Dravo.Game.Data;
using Dravo.Game.Dress;
using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Events;

/// <summary>A suit's pieces, each to be tried on, and its prize.</summary>
public sealed class SuitDetailWindow : Component
{
    public const string Name = "Panel-SuitDetail";

    /// <summary>As many as the longest suit has pieces: one of each part that a suit may hold.</summary>
    public const int Cells = 8;

    public static readonly Message<SuitHornor> ResetMessage = new(nameof(Reset));

    public SuitHornor? m_Data { get; private set; }
    public Label m_Label_Title { get; set; } = null!;
    public Label m_Label_Close { get; set; } = null!;
    public Label m_Label_Tip_0 { get; set; } = null!;
    public Label m_Label_Tip_1 { get; set; } = null!;
    public List<SuitDetail_Element> m_Require_List { get; } = [];
    public SuitPrizeLine Prize { get; set; } = null!;

    /// <summary>
    /// Takes everything from the suit passed in, so the same window can be reset to another suit
    /// without being rebuilt.
    /// </summary>
    [Message]
    public void Reset(SuitHornor suit)
    {
        m_Data = suit;
        foreach (var (i, cell) in m_Require_List.Index())
        {
            // A suit of five pieces fills cells 0 to 4 and hides 5 to 7. Hidden cells are set
            // active again when a longer suit follows, so both cases must be written each time.
            cell.Owner.Active = i < suit.ctx.Count;
            if (cell.Owner.Active)
                cell.SetAttireID(suit.ctx[i]);
        }
        Prize.Show(suit, SuitPrizeLine.DetailTexts);
    }

    public void Close() => Owner.Send(Messages.ScaleEnd);

    protected override void OnCreated()
    {
        m_Label_Title.Text = Texts.Of(50247);
        m_Label_Close.Text = Texts.Of(50248);
        m_Label_Tip_0.Text = Texts.Of(50249);
        m_Label_Tip_1.Text = Texts.Of(50250);
    }
}

/// <summary>One piece of a suit, owned or not; a tap tries it on.</summary>
public sealed class SuitDetail_Element : Component
{
    public int m_nID { get; private set; }
    public Picture m_IconObj { get; set; } = null!;
    public Label m_NameLabel { get; set; } = null!;
    public List<SceneObject> m_Lv_List { get; set; } = [];

    /// <summary>Says that she has it.</summary>
    public SceneObject Owned { get; set; } = null!;

    public void SetAttireID(int id)
    {
        m_nID = id;
        m_IconObj.ShowItem(ItemDesc.Attire(id, 1));
        var cloth = AttireTleHelper.InStance.FindAttireTle(id);
        if (cloth is not null)
            m_NameLabel.Text = cloth.strName;
        // The marks are indexed from 0 and levels from 1, so level 3 picks index 2. An id with no
        // table row gives -1, which is no mark's index.
        m_Lv_List.ShowOnly(cloth?.nLv - 1 ?? -1);
        Owned.Active = AttrireDepotHelper.InStance.Owns(id);
    }

    public void TryOn()
    {
        // The id is 0 until SetAttireID has run, and a tap then opens nothing.
        if (m_nID != 0)
            TryOnWindow.Show(m_nID);
    }
}

internal static class SuitDetailLayout
{
    private const int Columns = 4;
    private static readonly Vector2 Pitch = new(200, 270);

    [Layout(SuitDetailWindow.Name)]
    public static void Build(SceneObject root)
    {
        var window = root.Add<SuitDetailWindow>();
        var dialog = root.AddPopup("", 1240, width: 940);
        var body = dialog.Body;
        window.m_Label_Title = dialog.Title;
        window.m_Label_Tip_0 = body.AddLabel("", 0, dialog.Top - 20, TextStyle.Strong, 820);
        window.m_Label_Tip_1 = body.AddLabel("", 0, dialog.Top - 76, TextStyle.Hint, 820);
        for (var i = 0; i < SuitDetailWindow.Cells; i++)
        {
            // Four to a row, centred on x = 0. Cell 0 stands at (-300, 210), and cell 5, in column
            // 1 of row 1, at (-100, -60). The row relies on the integer division being done before
            // the pitch is applied.
            var at = new Vector2((i % Columns - (Columns - 1) / 2f) * Pitch.X, 210 - i / Columns * Pitch.Y);
            // Added in reading order, because Reset pairs the cell at index i with the suit's
            // piece i.
            window.m_Require_List.Add(AddPiece(body.AddChild($"Piece-{i}", at.X, at.Y)));
        }

        body.AddPicture("divider", 0, -210);
        body.AddLabel("集齐奖励", -380, -290, TextStyle.Strong, 0, Anchor.Left);
        body.AddPlate("well", -120, -290, 110, 110);
        window.Prize = new SuitPrizeLine
        {
            Icon = body.AddIcon(null, -120, -290, 92),
            Info = body.AddLabel("", -40, -290, TextStyle.Body, 420, Anchor.Left),
            Grades = body.AddGradeMarks(-76, -246, 44),
        };
        var close = dialog.Buttons(("", window.Close))[0];
        window.m_Label_Close = close.Named("close-detail").Owner.Child<Label>("Label");
    }

    private static SuitDetail_Element AddPiece(SceneObject root)
    {
        var piece = root.Add<SuitDetail_Element>();
        var cell = root.AddItemCell(0, 0, Pitch.X - 16, Pitch.Y - 16);
        // The tap is bound to the component, which looks up its current id, so the button needs no
        // rebinding when the cell changes piece.
        cell.Frame.AsButton(piece.TryOn);
        (piece.m_IconObj, piece.m_NameLabel) = (cell.Icon, cell.Name);
        piece.m_Lv_List = root.AddGradeMarks(-60, 84, 40);
        piece.Owned = root.AddIcon("mark-check", 60, 84, 48).Owner;
        return piece;
    }

    [Sample(SuitDetailWindow.Name)]
    public static void Sample() =>
        Windows.Open(SuitDetailWindow.Name, SuitHornorHelper.InStance.mSuitHornorTle.Values.First());
}
