/*
 * Shares a text through ShareManager, either a random boast or a plea for help that names the
 * current mission, and labels the button with the gems a share earns. ShareEvent chooses by its
 * argument, and both kinds go out through Send.
 */
using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Store;

namespace Dravo.Game.Missions;

/// <summary>A button of the result that boasts of the outfit, or asks friends for help, and says what that earns.</summary>
public sealed class ShareRow : Component
{
    public const string Boast = "fenxiang";
    public const string AskForHelp = "qiuzhu";

    private const int Boasts = 2;
    private const int FirstShareGems = 5;

    public Label Label { get; set; } = null!;

    public static void ShareEvent(object? arg)
    {
        // Anything but the boast constant, null included, counts as a plea, and without a current
        // mission nothing is sent.
        if (arg is Boast)
        {
            // Texts lie in pairs, title first: a draw of 1 gives FirstBoast + 2 as title and
            // FirstBoast + 3 as content.
            var title = MissionTexts.FirstBoast + 2 * Randomy.RandomInt(0, Boasts);
            Send(Texts.Of(title), Texts.Of(title + 1));
        }
        else if (MissionRun.Current is { } mission)
        {
            var plea = Texts.Of(MissionTexts.HelpBeforeName) + mission.mName + Texts.Of(MissionTexts.HelpAfterName);
            Send(Texts.Of(MissionTexts.HelpTitle), plea);
        }
    }

    public void ShowReward(int text) =>
        Label.Text =
            $"[3D2839]{Texts.Of(text)}[-][FF7F34]{(PlayerHelper.InStance.mShareCount <= 0 ? FirstShareGems : 0)}[-]";

    private static void Send(string title, string content) =>
        ShareManager.GetInit().Share(title, content, isSave: false, GameSettings.Current.ShareLink);
}
