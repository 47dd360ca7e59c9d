using Dravo.Game.Shell;

namespace Dravo.Game.Battle;

/// <summary>
/// Counts the units of one kind and side that stand on one spot, as a card dropped twice on one place makes them, for
/// they then walk as one and cover each other exactly: the first of them shows "*N" beside its bar.
/// </summary>
public sealed class RoleStacks : Component
{
    public const string CountName = "count";

    /// <summary>Closer than this, in units of the ground, two figures read as one.</summary>
    public const float SpotRadius = 0.3f;

    private const float CountSeconds = 0.2f;

    private readonly Dictionary<Role, Label?> counts = [];

    /// <summary>For each unit that stands first on its spot, how many stand there; the others are not listed.</summary>
    public static Dictionary<Role, int> Stacks(IEnumerable<Role> roles)
    {
        var stacks = new Dictionary<Role, int>();
        foreach (var role in roles.Where(role => role.Exists() && !role.isMaster && !role.isDead))
        {
            var first = stacks.Keys.FirstOrDefault(leader => OnOneSpot(leader, role));
            if (first is null)
                stacks[role] = 1;
            else
                stacks[first]++;
        }
        return stacks;
    }

    protected override void OnStart() => Every(CountSeconds, Count);

    private static bool OnOneSpot(Role a, Role b)
    {
        var apart = a.Owner.Position - b.Owner.Position;
        return a.Camp == b.Camp
            && a.hero.tid == b.hero.tid
            && apart.X * apart.X + apart.Z * apart.Z < SpotRadius * SpotRadius;
    }

    private void Count()
    {
        if (RoleManager.Instance is not { } manager)
            return;
        var stacks = Stacks(manager.Roles.Values);
        foreach (var role in manager.Roles.Values.Where(role => role.Exists()))
        {
            var text = stacks.TryGetValue(role, out var count) && count > 1 ? Counts.Times(count) : "";
            if (CountOf(role) is { } label && label.Text != text)
                label.Text = text;
        }
        foreach (var gone in counts.Keys.Where(role => !role.Exists()).ToList())
            counts.Remove(gone);
    }

    private Label? CountOf(Role role)
    {
        if (!counts.TryGetValue(role, out var label))
            counts[role] = label = role.Owner.FindChild($"GameObject/ui/{CountName}/Label")?.Find<Label>();
        return label;
    }
}
