namespace Dravo.Game.Battle;

/// <summary>
/// Keeps a crowded field readable, as its figures are drawn far to near: a unit right behind another one steps aside
/// with its bar, so that a queue shows each of its units; a castle with a figure behind it lets it show through; and of
/// the guard circles that lie on one another, one is drawn.
/// </summary>
public sealed class FieldCrowding : Component
{
    /// <summary>Closer aside than this, a unit behind another is hidden by it.</summary>
    public const float QueueWidth = 0.7f;

    /// <summary>Farther behind than this, a unit shows over the head of the one in front.</summary>
    public const float QueueDepth = 1.3f;

    /// <summary>How far aside a covered unit stands, to either side in turn down the queue.</summary>
    public const float QueueShift = 0.42f;

    /// <summary>What a castle covers behind it: half its width aside, and its height's shadow on the ground.</summary>
    public const float CoverWidth = 1.3f;

    public const float CoverDepth = 3;

    /// <summary>How much of a castle shows while a figure stands behind it.</summary>
    public const float SeeThrough = 0.5f;

    /// <summary>Guard circles of one side whose centres lie closer than this are drawn as one.</summary>
    public const float RingMerge = 1.2f;

    private const float ReadSeconds = 0.2f;

    protected override void OnStart() => Every(ReadSeconds, Read);

    /// <summary>How far aside each unit stands: none in front of it, the nearest of a queue.</summary>
    public static Dictionary<Role, float> Asides(IReadOnlyCollection<Role> roles)
    {
        var units = roles.Where(role => role.Exists() && !role.isMaster && !role.isDead).ToList();
        var asides = new Dictionary<Role, float>();
        foreach (var unit in units)
        {
            var covering = units.Count(other => other != unit && Covers(other, unit));
            asides[unit] =
                covering == 0 ? 0
                : covering % 2 == 1 ? QueueShift
                : -QueueShift;
        }
        return asides;
    }

    /// <summary>Whether a castle covers a figure that stands behind it.</summary>
    public static bool Hides(Role castle, Role figure)
    {
        var (behind, aside) = Apart(castle, figure);
        return figure != castle && behind > 0 && behind < CoverDepth && MathF.Abs(aside) < CoverWidth;
    }

    /// <summary>The front one stands nearer, within a figure's width, and not on the same spot as a stack does.</summary>
    private static bool Covers(Role front, Role behind)
    {
        var (depth, aside) = Apart(front, behind);
        return depth >= RoleStacks.SpotRadius && depth < QueueDepth && MathF.Abs(aside) < QueueWidth;
    }

    /// <summary>How far the second stands behind the first, as the camera looks along z, and how far aside.</summary>
    private static (float Behind, float Aside) Apart(Role first, Role second)
    {
        var apart = second.Owner.Position - first.Owner.Position;
        return (apart.Z, apart.X);
    }

    private void Read()
    {
        if (RoleManager.Instance is not { } manager)
            return;
        var roles = manager.Roles.Values.Where(role => role.Exists()).ToList();
        foreach (var (unit, aside) in Asides(roles))
            StandAside(unit, aside);
        foreach (var castle in roles.Where(role => role.isMaster))
            ShowThrough(castle, roles.Exists(figure => !figure.isDead && Hides(castle, figure)));
        if (manager.Ground.Exists())
            MergeRings(manager.Ground);
    }

    private static void StandAside(Role unit, float aside)
    {
        var offset = new Vector3(aside, 0, 0);
        if (unit.roleJE is { } body && body.Aside != offset)
            body.Aside = offset;
        if (unit.Owner.FindChild("GameObject") is { } look && look.LocalPosition != offset)
            look.LocalPosition = offset;
    }

    private static void ShowThrough(Role castle, bool covering)
    {
        var alpha = covering ? SeeThrough : 1;
        if (castle.Owner.FindChild("Body")?.Find<Picture>() is { } body && body.Alpha != alpha)
            body.Alpha = alpha;
    }

    /// <summary>A guard circle shows unless one of its side shown before lies on it.</summary>
    private static void MergeRings(SceneObject ground)
    {
        var shown = new List<(string Side, Vector3 At)>();
        foreach (var post in ground.Children.Where(post => post.Name.StartsWith(DefencePost.Prefix)))
        {
            if (post.Children.FirstOrDefault() is not { } ring)
                continue;
            var at = post.Position;
            var merged = shown.Exists(other => other.Side == ring.Name && Vector3.Distance(other.At, at) < RingMerge);
            if (ring.Active == merged)
                ring.Active = !merged;
            if (!merged)
                shown.Add((ring.Name, at));
        }
    }
}
