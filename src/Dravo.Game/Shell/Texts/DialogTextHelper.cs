namespace Dravo.Game;

/// <summary>One line of a dialogue: who says what to whom, and in which moods.</summary>
public sealed record DialogText(
    int nTxtID,
    int nSpeaker,
    int nSpeakerFeeling,
    string strText,
    int nListener,
    int nListenerFeeling
);

public sealed class DialogTextHelper : Singleton<DialogTextHelper>
{
    private readonly Dictionary<int, DialogText> lines = [];

    // WIRE(SqliteHelper): shell reads "talk" here.
    public void Start() => Clear();

    public void Clear() => lines.Clear();

    public DialogText? FindDialogText(int id) => lines.GetValueOrDefault(id);
}
