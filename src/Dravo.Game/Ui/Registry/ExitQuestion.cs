using Dravo.Game.Shell;
using Dravo.Game.Store;

namespace Dravo.Game.Ui;

/// <summary>
/// The answer to the back key and to the window's close button: the channel's host asks whether to quit, and failing
/// that the game does, in the words of what leaving costs now, as a feature tells it (a battle under way). What the
/// features do first as she goes, such as the battle's leaving the search for a room, they register. A question that
/// a scene load took away, as the battle's loading does, is asked again where the new scene asks for it.
/// </summary>
public static class ExitQuestion
{
    public const string Text = "您是否要退出游戏?";

    /// <summary>Registers what a feature does as she asks to leave the game, before the question.</summary>
    public static void Leaving(Action leave) => App.Shared<Leaves>().Add(leave);

    /// <summary>Registers what leaving costs at this moment, as words for the question; null when it costs nothing.</summary>
    public static void Costing(Func<string?> cost) => App.Shared<State>().Costs.Add(cost);

    /// <summary>Whether the question is open and not yet answered.</summary>
    public static bool IsAsking => App.Shared<State>().IsAsking;

    public static void Ask() => Ask(() => CueWindow.GetInit().Open(Words(), E_CueType.TwoButton, App.Quit, Stay));

    public static void AskOn(UI_CueWindow box) =>
        Ask(() => box.Open(Words(), "", E_DialogType.TwoButton, App.Quit, Stay));

    /// <summary>The window's close button: where leaving costs something, she is asked first; else the game closes.</summary>
    public static bool AsksBeforeClosing()
    {
        if (Cost() is null)
            return false;
        Ask();
        return true;
    }

    /// <summary>A scene that has loaded under an open question asks it again, in the words that hold now.</summary>
    public static void AskAgainIfAsked()
    {
        if (IsAsking)
            Ask();
    }

    private static string Words() => Cost() is { } cost ? $"{cost}\n{Text}" : Text;

    private static string? Cost() =>
        App.Shared<State>().Costs.Select(cost => cost()).FirstOrDefault(said => said is not null);

    private static void Ask(Action openOwnBox)
    {
        App.Shared<Leaves>().Run();
        if (HostAsks())
            return;
        App.Shared<State>().IsAsking = true;
        openOwnBox();
    }

    private static void Stay()
    {
        App.Shared<State>().IsAsking = false;
        Run.Current.StayedOpen();
    }

    private static bool HostAsks() =>
        CommonData.InStance.iPlatform == PlatformKind.Android
        && (App.Host.IsEditor || PlatformManager.Instance.CallJavaFunction("ExitGame"));

    private sealed class Leaves : FeatureHooks;

    private sealed class State
    {
        public List<Func<string?>> Costs { get; } = [];
        public bool IsAsking { get; set; }
    }
}
