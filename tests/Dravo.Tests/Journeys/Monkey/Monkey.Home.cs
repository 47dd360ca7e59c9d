namespace Dravo.Tests;

public sealed partial class Monkey
{
    private const int MostLooksForHome = 600;

    /// <summary>The server counts recovered power at every request, the client only when its timer asks.</summary>
    private const int PowerLag = 1;

    /// <summary>One guide goes on only after a long press.</summary>
    private const float HoldSeconds = 1.5f;

    /// <summary>Longer than any step that a click leaves behind under a mask.</summary>
    private const float SettleSeconds = 2;

    private static readonly HashSet<string> Exits =
    [
        .. "close back btnClose Texture-Button-Close 关闭 知道了 确定 取消 收下 继续 跳过 回地图 点击任意处继续".Split(
            ' '
        ),
        .. "进入游戏 QQ账号登陆 重新连接 dice 就叫这个 就选它们".Split(' '),
    ];

    private static readonly HashSet<string> HubWindows = [Travel.Hub, "Panel-MissionMapWindow"];

    /// <summary>The client does not fetch the player again for a lost reply that only concerned her looks.</summary>
    private bool looksInDoubt;

    private static bool IsExit(Control control) => Exits.Contains(control.Name) || Exits.Contains(control.Caption);

    private void ComeHome()
    {
        looksInDoubt |= weather.IsFoul;
        weather.ClearUp();
        Note("heads for home in fair weather");
        FindHub();
        tally.Homecomings++;

        var strays = Tally.OpenWindows(game.Run);
        strays.SymmetricExceptWith(HubWindows);
        strays.Remove(AchieveTipWindow.Name);
        // The map takes it away by itself a few seconds after it has shown it.
        strays.Remove(AchieveCompassWindow.Name);
        Assert.True(strays.Count == 0, $"The hub is not as it should be: {string.Join(", ", strays)}");
        Assert.False(Game.Ui.Windows.Girl.Active, "The girl was left standing behind the hub.");
        if (!looksInDoubt)
            Assert.InRange(game.Saved.Power - PlayerHelper.InStance.mPower, 0, PowerLag);
        var differences = Belongings.Differences(game.Saved, looks: !looksInDoubt);
        Assert.True(differences.Count == 0, $"Client and server disagree:\n{string.Join('\n', differences)}");
    }

    /// <summary>Tries what looks like a way out first, and whatever else there is after that. Quitting is no way home.</summary>
    private void FindHub()
    {
        Dictionary<string, int> tries = [];
        for (var looks = 0; !StaysAtHub(); looks++)
        {
            Assert.True(looks < MostLooksForHome, "There is no way back to the hub.");
            var controls = Control.OnScreen(game.Run.Screen).FindAll(control => !control.EndsSession);
            if (controls.Count > 0 && !IsAtHub())
            {
                var control = Pick(controls, Promise);
                tries[control.Path] = tries.GetValueOrDefault(control.Path) + 1;
                Note($"tries {control}");
                Press(control.Point, Chance(0.2) ? HoldSeconds : 0);
                tally.HomewardClicks++;
            }
            Pass(0.6f);
            Assert.False(game.Run.HasQuit, "The game quit on the way home.");
        }

        double Promise(Control control) =>
            (IsExit(control) ? 200.0 : 1) / Math.Pow(1 + tries.GetValueOrDefault(control.Path), 2);
    }

    private bool StaysAtHub()
    {
        if (!IsAtHub())
            return false;
        Pass(SettleSeconds);
        return IsAtHub() && GameHttpHelper.InStance.IsQuiet;
    }

    /// <summary>A guide's cover leaves one of the hub's buttons free, but never both of these.</summary>
    private bool IsAtHub() => game.CanClick($"{Travel.Hub}/Button-Settings") && game.CanClick("排行");
}
