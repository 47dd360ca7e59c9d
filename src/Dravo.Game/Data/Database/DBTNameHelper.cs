/*
 * Ties the code to the packaged game database: DBHelper copies and opens the file by its name, and
 * the table helpers pass the table names to SqliteHelper.ReadTable. That method writes a name into
 * the SQL text unescaped, so each has to be a plain identifier that matches a table in the file.
 * If the attire name matched none, for instance, the query would throw and DBHelper.Start would
 * return false.
 */
namespace Dravo.Game.Data;

/// <summary>The names of the game database's file and tables.</summary>
public static class DBTNameHelper
{
    /// <summary>
    /// Names both the packaged copy and the one in the data folder. Under a new name CopyDB finds
    /// no target and copies afresh, leaving the old file behind.
    /// </summary>
    public const string strDBEtcName = "etc" + BundleFile.Extension;

    public const string strDBTableLanguageTleName = "language";
    public const string strDBTableAttireTleName = "attire";
    public const string strDBTableBusinessStreetTleName = "street";
    public const string strDBTableMaterialTleName = "material";
    public const string strDBTableShopFloorName = "floor";
    public const string strDBTableShopCarpetName = "carpet";
    public const string strDBTableRecipeName = "recipe";
    public const string strDBTableOrderTleName = "mission_order";
    public const string strDBTableMissionTleName = "mission";
    public const string strDBTableMissionTalkName = "talk";
    public const string strDBTableCatSayName = "catquote";
    public const string strDBTableMapMissionPt = "point";
    public const string strDBTableMapTleName = "map";
    public const string strDBTableTleEvaName = "missioneva";
    public const string strDBTableAchieveTleName = "achieve";
    public const string strDBTableCompetitionTheme = "competition";
    public const string strDBTableMagicRoomEtcName = "magicroometc";
    public const string strDBTableSuitHornorTleName = "suit";
    public const string strDBTableEnlivePrizesTleName = "enliven_prizes";
    public const string strDBTableEnliveOptionsTleName = "enliven_options";
    public const string strDBTableAdviseTleName = "advise";
    public const string strDBTableOutpostTleName = "outpust";
    public const string strDBTableClothRoomBgName = "bg";
    public const string strDBTableCoilBankName = "coil_bank";
    public const string strDBTableNickName = "nick";
}
