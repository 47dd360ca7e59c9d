/*
 * Opens the salon, switches its tabs, and on leaving has the chosen face stored. The player's Face
 * is the shared state: the cells overwrite it at each choice, and BeautyWindow_Close sends
 * whatever it holds at the end. A refusal brings back the face noted when the panel was created.
 */
using Dravo.Game.Net;
using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Dress;

/// <summary>The salon's tabs and its pages of choices.</summary>
public sealed class BeautyWindow : Component
{
    public const string Panel = "Panel-Beauty-UI";
    public const string Mirror = "Panel-Beauty-BG";
    public const int m_nElementNumPerPage = 8;

    public Label m_Title_Label { get; set; } = null!;
    public List<Toggle> m_SelectOn { get; } = [];
    public List<Beauty_Element> m_ElementList { get; } = [];
    public PagedStrip Pages { get; set; } = null!;

    /// <summary>The tab shown.</summary>
    public int m_nType { get; private set; }

    public static readonly Message<int> ResetMessage = new(nameof(Reset));

    [Message]
    public void Reset(int type)
    {
        m_nType = type;
        foreach (var (index, tab) in m_SelectOn.Index())
            tab.IsOn = index == type;

        var choices = FaceFeature.ChoicesOf(type);
        // The cells are reused by all tabs. With 7 choices, cells 0 to 6 are filled and the rest
        // hidden; an unknown type has no choices and hides them all.
        foreach (var (index, cell) in m_ElementList.Index())
        {
            cell.Owner.Active = index < choices.Count;
            if (cell.Owner.Active)
                cell.SetBeautyData(choices[index]);
        }
        Pages.Restart(PagedStrip.PagesFor(choices.Count, m_nElementNumPerPage));
    }

    protected override void OnCreated() => m_Title_Label.Text = Texts.Of(SalonTexts.Title);
}

public sealed class SetBeautyType : Component
{
    public int m_nType { get; set; }

    protected override void OnClick()
    {
        // A tap on the tab already shown is ignored, so it does not restart the pages.
        if (Owner.FindAbove<BeautyWindow>() is { } window && window.m_nType != m_nType)
            window.Reset(m_nType);
    }
}

public sealed class BeautyWindow_Open : Component
{
    protected override void OnClick()
    {
        ChangeClothing.StepAside();
        // Only the face is set; the fifteen clothing slots stay 0.
        Windows.Open(BeautyWindow.Mirror, new AvtData { Face = PlayerHelper.InStance.Face });
        Windows.Tell(BeautyWindow.Mirror, ClothingManager.ShowGirlMessage);
        Windows.Open(BeautyWindow.Panel, 0);
    }
}

/// <summary>Returns to the dressing screen, and only then asks the server to keep the face.</summary>
public sealed class BeautyWindow_Close : Component
{
    private Face faceBefore;

    /// <summary>
    /// Must be read before any cell is tapped, as a choice overwrites the player's Face at once.
    /// </summary>
    protected override void OnCreated() => faceBefore = PlayerHelper.InStance.Face;

    protected override void OnClick()
    {
        Windows.Delete(BeautyWindow.Mirror);
        Windows.Delete(BeautyWindow.Panel);

        ChangeClothing.Resume();
        Windows.Girl.Send(Avatar.ShowFaceDetailMessage, true);

        var (eye, mouth, tattoo) = PlayerHelper.InStance.Face;
        // The panel is already deleted when the reply comes, so Settle uses only faceBefore and
        // shared data.
        BeautySalonHelper.InStance.OnAskChangeAvt(eye, mouth, tattoo, Settle);
    }

    private void Settle(Reply reply)
    {
        if (reply.Ok)
        {
            var outfits = GameData.GetInit();
            // The face counts when two outfits are compared, so setting it in just one would make
            // the current and saved outfits differ.
            outfits.m_Avt.Face = outfits.m_Avt2.Face = PlayerHelper.InStance.Face;
            return;
        }
        PlayerHelper.InStance.Face = faceBefore;
        // The girl was already shown with the new face, so she has to be redrawn with the old one.
        Windows.Girl.Send(Avatar.ShowFaceDetailMessage, true);
        GameData.ShowNotice(reply.Result);
    }
}
