using Dravo.Game.Data;

namespace Dravo.Game.Shell;

/// <summary>One line of a dialogue: who says what to whom, and in which moods.</summary>
public sealed record DialogText(
    int nTxtID,
    int nSpeaker,
    int nSpeakerFeeling,
    string strText,
    int nListener,
    int nListenerFeeling
);

public sealed class DialogTextHelper : TableHelper<DialogTextHelper, DialogText>
{
    protected override string Table => DBTNameHelper.strDBTableMissionTalkName;

    public DialogText? FindDialogText(int id) => Find(id);

    protected override (int, DialogText) Read(DbRow row) =>
        (row.Int(0), new DialogText(row.Int(0), row.Int(1), row.Int(2), row.Language(3), row.Int(4), row.Int(5)));
}
