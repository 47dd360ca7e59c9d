/*
 * Shows a card either as a teaser with a lock or as the advice itself, and handles its press.
 * Reset stores the mission and takes the teaser, the unlock state and the text from Describe;
 * OnClick then relies on what the last Reset found. Free advice is unlocked by a preference
 * written here, paid advice by the player's mission record.
 */
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Missions;

/// <summary>One piece of advice: a teaser until it is unlocked.</summary>
public sealed class FailTip_Element : Component
{
    private int m_nMissionID;
    /// <summary>
    /// False until the first Reset, so that a press before it does nothing.
    /// </summary>
    private bool isOnOffer;

    public EUI_Type m_eType { get; set; } = EUI_Type.FailTip_Free;
    public Label m_Label_Text { get; set; } = null!;
    public SceneObject Lock { get; set; } = null!;

    /// <summary>Kept for the device, whoever plays on it.</summary>
    private string FreeKey => $"{m_nMissionID}free";

    public static readonly Message<int> ResetMessage = new(nameof(Reset));

    [Message]
    public void Reset(int missionId)
    {
        m_nMissionID = missionId;
        var (teaser, isUnlocked, advice) = Describe();
        // An empty teaser means that there is nothing to offer: no lock, no text, and presses are
        // ignored.
        Lock.Active = isOnOffer = teaser != "" && !isUnlocked;
        m_Label_Text.Text =
            isUnlocked && advice is not null ? $"[3D2839]{advice}[-]"
            : isOnOffer ? teaser
            : "";
    }

    protected override void OnClick()
    {
        if (!isOnOffer)
            return;
        if (m_eType != EUI_Type.FailTip_Free)
        {
            Windows.Open(FailTipCostWindow.Name, m_eType);
            return;
        }
        // Stored before the refresh, which leads back to Describe, where this flag unlocks the
        // card. Mission 12 has the key "12free".
        App.Preferences.Set(FreeKey, 1);
        App.Preferences.Save();
        App.Audio.Play(Sounds.Star);
        FailTipWindow.Refresh();
    }

    private static string Teaser(string colour, int first, int lines)
    {
        // With first 50085 and two lines, text 50085 takes the colour, and 50086 and 50087 follow
        // with a line break between them.
        var details = Enumerable.Range(first + 1, lines).Select(Texts.Of);
        return $"[{colour}]{Texts.Of(first)}[-][3D2839]{string.Join('\n', details)}[-]";
    }

    private (string Teaser, bool IsUnlocked, string? Advice) Describe()
    {
        var record = PlayerMissionHelper.InStance.FindMapMissionStatus(m_nMissionID);
        var advice = AdviseHelper.InStance.FindAdvise(m_nMissionID);
        // The first arm tests the mission and not the type, so it must stay ahead of the others. A
        // missing mission record matches neither paid pattern, which leaves that advice locked.
        return m_eType switch
        {
            _ when MissionHelper.InStance.FindMissionTle(m_nMissionID) is null => ("", false, null),
            EUI_Type.FailTip_Free => (
                Teaser("FF6D3B", FailTipTexts.FreeTeaser, 1),
                App.Preferences.GetInt(FreeKey) != 0,
                advice?.adFree
            ),
            EUI_Type.FailTip_Gold => (
                Teaser("FF7F34", FailTipTexts.GoldTeaser, 2),
                record is { goldAd: not 0 },
                advice?.adGold
            ),
            EUI_Type.FailTip_Gem => (
                Teaser("48B4D7", FailTipTexts.GemTeaser, 2),
                record is { gemAd: not 0 },
                advice?.adGem
            ),
            _ => ("", false, null),
        };
    }
}
