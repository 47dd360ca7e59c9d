/*
 * Asks before a dressing is left, then takes the screen down. The Reset message stores the mode
 * and picks the question, so it has to arrive before Exit_Confirm, whose later steps all branch on
 * that mode. Exit_Confirm runs ToClose under the travel mask; LeaveDressing then saves a free
 * outfit, opens the place the player came from and puts the girl and the dressing window away.
 */
using Dravo.Game.Contests;
using Dravo.Game.Missions;
using Dravo.Game.Net;
using Dravo.Game.Shell;
using Dravo.Game.Shop;
using Dravo.Game.Ui;

namespace Dravo.Game.Dress;

/// <summary>Asks whether to leave a dressing, and goes back to where it was entered from. Free dressing is saved.</summary>
public sealed class ChangeExitConfirmWindow : Component
{
    public const string Name = "Panel-ChangeExit";

    private EUI_Type m_eType;

    public Label m_Title_Label { get; set; } = null!;

    public static readonly Message<EUI_Type> ResetMessage = new(nameof(Reset));

    [Message]
    public void Reset(EUI_Type type)
    {
        m_eType = type;
        // The order matters: free dressing and the theme contest are matched before
        // WouldLoseOutfit is looked at, so neither shows the unsaved warning.
        m_Title_Label.Text = type switch
        {
            EUI_Type.FreeChange => "确定保存装扮并退出换装吗？",
            EUI_Type.Theme => Texts.Of(MissionTexts.LeaveContest),
            _ when ChangeClothing.WouldLoseOutfit => Texts.Of(DressingTexts.LeaveUnsaved),
            _ => Texts.Of(DressingTexts.Leave),
        };
    }

    public void Exit_Confirm()
    {
        // Has to be sent before the trip, since PutAwayDressing deletes this window in every mode
        // but Theme.
        Windows.Tell(ChangeClothing.Name, ChangeClothing.PlayCompleteMessage);
        Travel.UnderMask(ToClose);
    }

    private void ToClose()
    {
        ClothingResManager.GetInit().ClearAllAssetBundle(true);
        // The range leans on the order of EUI_Type's members; for a type outside it, only the
        // bundles are cleared and this dialog closed.
        if (m_eType is >= EUI_Type.FreeChange and <= EUI_Type.PK)
            LeaveDressing();
        Owner.Active = false;
    }

    private void LeaveDressing()
    {
        if (m_eType == EUI_Type.FreeChange)
            SaveOutfit();
        ShowOrigin();
        PutAwayDressing();
        if (m_eType == EUI_Type.PK)
            Guide.Next(DressingGuides.Challenge);

        // The hub lifts the mask itself, once its map is there.
        if (m_eType is not (EUI_Type.FreeChange or EUI_Type.MissionChange))
            SmallLoading.GetInit().Close(E_CloseType.All);
    }

    private static void SaveOutfit()
    {
        GameData.GetInit().m_Avt2 = GameData.GetInit().m_Avt;
        // Leaving doesn't wait for the answer: the handler for success is empty.
        BeautySalonHelper.InStance.OnAskSaveCloth(Reply.OnSuccess(_ => { }));
    }

    private void ShowOrigin()
    {
        switch (m_eType)
        {
            case EUI_Type.FreeChange or EUI_Type.MissionChange:
                Travel.ShowHub();
                break;
            case EUI_Type.Beauty:
                Windows.Open(AttireBeautyWindow.Name);
                break;
            case EUI_Type.Display:
                Windows.Open(DisplayWindow.Name);
                break;
            case EUI_Type.Theme:
                Windows.Open(AttireThemeWindow.Name);
                break;
            case EUI_Type.PK:
                AinShopWindow.Return();
                break;
        }
    }

    private void PutAwayDressing()
    {
        // The theme contest has a girl and a window of its own, and that window is hidden where
        // the ordinary one is deleted.
        if (m_eType == EUI_Type.Theme)
        {
            PutAway(Windows.Find(ArenaGirls.Dressing));
            Windows.Hide(ThemeWindow.Name);
            return;
        }
        PutAway(Windows.Girl);
        Windows.Delete(ChangeClothing.Name);
    }

    private static void PutAway(SceneObject? girl)
    {
        // HideAll goes out while she is still active; with no girl, both lines do nothing.
        girl?.Send(Messages.HideAll);
        girl?.Active = false;
    }
}
