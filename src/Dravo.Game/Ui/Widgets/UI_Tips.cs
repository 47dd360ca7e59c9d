namespace Dravo.Game.Ui;

/// <summary>A remark beside a happy or a sad face.</summary>
public sealed class UI_Tips : Component
{
    public Label? textLab { get; set; }
    public Picture? npcPic { get; set; }

    [Kept(KeptFor.Interface)]
    public void SetTipXInfo(string str, bool isWin)
    {
        textLab?.Text = str;
        npcPic?.Sprite = isWin ? "胜利表情" : "失败表情";
    }
}

/// <summary>Rolling lines of text, each of which stays at the head for two seconds.</summary>
public sealed class TipInfo : Component
{
    private const float SecondsAtHead = 2;

    private readonly Queue<string> m_TextList = [];
    private float m_ftLastDeleteTime;

    public List<Label> m_Label { get; } = [];

    [Kept(KeptFor.Toolbox)]
    public void Add(string strText) => m_TextList.Enqueue(strText);

    protected override void OnFrame()
    {
        if (m_TextList.Count == 0 || Now > m_ftLastDeleteTime + SecondsAtHead)
        {
            m_TextList.TryDequeue(out _);
            m_ftLastDeleteTime = Now;
        }
        foreach (var (i, line) in m_Label.Index())
            line.Text = m_TextList.ElementAtOrDefault(i) ?? "";
    }
}
