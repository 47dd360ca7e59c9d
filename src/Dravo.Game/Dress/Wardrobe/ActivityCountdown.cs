using Dravo.Game.Events;
using Dravo.Game.Ui;
using static Dravo.Game.Dress.WardrobeTexts;

namespace Dravo.Game.Dress;

/// <summary>Counts down to the end of the clothes discount or, without one, of the clothes-making activity.</summary>
public sealed class ActivityCountdown : Component
{
    /// <summary>Holds the label, and is shown only while there is something to count down to.</summary>
    public SceneObject Sign { get; set; } = null!;

    public Label Label { get; set; } = null!;

    /// <summary>Counts a label down to a running activity's end, after a prefix; it is empty while none runs.</summary>
    public static void CountDown(Label label, EAcitivityType type, string prefix) =>
        label.CountDown(
            () => ActivitiesHelper.InStance.FindActivity(type) is { } activity ? Countdown.Until(activity.end) : 0,
            left =>
                ActivitiesHelper.InStance.IsRunning(type) ? Plain(prefix) + Countdown.Spelled(left, Number, Plain) : ""
        );

    /// <summary>The discount while it runs, or else the clothes-making activity while that does; null for neither.</summary>
    private static (EAcitivityType Type, string Prefix)? Counted() =>
        ActivitiesHelper.InStance.IsRunning(EAcitivityType.EActivity_ClothAgio)
            ? (EAcitivityType.EActivity_ClothAgio, "打折活动倒计时：")
        : ActivitiesHelper.InStance.IsRunning(EAcitivityType.EActivity_MakeCloth)
            ? (EAcitivityType.EActivity_MakeCloth, "制作活动倒计时：")
        : null;

    /// <summary>Which of them it counts down to is asked at every second, as either may begin or end meanwhile.</summary>
    protected override void OnEnabled() =>
        Label.CountDown(
            () =>
                Counted() is { } counted
                    ? Countdown.Until(ActivitiesHelper.InStance.FindActivity(counted.Type)!.end)
                    : 0,
            left =>
            {
                var counted = Counted();
                Sign.Active = counted is not null;
                return counted is { } shown ? Plain(shown.Prefix) + Countdown.Spelled(left, Number, Plain) : "";
            }
        );
}
