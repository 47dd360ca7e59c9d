/*
 * Turns a click on the submit button into one of five submissions, chosen by m_eType, once the
 * current outfit has been checked for clothes. A bare outfit only brings up a notice and a hint.
 * Any other outfit is copied with the player's face, turned into a string and a score, and passed
 * on to a mission, a contest, a challenge or a theme. A theme is scored here by GetScore, while
 * the display contest and the challenge get the score that GameData works out.
 */
using Dravo.Game.Contests;
using Dravo.Game.Data;
using Dravo.Game.Missions;
using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Dress;

/// <summary>The submit button of a dressing screen. Its mode decides what becomes of the outfit.</summary>
public sealed class ChangeToScore : Component
{
    public const string MustAttireHint = "mustAttire";

    private const float HintSeconds = 5;
    private const int MustWearText = 50176;

    public EUI_Type m_eType { get; set; }

    /// <summary>
    /// One id above zero among these four is enough to count as dressed, so a coat alone passes.
    /// Whatever is worn in other places does not count.
    /// </summary>
    public static bool ClothingIsNull() =>
        GameData.GetInit().m_Avt is { nCoat_ID: <= 0, nUpDress_ID: <= 0, nDownDress_ID: <= 0, nOnePieceDress_ID: <= 0 };

    /// <summary>What a theme gives for an outfit. A part that is not worn matches the first empty place of its row.</summary>
    public static int GetScore(AvtData avtData, CompetitionThemeDetail compe)
    {
        var total = 0;
        foreach (var part in AvtData.Slots)
        {
            // The place found in the mCloths row is used again in the mClothVal row, so both rows
            // must keep the same order. With a row of 12, 40 and values 5, 8, wearing 40 finds
            // place 1 and adds 8. A cloth that is not listed gives -1 and adds nothing.
            var place = Array.FindIndex(compe.mCloths[(int)part], listed => listed == avtData[part]);
            if (place >= 0)
                total += (int)compe.mClothVal[(int)part][place];
        }
        DebugLogManager.Log($"score {total}");
        return total;
    }

    /// <summary>
    /// The face is set on a copy made by "with", so the outfit stored in GameData keeps its own.
    /// </summary>
    protected override void OnClick()
    {
        if (ClothingIsNull())
            AskForClothes();
        else
            Submit(GameData.GetInit().m_Avt with { Face = PlayerHelper.InStance.Face });
    }

    private void AskForClothes()
    {
        Windows.Notice(Texts.Of(MustWearText));
        // The hint is made under the button's parent and removes itself after HintSeconds. If
        // nothing could be created, only the notice is shown.
        App.Resources.Create(MustAttireHint, Owner.Parent)?.Destroy(HintSeconds);
    }

    private void Submit(AvtData outfit)
    {
        var (avt, score) = (GameData.AvtData_To_String(outfit), GameData.AvtData_To_Score(outfit));
        // A mode without a case here submits nothing.
        switch (m_eType)
        {
            case EUI_Type.MissionChange:
                SubmitMission();
                break;
            case EUI_Type.Beauty:
                ContestEntry.JoinBeauty(avt);
                break;
            case EUI_Type.Display:
                ContestEntry.Join_Flashing(avt, score);
                break;
            case EUI_Type.Theme:
                SubmitTheme(outfit);
                break;
            case EUI_Type.PK:
                ContestEntry.CommitChallenge(avt, score);
                break;
        }
    }

    private static void SubmitMission()
    {
        // The power is checked before the transition begins, so a player without enough of it
        // stays on the dressing screen.
        if (!Purse.Require(ItemDesc.Power(MissionRun.PowerCost)))
            return;
        TransitionWindow.Begin(TransitionWindow.ETransitionTo.MissionScore, arrive: ScoreWindow.AfterDressing);
        Windows.Tell(ChangeClothing.Name, ChangeClothing.PlayCompleteMessage);
    }

    private static void SubmitTheme(AvtData outfit)
    {
        // Without a theme for the current progress the click has no effect, since there is nothing
        // to score against.
        if (CompetitionThemeTleHelper.InStance.FindCompetTheme(ThemeProgress.GetInit().GetOneTheme()) is { } theme)
            TransitionWindow.Begin(
                TransitionWindow.ETransitionTo.ThemeScore,
                (uint)GetScore(outfit, theme),
                ThemeScore.AfterDressing
            );
    }
}
