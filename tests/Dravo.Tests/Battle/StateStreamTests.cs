/*
 * Writes and reads role packets without a network. One test hits a locally owned unit and looks at
 * the packets it writes; the others hand-build a packet, feed it to a unit of the other side and
 * look at its life, state, words and place. The constructor loads the hero template and creates
 * the RoleManager, and both must exist before Unit can bind a role.
 */
namespace Dravo.Tests;

/// <summary>The packets of a role between the client that owns it and the one that shows it.</summary>
public sealed class StateStreamTests : IDisposable
{
    private const string Templates = """
        {
          "12001": { "id": 12001, "type": 1, "ele": 2, "ai": 1, "hp": "100", "atk": "10", "adis": "1", "aspd": "1",
                     "mov": "1", "vdis": "4", "hit": "1", "img": "hero-12001" }
        }
        """;

    private readonly TestStage stage = new();
    private readonly RoleManager roles;

    public StateStreamTests()
    {
        HeroHelper.InStance.InitConfigData(JsonData.Parse(Templates));
        roles = new SceneObject("RoleManager").Add<RoleManager>();
        stage.ExpectFault("hero-12001");
    }

    public void Dispose() => stage.Dispose();

    [Fact]
    public void An_owners_packets_carry_each_state_once_in_order_and_the_last_hit_once()
    {
        // Both hits fall before the first packet: it carries only the last change, -15, but the
        // life after both, 100 - 10 - 15 = 75. The states go out one a packet, Idle and then Move,
        // and the last one repeats when nothing new has happened.
        var own = Unit(7, npc: false);
        own.roleState = new RoleState_Move(own, Dravo.Game.Battle.Role.MovePeriod);
        own.UpdateHP(-10, false);
        own.UpdateHP(-15, false);

        var first = own.WriteStream();
        var second = own.WriteStream();
        var third = own.WriteStream();

        Assert.Equal([-15, 0, 75], first.Take(3));
        Assert.Equal(
            ("RoleState_Idle", "RoleState_Move", "RoleState_Move"),
            ((string)first[^1], (string)second[^1], (string)third[^1])
        );
        Assert.Equal(0, second[0]);
    }

    /// <summary>
    /// With effect 3 the unit dodges and keeps its 100 life although the packet says 70. A state
    /// name that is not known leaves life and state alone, yet the packet is accepted and the place
    /// is taken. A change of -150 ends at 0, not below.
    /// </summary>
    [Theory]
    [InlineData(-30, 3, 70, "RoleState_Move", 100, "RoleState_Move", "闪避")]
    [InlineData(-30, 1, 70, "RoleState_Fighting", 70, "RoleState_Fighting", "-30")]
    [InlineData(-30, 1, 100, "RoleState_Nowhere", 100, "RoleState_Idle", "")]
    [InlineData(-150, 1, 0, "RoleState_Die", 0, "RoleState_Die", "-150")]
    public void The_other_client_mirrors_the_place_and_shows_the_hit_as_the_packet_says(
        int change,
        int effect,
        int hp,
        string state,
        int shownHp,
        string shownState,
        string words
    )
    {
        var theirs = Unit(9, npc: true);

        Assert.True(theirs.ReadStream(Packet(change, effect, hp, state)));

        Assert.Equal((shownHp, shownState, words), (theirs.CurHP, theirs.roleStateName, theirs.LastWords));
        // The packet says z = 8 and the unit stands at -8: each client sees the field from its own
        // end, while x stays as sent.
        Assert.Equal(new Vector3(1, 0, -8), theirs.CurPos);
    }

    [Fact]
    public void A_malformed_packet_is_dropped_whole()
    {
        var theirs = Unit(9, npc: true);
        var packet = Packet(-30, 1, 70, "RoleState_Move");
        // A text where a whole number belongs. The -30 before it must not be applied either, so
        // life stays at 100.
        packet[2] = StreamValue.Of("70");

        Assert.False(theirs.ReadStream(packet));
        Assert.False(theirs.ReadStream(packet[..5]));
        Assert.Equal((100, "RoleState_Idle"), (theirs.CurHP, theirs.roleStateName));
    }

    private Role Unit(int id, bool npc)
    {
        var hero = HeroHelper.InStance.getLevelHero(12001, 1)!;
        var model = new SceneObject($"unit-{id}");
        model.Add<SphereCollider>();
        roles.AutoBindScripts(hero, id, model, npc ? E_Camp.Red : E_Camp.Blue, true, npc, null);
        return roles.GetRole(id)!;
    }

    /// <summary>
    /// The order and the types both count: change, effect and life as whole numbers, then x, y and
    /// z as floats, with the state name last.
    /// </summary>
    private static StreamValue[] Packet(int change, int effect, int hp, string state) =>
        [.. new object[] { change, effect, hp, 1f, 0f, 8f, -1, -1, -1, state }.Select(StreamValue.Of)];
}
