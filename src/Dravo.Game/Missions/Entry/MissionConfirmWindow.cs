using Dravo.Game.Dress;
using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Missions;

/// <summary>After the talk: on to the dressing, or back to the map.</summary>
public sealed class MissionConfirmWindow : Component
{
    public const string Name = "Panel-MissionConfirm";

    public Label m_Title_Label { get; set; } = null!;

    public static void DismissWithTalk()
    {
        Windows.Delete(Name);
        Mission.Dismiss();
    }

    protected override void OnStart() => m_Title_Label.Text = Texts.Of(MissionTexts.ReadyToDress);
}

public sealed class MissionToWorldMap : Component
{
    protected override void OnClick() => Travel.ReturnToHub(MissionConfirmWindow.DismissWithTalk);
}

public sealed class MissionToChange : Component
{
    protected override void OnClick() => Travel.UnderMask(EventFun);

    private static void EventFun()
    {
        MissionConfirmWindow.DismissWithTalk();
        if (MissionRun.Current is not { } mission)
        {
            Travel.ShowHub();
            return;
        }

        ShowGirl(MissionRun.OutfitOf(mission.mPrefix));
        Windows.Open(ChangeClothing.Name, EUI_Type.MissionChange);
        if (mission.mTimeLimit != 0)
            Windows.Open(OneVsOne_ReadyToGo.Name);
        DressingGuides.NextFirstDressing();
        if (GuideFor(mission.mMissionID) is { } cover && !MissionRun.WasPlayed(mission.mMissionID))
            Guide.Start(cover);
    }

    /// <summary>Brings her out in the dressing room, wearing <paramref name="preset"/>, for the dressing screen.</summary>
    internal static void ShowGirl(AvtData preset)
    {
        var girl = Windows.Girl;
        girl.Active = true;
        girl.WearPlain(preset);
        girl.Send(ClothingManager.ChangeBGMessage, ClothRoomBGHelper.InStance.mDefaultBg);
        girl.Send(ClothingManager.ShowGirlMessage);
    }

    /// <summary>The second mission's guide shows her a dress of her own, and without one it would lead nowhere.</summary>
    private static string? GuideFor(int mission) =>
        mission switch
        {
            2 when AttrireDepotHelper.InStance.OwnsAny(EAvtPart.DRESS) => DressingGuides.LongPress,
            5 => DressingGuides.Accessories,
            _ => null,
        };
}
