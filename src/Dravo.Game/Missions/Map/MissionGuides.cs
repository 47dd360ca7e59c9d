namespace Dravo.Game;

/// <summary>What a new player is shown when a mission opens to her.</summary>
internal static class MissionGuides
{
    public static void StartFor(int mission)
    {
        switch (mission)
        {
            case 2 when App.Resources.Find(BundlesNameConfig.CoverMagic) is not null:
                PanelHelper.Instance().ShowPanel(BundlesNameConfig.CoverMagic, panel => panel.Send("Reset"));
                break;
            case 3:
                Guide.Start("Panel-Cover-ToDepot");
                PrepareWardrobe();
                break;
            case 5:
                Guide.Start("Panel-Cover-ToDepot-2");
                PrepareWardrobe();
                break;
            case 6:
                Windows.Tip(Texts.Of(MapTexts.SixthMissionTip));
                break;
            case 7:
                Guide.Start("Panel-Cover-To_1v1");
                break;
            case 10:
                PrepareWardrobe();
                break;
            case 12:
                Guide.Start("Panel-Cover-ToFreeChange");
                break;
        }
    }

    private static void PrepareWardrobe()
    {
        if (DepotWindow.Panel?.Get<DepotWindow>() is { } wardrobe)
            (wardrobe.m_nItemType, wardrobe.m_ePart) = (DepotFilter.All, EAvtPart.DRESS);
    }
}
