using Dravo.Game.Net;
using Dravo.Game.Shell;

namespace Dravo.Game.Store;

/// <summary>The play-time service's warning.</summary>
public sealed class AntiAddInfoVo
{
    private const int FirstWarningTime = 60;
    private const int WarningStep = 10;

    public int holiday { get; set; }

    /// <summary>1 while she may play on.</summary>
    public int canConti { get; set; }
    public int curfew { get; set; }
    public int currentTime { get; set; }
    public int totalTime { get; set; }
    public string toString { get; set; } = "";

    /// <summary>Asking uses the step up: outside the curfew, each step of play time is shown once.</summary>
    public bool needShowModal => curfew > 0 || currentTime >= FirstWarningTime && CheckShowedCatch(currentTime);

    private static HashSet<int> _showedList => App.Shared<ShownSteps>();

    /// <returns>Whether the step is new.</returns>
    public static bool CheckShowedCatch(int curTime) => _showedList.Add(curTime / WarningStep);

    public static void ClrCatch() => _showedList.Clear();

    public AntiAddInfoVo InitInfo(JsonData token) => Utils.LoadObject(token.Node, this);

    public override string ToString() => toString;

    private sealed class ShownSteps : HashSet<int>;
}
