using Dravo.Game.Shell;

namespace Dravo.Game.Ui;

/// <summary>Moves between the hub and the feature screens under the full-screen mask.</summary>
public static class Travel
{
    public const string Hub = "Panel-WorldMapWindow";

    /// <summary>The mask's limit, in seconds, when the destination closes it as soon as it is ready.</summary>
    public const float LongMask = 5;

    /// <summary>Raises the mask and takes a step behind it.</summary>
    public static void UnderMask(Action step, float maskSeconds = LongMask)
    {
        SmallLoading.GetInit().Open(maskSeconds, isFull: true);
        Base.GetInit().After(CommonData.ftLoadingDelay, step);
    }

    /// <summary>The hub goes once the mask has faded in, so that the empty scene behind it is never seen.</summary>
    public static void LeaveHub(Action arrive, float maskSeconds = CommonData.ftLoadingDuration)
    {
        UnderMask(arrive, maskSeconds);
        Base.GetInit().After(MaskLook.FadeSeconds, HideHub);
    }

    /// <param name="leave">Puts away the screen that is being left.</param>
    public static void ReturnToHub(Action leave) =>
        UnderMask(() =>
        {
            leave();
            ShowHub();
        });

    public static void ShowHub()
    {
        Windows.Open(Hub);
        Base.GetInit().Owner.Send(Messages.ChangeLevel);
    }

    public static void HideHub()
    {
        Windows.Hide(Hub);
        Base.GetInit().Owner.Send(Messages.DeleteLevel);
    }
}
