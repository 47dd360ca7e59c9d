using Dravo.Server.Data;

namespace Dravo.Server.Profile;

public enum RewardKind
{
    Gold = 1,
    Gems = 2,
    Material = 4,
    Cloth = 8,
    Stones = 12,
    Power = 16,
}

/// <param name="Id">Of the material or cloth; 0 for the other kinds.</param>
public sealed record Reward(RewardKind Kind, int Count, int Id = 0)
{
    private const int LowBits = 11;
    private const int LowMask = (1 << LowBits) - 1;

    /// <summary>The form on the wire, where id and count, or a plain amount, share one number.</summary>
    internal object Packed => new { type = (int)Kind, param = Param };

    /// <summary>The form that a reply record holds.</summary>
    internal ItemDesc Item => new() { type = (int)Kind, param = Param };

    private int Param => HasId(Kind) ? Id << LowBits | Count : Count << LowBits;

    public static Reward Gold(int amount) => new(RewardKind.Gold, amount);

    public static Reward Gems(int amount) => new(RewardKind.Gems, amount);

    public static Reward Cloth(int id) => new(RewardKind.Cloth, 1, id);

    public static Reward Material(int id, int count) => new(RewardKind.Material, count, id);

    internal static Reward Unpack(ItemDesc item) => Unpack(item.type, item.param);

    internal static Reward Unpack(int type, int param) =>
        HasId((RewardKind)type)
            ? new Reward((RewardKind)type, param & LowMask, param >>> LowBits)
            : new Reward((RewardKind)type, param >>> LowBits);

    /// <summary>Reads a table's list, such as "1,500,8,3012,1": each kind, its id if it has one, then the count.</summary>
    public static Reward[] ParseList(string text)
    {
        var numbers = new Queue<int>(Row.Numbers(text));
        var rewards = new List<Reward>();
        while (numbers.Count > 0)
        {
            var kind = (RewardKind)numbers.Dequeue();
            var id = HasId(kind) ? numbers.Dequeue() : 0;
            rewards.Add(new Reward(kind, numbers.Dequeue(), id));
        }
        return [.. rewards];
    }

    internal static object[] Pack(IEnumerable<Reward> rewards) => [.. rewards.Select(reward => reward.Packed)];

    internal static List<ItemDesc> Items(IEnumerable<Reward> rewards) => [.. rewards.Select(reward => reward.Item)];

    internal static bool HasId(RewardKind kind) => kind is RewardKind.Material or RewardKind.Cloth;
}
