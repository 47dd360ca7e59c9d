using Dravo.Server.Dress;
using Dravo.Server.Net;
using Dravo.Server.Profile;

namespace Dravo.Server.Battle;

/// <summary>
/// Opens a match, against another player or the computer, while she has matches left today. The match is spent by its
/// result, so one that never began, as when the opponent left before the battle, costs nothing.
/// </summary>
internal sealed class StartFight : Command<CSAskFightStart, SCRetFightStart>
{
    private const long RobotOccasion = 7302;

    protected override SCRetFightStart Answer(Call call, CSAskFightStart request)
    {
        var player = call.Player;
        var oid = request.oid ?? "";
        Refusal.If(Matches.Left(call) <= 0, Notice.ENotice_fight_NoCount);
        Refusal.If(player.Element == 0, Notice.ENotice_Heart_InvalidOpt);

        var opponent = Robot.TryParse(oid, out var robot) ? RobotAs(call, robot) : RealPlayer(call, oid);
        var army = Matches.ArmyOf(opponent);
        player.Fight = new OpenFight(opponent.Uid, opponent.Name, opponent.Level, army, Matches.ArmyOf(player))
        {
            StartedAt = call.Now.ToUnixTimeSeconds(),
        };
        return new SCRetFightStart
        {
            battlecount = Matches.Left(call),
            selfoid = player.Uid,
            selfname = player.Name,
            selflevel = player.Level,
            selfcloth = Outfits.ClothText(player),
            selfcolor = Outfits.ColorText(player),
            otheroid = opponent.Uid,
            othername = opponent.Name,
            otherlevel = opponent.Level,
            othercloth = Outfits.ClothText(opponent),
            othercolor = Outfits.ColorText(opponent),
            aiweaken = 1,
            otherele = opponent.Element,
            otherarmy = army,
        };
    }

    private static PlayerSave RealPlayer(Call call, string oid)
    {
        Refusal.If(oid == call.Player.Uid, Notice.ENotice_Invalid_Param);
        var other = call.Players.Find(oid);
        Refusal.If(other is null || other.Element == 0, Notice.ENotice_Invalid_Param);
        return other!;
    }

    /// <summary>The computer comes as a dressed rival with the player's own units, turned into its element.</summary>
    private static PlayerSave RobotAs(Call call, Robot robot)
    {
        var rivals = call.World.Rivals;
        var rival = rivals[call.World.ChanceFor(RobotOccasion + call.Player.Today.BattlesPlayed).Next(rivals.Count)];
        var opponent = new PlayerSave
        {
            Uid = robot.Oid,
            Name = rival.Name,
            Level = robot.Level,
            Element = robot.Element,
            Outfit = rival.Outfit.ToDictionary(cloth => cloth, _ => 0),
        };
        foreach (var hero in call.Player.Heroes)
            opponent.AddHero(hero.Unit).Level = hero.Level;
        return opponent;
    }
}
