using Dravo.Game.Events;
using static Dravo.Game.Dress.WardrobeTexts;

namespace Dravo.Game.Dress;

/// <summary>Counts down to the end of the clothes discount or, without one, of the clothes-making activity.</summary>
public sealed class ActivityCountdown : Component
{
    private const float RefreshSeconds = 1;

    /// <summary>Holds the label, and is shown only while there is something to count down to.</summary>
    public SceneObject Sign { get; set; } = null!;

    public Label Label { get; set; } = null!;

    protected override void OnEnabled() => Every(RefreshSeconds, Show);

    protected override void OnDisabled() => Cancel();

    /// <summary>A running activity's time left, in days to seconds and never below zero; null when it does not run.</summary>
    public static string? TimeLeft(EAcitivityType type, string prefix)
    {
        if (ActivitiesHelper.InStance.FindActivity(type) is not { } activity)
            return null;
        var left = TimeSpan.FromTicks(Math.Max(0, (activity.end - App.Clock.LocalNow).Ticks));
        (int Count, string Unit)[] fields =
        [
            (left.Days, "天"),
            (left.Hours, "小时"),
            (left.Minutes, "分"),
            (left.Seconds, "秒"),
        ];
        return Plain(prefix) + string.Concat(fields.Select(field => Number(field.Count) + Plain(field.Unit)));
    }

    private void Show()
    {
        var text =
            TimeLeft(EAcitivityType.EActivity_ClothAgio, "打折活动倒计时：")
            ?? TimeLeft(EAcitivityType.EActivity_MakeCloth, "制作活动倒计时：");
        (Sign.Active, Label.Text) = (text is not null, text ?? "");
    }
}
