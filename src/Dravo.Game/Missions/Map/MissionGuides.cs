using Dravo.Game.Contests;
using Dravo.Game.Dress;
using Dravo.Game.Shell;
using Dravo.Game.Shop;
using Dravo.Game.Ui;

namespace Dravo.Game.Missions;

/// <summary>What a new player is shown when a mission opens to her.</summary>
internal static class MissionGuides
{
    public static void StartFor(int mission)
    {
        switch (mission)
        {
            case 2 when WardrobeGuides.CanShowMagic():
                PanelHelper.Instance().ShowPanel(CoverMagicWindow.Name, panel => panel.Send(Messages.Reset));
                PrepareWardrobe();
                break;
            case 3 when WardrobeGuides.CanSell(WardrobeGuides.FirstPurchaseDress):
                Guide.Start(WardrobeGuides.FirstPurchase);
                PrepareWardrobe();
                break;
            case ShopGuides.CounterMission:
                ShopGuides.StartCounter();
                break;
            case 5 when WardrobeGuides.CanSell(WardrobeGuides.SecondPurchaseDress):
                Guide.Start(WardrobeGuides.SecondPurchase);
                PrepareWardrobe();
                break;
            case 6:
                Windows.Tip(Texts.Of(MapTexts.SixthMissionTip));
                break;
            case 7:
                Guide.Start(WorldMap.ArenaCover);
                break;
            case MatchEntryWindow.ThemeMission:
                Guide.Start(MatchEntryWindow.ThemeCover);
                break;
            case 10:
                PrepareWardrobe();
                break;
            case 12:
                Guide.Start(WorldMap.FreeDressingCover);
                break;
            case var _ when MakingGuide.OpensWith(mission):
                Guide.Start(MakingGuide.Cover);
                PrepareWardrobe();
                break;
        }
    }

    private static void PrepareWardrobe()
    {
        if (DepotWindow.Panel?.Get<DepotWindow>() is { } wardrobe)
            (wardrobe.m_nItemType, wardrobe.m_ePart) = (DepotFilter.All, EAvtPart.DRESS);
    }
}
