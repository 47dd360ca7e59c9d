/*
 * Moves the player between the hub and the three contests. Each door's method goes through Leave,
 * which hides the hall, opens the contest's window and reports the scene to StatAgent; the display
 * and theme doors then open a prize tip as well. Close puts up the loading mask first and hides
 * the hall only after a delay, so that the change to the hub happens behind it.
 */
using Dravo.Game.Shell;
using Dravo.Game.Store;
using Dravo.Game.Ui;

namespace Dravo.Game.Contests;

/// <summary>The contest hall: the way from the hub to each contest, and back.</summary>
public sealed class MatchEntryWindow : Component
{
    public const string Name = "Panel-MatchEntryWindow";
    public const string ThemeCover = "Panel-Cover-ToTheme";

    /// <summary>The mission whose opening walks her to the theme contest.</summary>
    public const int ThemeMission = Openings.Contests;

    public Label m_Title_Label { get; set; } = null!;

    [Message]
    public void Reset() { }

    public void Beauty_Open() => Leave(AttireBeautyWindow.Name, "Pingxuansai");

    public void Display_Open()
    {
        Leave(DisplayWindow.Name, "Xuanbaosai");
        Windows.Open(PrizeTip_Display.Name);
    }

    public void Theme_Open()
    {
        Leave(AttireThemeWindow.Name, "Zhuangbansai");
        Windows.Open(PrizeTip_Theme.Name);
        // Reports the press that the guide's last step, Theme, asks for.
        Guide.Next(ThemeCover);
    }

    public void Close()
    {
        SmallLoading.GetInit().Open(Travel.LongMask, isFull: true);
        After(CommonData.ftLoadingDelay, ToWorldMap);
    }

    public void ToWorldMap()
    {
        Owner.Active = false;
        Travel.ShowHub();
    }

    protected override void OnStart() => m_Title_Label.Text = Texts.Of(ContestTexts.HallTitle);

    private void Leave(string contest, string scene)
    {
        Owner.Active = false;
        Windows.Open(contest);
        StatAgent.EntryScene(scene);
    }
}
