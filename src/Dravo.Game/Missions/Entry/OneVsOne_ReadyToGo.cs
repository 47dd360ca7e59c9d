using Dravo.Game.Contests;
using Dravo.Game.Dress;
using Dravo.Game.Events;
using Dravo.Game.Ui;

namespace Dravo.Game.Missions;

/// <summary>Counts down to a timed dressing, one sign a second, and then starts its clock.</summary>
public sealed class OneVsOne_ReadyToGo : Component
{
    public const string Name = "Panel-1v1-ReadyToGo";

    private static readonly IReadOnlyList<string> TimedWindows =
    [
        OneVsOne_Play.Name,
        GamingWindow.Name,
        ChangeClothing.Name,
    ];

    private readonly TimedReveal countdown;

    public OneVsOne_ReadyToGo() => countdown = new TimedReveal([1, 2, 3, 4, 5], Perform);

    /// <summary>Ready, 3, 2, 1 and Go.</summary>
    public List<SceneObject> Signs { get; } = [];

    /// <summary>Names what the countdown leads to: the magic room's tapping, or a timed dressing.</summary>
    public Label Caption { get; set; } = null!;

    [Message]
    public void Reset()
    {
        Caption.Text = Windows.IsShown(GamingWindow.Name) ? TappingCaption : DressingCaption;
        countdown.Start();
    }

    private const string DressingCaption = "限时搭配";
    private const string TappingCaption = "疯狂点击";

    protected override void OnFrame() => countdown.Tick();

    private void Perform(int step)
    {
        Signs.ShowOnly(step);
        if (step < Signs.Count)
        {
            App.Audio.Play(step == Signs.Count - 1 ? Sounds.Reward : Sounds.Star);
            return;
        }
        Owner.Active = false;
        foreach (var window in TimedWindows)
            Windows.Tell(window, ChangeClothing.PlayStartMessage);
    }
}
