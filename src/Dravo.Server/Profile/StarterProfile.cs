/*
 * Builds the save of a new player from the starter figures in the world's tables, then adds the
 * attires marked for starters.
 */
using Dravo.Server.Dress;

namespace Dravo.Server.Profile;

/// <summary>What a new player starts with.</summary>
internal sealed record StarterProfile(int Gold, int Gems, int Power, int PowerMax, int Stones, int Dust)
{
    public static PlayerSave Create(string uid, string name, World world)
    {
        var starter = world.Tables.Starter;
        // `PowerCountedAt` is set to the world's present time, so `PowerClock.CatchUp` counts
        // recovery from the making of the save.
        var player = new PlayerSave
        {
            Uid = uid,
            Name = name,
            Gold = starter.Gold,
            Gems = starter.Gems,
            Stones = starter.Stones,
            Dust = starter.Dust,
            Power = starter.Power,
            PowerMax = starter.PowerMax,
            PowerCountedAt = world.Now,
            Began = DateOnly.FromDateTime(world.Now.DateTime),
            Rooms = [Room.DefaultId],
        };
        foreach (var cloth in world.Tables.Attires.Values.Where(attire => attire.IsStarter))
            player.AddCloth(cloth.Id);
        return player;
    }
}
