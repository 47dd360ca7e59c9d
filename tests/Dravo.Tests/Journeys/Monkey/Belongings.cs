/*
 * Turns a player's possessions into text lines, once from the client's live helpers and once from
 * the server's save, and reports the lines found on one side only. Both sides go through the same
 * small formatters, so two lines match just when all their values do. An empty result from
 * Differences means agreement.
 */
using Dravo.Server.Profile;

namespace Dravo.Tests;

/// <summary>What a player has, one line a thing, as the client and as the server see it.</summary>
public static class Belongings
{
    private const int Stars = 76;

    /// <param name="looks">Whether her outfit and her chosen colours count too.</param>
    public static List<string> Differences(PlayerSave save, bool looks = true)
    {
        List<string> client = [.. OnClient(), .. looks ? LooksOnClient() : []];
        List<string> server = [.. OnServer(save), .. looks ? LooksOnServer(save) : []];
        // Except works on sets, so order doesn't matter. One changed value gives two entries: a
        // cloth at level 2 on the client and 3 on the server appears once under each prefix.
        return
        [
            .. client.Except(server).Select(line => $"client: {line}"),
            .. server.Except(client).Select(line => $"server: {line}"),
        ];
    }

    private static IEnumerable<string> OnClient()
    {
        var player = PlayerHelper.InStance;
        // No depot entry counts as 0, as GetValueOrDefault does for the save.
        var stars = MaterialDepotHelper.InStance.FindMaterial(Stars)?.num ?? 0;
        return
        [
            Purse(player.mGold, player.mGem, player.item1, player.dust, stars),
            .. AttrireDepotHelper.InStance.Owned.Select(cloth => Cloth(cloth.nID, cloth.nNum, cloth.level)),
            .. HeroHelper
                .InStance.GetAllHeros()
                .Values.Select(hero => Hero(hero.iid, HeroHelper.InStance.mainEle, hero._lv)),
        ];
    }

    private static IEnumerable<string> OnServer(PlayerSave save) =>
        [
            Purse(save.Gold, save.Gems, save.Stones, save.Dust, save.Materials.GetValueOrDefault(Stars)),
            .. save.Clothes.Select(owned => Cloth(owned.Key, owned.Value.Count, owned.Value.Level)),
            .. save.Heroes.Select(hero => Hero(hero.Id, save.Element, hero.Level)),
        ];

    /// <summary>
    /// Ids of 0 are dropped, or they would read "wears 0" with nothing to match among the save's
    /// outfit keys.
    /// </summary>
    private static IEnumerable<string> LooksOnClient() =>
        [
            .. AttrireDepotHelper.InStance.Owned.Select(cloth => Dyed(cloth.nID, cloth.colorId)),
            .. GameData.GetInit().m_Avt2.Clothes().Where(id => id != 0).Select(Worn),
        ];

    private static IEnumerable<string> LooksOnServer(PlayerSave save) =>
        [.. save.Clothes.Select(owned => Dyed(owned.Key, owned.Value.Color)), .. save.Outfit.Keys.Select(Worn)];

    /// <summary>
    /// All currencies share one line, so a mismatch in one shows the whole purse of both sides.
    /// </summary>
    private static string Purse(int gold, int gems, int stones, int dust, int stars) =>
        $"{gold} gold, {gems} gems, {stones} stones, {dust} dust, {stars} stars";

    private static string Cloth(int id, int count, int level) => $"{count} of {id} at level {level}";

    private static string Hero(int id, int element, int level) => $"hero {id} of element {element} at level {level}";

    private static string Dyed(int id, int colour) => $"{id} in colour {colour}";

    private static string Worn(int id) => $"wears {id}";
}
