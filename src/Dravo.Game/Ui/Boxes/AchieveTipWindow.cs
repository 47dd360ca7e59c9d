namespace Dravo.Game.Ui;

/// <summary>A line of text that closes itself; see <see cref="Windows.Toast"/>.</summary>
public sealed class AchieveTipWindow : Component
{
    public const string Name = "Panel-AchieveTipWindow";
    public const float Seconds = 3;

    /// <summary>Where a toast stands unless told otherwise: above the middle, clear of the hub's columns.</summary>
    public const float Height = 420;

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
