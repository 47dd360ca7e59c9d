/*
 * Builds the snapshot of a player that the client loads at log-in. It first marks her as arrived
 * and settles her consignment sales, and only then reads her save, so the reply shows her state
 * after both. Plain values are copied from the save, while the feature classes work out those that
 * depend on the day, the clock or the game tables. The anonymous property names are the keys of
 * the reply, so renaming one changes what the client receives.
 */
using Dravo.Server.Battle;
using Dravo.Server.Contests;
using Dravo.Server.Dress;
using Dravo.Server.Events;
using Dravo.Server.Net;
using Dravo.Server.Shop;
using Dravo.Server.Store;
using Dravo.Server.Web;

namespace Dravo.Server.Profile;

/// <summary>The log-in data. The client needs every key, also those of features that it does not offer yet.</summary>
internal sealed class GetProfile : Command<CSAskLadiesInfo>
{
    protected override object Run(Call call, CSAskLadiesInfo request)
    {
        var player = call.Player;
        // Ends the time in which she may pick another name; later log-ins set it again without
        // effect.
        player.HasArrived = true;
        // Must stay ahead of the reply below, or the values read there would miss what settling
        // changes in her save.
        Consignment.SettleSales(call);
        return new
        {
            name = player.Name,
            gold = player.Gold,
            gem = player.Gems,
            power = player.Power,
            powermax = player.PowerMax,
            powertm = (int)call.World.Options.PowerInterval.TotalSeconds,
            item1 = player.Stones,
            item2 = 0,
            item3 = 0,
            dust = player.Dust,
            level = player.Level,
            exp = player.Exp,
            expmax = Experience.Ceiling(player.Level),
            material = new
            {
                info = player.Materials.Select(material => new { id = material.Key, num = material.Value }),
            },

            eye = player.Eye,
            mouth = player.Mouth,
            adorn = player.Tattoo,
            cloth = Outfits.ClothText(player),
            color = Outfits.ColorText(player),
            clothdepot = Wardrobe(player.Clothes),
            bgs = new { use = player.Room, bglist = player.Rooms },

            pos = player.Position,
            mission = Missions(player),

            battleCount = Matches.Left(call),
            fightInfo = new { heroEx = new { ele = player.Element, heroDict = OwnedHero.DescribeAll(player) } },

            oncelist = Checkout.OnceFlags(call),
            vip = Vip.LevelOf(player, call.Tables) > 0 ? 1 : 0,
            vipcard = WireJson.ToObject(VipCard.Describe(call)),
            vipinfo = Vip.Describe(player, call.Tables),

            week = WeekSignIn.IsOffered(player.SignIn, call.Today) ? 1 : 0,
            coilb = player.CoinBankBroken ? 1 : 0,
            achi = Census.Describe(call),
            suit = SuitHonours.Describe(player),
            enlive = Liveness.Describe(player.Today.Liveness, call.Tables),
            shop = new
            {
                floor = player.Shop.Floor,
                carpet = player.Shop.Carpet,
                time = player.Shop.SecondsLeft(call.Now),
                slots = player.Shop.CounterCloth,
                num = player.Shop.CounterPieces,
            },
            chall = new
            {
                avt = player.Challenge.Avt,
                score = player.Challenge.Score,
                times = ShopChallenge.Left(player, call.Today),
            },
        };
    }

    /// <summary>
    /// Splits the clothes over four lists, where only "info" names each cloth, even one whose last
    /// piece is sold. The others leave out zeros: a cloth with Count 2, Sold 0, Level 1 and Color 0
    /// appears in "info" and "level" alone. The lists are lazy queries over the live dictionary,
    /// run when GameEndpoint turns the answer into JSON, still inside the transaction.
    /// </summary>
    private static object Wardrobe(Dictionary<int, OwnedCloth> clothes) =>
        new
        {
            info = clothes.Select(cloth => new { id = cloth.Key, num = cloth.Value.Count }),
            sale = clothes
                .Where(cloth => cloth.Value.Sold > 0)
                .Select(cloth => new
                {
                    cloth = cloth.Key,
                    num = cloth.Value.Sold,
                    prize = cloth.Value.SalePrizeTaken ? 1 : 0,
                }),
            level = clothes
                .Where(cloth => cloth.Value.Level > 0)
                .Select(cloth => new { id = cloth.Key, level = cloth.Value.Level }),
            color = clothes
                .Where(cloth => cloth.Value.Color > 0)
                .Select(cloth => new { id = cloth.Key, color = cloth.Value.Color }),
        };

    /// <summary>
    /// A mission without a record in her save is left out rather than sent with a score of 0.
    /// Opened boxes go out as bare ids, so a box that is not listed has not been opened.
    /// </summary>
    private static object Missions(PlayerSave player) =>
        new
        {
            info = player.Missions.Select(mission => new
            {
                id = mission.Key,
                score = mission.Value.Score,
                goldtip = mission.Value.GoldTip ? 1 : 0,
                gemtip = mission.Value.GemTip ? 1 : 0,
            }),
            outpust = player.OpenedBoxes,
        };
}
