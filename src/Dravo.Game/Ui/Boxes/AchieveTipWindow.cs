namespace Dravo.Game;

/// <summary>A line of text that closes itself; see <see cref="Windows.Toast"/>.</summary>
public sealed class AchieveTipWindow : Component
{
    public const string Name = "Panel-AchieveTipWindow";
    public const float Seconds = 3;

    public Label Info { get; set; } = null!;

    public static readonly Message<string> ResetMessage = new(nameof(Reset));

    [Message]
    public void Reset(string text)
    {
        Info.Text = text;
        Cancel();
        After(Seconds, () => Owner.Active = false);
    }
}
