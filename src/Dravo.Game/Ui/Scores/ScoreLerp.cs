namespace Dravo.Game.Ui;

/// <summary>A five-digit counter that runs to its target, ever more slowly.</summary>
public sealed class ScoreLerp : Component
{
    public const int Digits = 5;

    private const float Rate = 5;
    private const int Largest = 99999;

    private float m_ftCurNum;
    private float m_ftDestNum;
    private int? shown;

    /// <summary>Most significant first.</summary>
    public List<Picture> m_NumList { get; } = [];

    public static readonly Message<ScoreInfo> SetDestNumMessage = new(nameof(SetDestNum));

    [Message]
    public void SetDestNum(ScoreInfo info)
    {
        if (info.bReset)
            Show(0);

        // The value only ever approaches its target, and is truncated for display.
        m_ftDestNum = info.ftDestNum + 0.5f;
    }

    /// <summary>Shows the target at once, as the counter stands when it has run there.</summary>
    public void Settle() => Show(m_ftDestNum);

    protected override void OnFrame() => Show(Maths.Lerp(m_ftCurNum, m_ftDestNum, Rate * DeltaTime));

    private void Show(float value)
    {
        m_ftCurNum = value;
        var whole = Math.Max(0, (int)value);
        if (whole == shown)
            return;
        shown = whole;
        var text = $"{(whole > Largest ? whole % 10000 : whole):D5}";
        foreach (var (picture, digit) in m_NumList.Zip(text))
            picture.Sprite = $"num-{digit}";
    }

    /// <param name="bReset">Counts from 0 instead of from the value shown.</param>
    public readonly record struct ScoreInfo(float ftDestNum, bool bReset);
}
