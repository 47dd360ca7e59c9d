namespace Dravo.Game.Missions;

/// <summary>Types a text into its object's label, letter by letter.</summary>
public sealed class Typewriter : Component
{
    private const float SecondsPerLetter = 0.05f;

    private string text = "";
    private float startedAt;

    /// <summary>Invites the next click once the text is whole.</summary>
    public SceneObject NextSign { get; set; } = null!;

    public bool IsTyping => Typed < text.Length;

    private int Typed => (int)Math.Min((Now - startedAt) / SecondsPerLetter, text.Length);

    public void Start(string line)
    {
        (text, startedAt) = (line, Now);
        OnFrame();
    }

    public void Finish() => startedAt = float.NegativeInfinity;

    protected override void OnFrame()
    {
        Owner.Get<Label>().Text = text[..Typed];
        NextSign.Active = !IsTyping;
    }
}
