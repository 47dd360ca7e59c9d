using Dravo.Server.Data;
using Dravo.Server.Profile;
using Dravo.Server.Store;
using Dravo.Server.Web;

namespace Dravo.Server;

internal sealed partial class GameTables
{
    private static readonly string[] PrivilegeColumns =
    [
        "MakingBonus",
        "FreeGoldDraws",
        "FreeGemDraws",
        "ExtraStreetPrizes",
        "SignInGems",
        "MayConsign",
        "MayBuyConsigned",
    ];

    public static readonly int SignInGemsColumn = Array.IndexOf(PrivilegeColumns, "SignInGems");

    public IReadOnlyDictionary<int, Goods> Goods =>
        Table(
            "goods",
            row => new Goods(
                row.Int("ID"),
                (Counter)row.Int("Label"),
                row.Text("Title"),
                PriceIn(row),
                row.Int("SalePrice"),
                Reward.ParseList(row.Text("Items"))
            )
            {
                Subtitle = row.Text("Subtitle"),
                Description = row.Text("Description"),
                VipLevel = row.Int("Vip"),
                IsStaple = row.Int("Staple") == 1,
            }
        );

    public IReadOnlyDictionary<int, Pack> Packs =>
        Table(
            "pack",
            row => new Pack(
                row.Int("ID"),
                row.Text("Name"),
                row.Int("Label"),
                row.Int("Fen"),
                row.Int("Gems"),
                row.Int("Bonus"),
                row.Int("FestivalBonus"),
                Reward.ParseList(row.Text("Items"))
            )
        );

    public IReadOnlyDictionary<int, GroupOffer> GroupOffers =>
        Table(
            "group_buy",
            row => new GroupOffer(
                row.Int("ID"),
                row.Int("Section"),
                Reward.ParseList(row.Text("Item")).Single(),
                row.Int("Badge"),
                row.Int("OldPrice"),
                PriceIn(row)
            )
        );

    /// <summary>From level 0 on.</summary>
    public IReadOnlyList<VipLevel> VipLevels =>
        List("vip", row => new VipLevel(row.Int("Fen"), [.. PrivilegeColumns.Select(column => row.Int(column))]));

    /// <summary>Finds a pack by the id under which the channel sells it, or by its own.</summary>
    public Pack? FindPack(string channel, string goods)
    {
        var channelIds = Module("goodsmap-infos", ids => ids);
        return Packs.Values.FirstOrDefault(pack =>
            goods == pack.Id.ToString() || goods == channelIds.GetValueOrDefault(pack.Id).Member(channel).AsText()
        );
    }

    private static Price PriceIn(Row row) => new((Currency)row.Int("Currency"), row.Int("Price"));
}
