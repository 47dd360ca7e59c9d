/*
 * Checks how SceneSingleton picks, keeps and replaces its instance, and that a new TestStage
 * starts with fresh static state. The private component Lonely records in two flags which of its
 * hooks have run.
 */
namespace Dravo.Tests;

public sealed class SingletonTests
{
    [Fact]
    public void The_first_component_is_the_instance_until_it_is_destroyed()
    {
        using var stage = new TestStage();
        var placed = new SceneObject("Placed").Add<Lonely>();
        var second = new SceneObject("Second").Add<Lonely>();
        Assert.Equal((true, false), (placed.IsAwake, second.IsAwake));

        second.Owner.Destroy();
        // The step carries out the requested destruction; the hook's flag is read only after it.
        stage.Step();
        Assert.True(second.IsGone);
        Assert.Same(placed, Lonely.Instance);

        placed.Owner.Destroy();
        stage.Step();
        // Validity has to be read before Instance, because reading Instance creates a new
        // component on an object named after its type.
        Assert.False(Lonely.IsInstanceValid);
        Assert.Equal(nameof(Lonely), Lonely.Instance.Owner.Name);
    }

    [Fact]
    public void Two_runs_share_nothing()
    {
        using var first = new TestStage();
        var lonely = Lonely.Instance;
        // Both switches are turned on in the first run so that a leak into the second would show.
        CommonData.InStance.bGameLogIn = LogHelper.EnableLog = true;

        using var second = new TestStage();
        Assert.NotSame(lonely, Lonely.Instance);
        Assert.False(CommonData.InStance.bGameLogIn || LogHelper.EnableLog);
    }

    private sealed class Lonely : SceneSingleton<Lonely>
    {
        public bool IsAwake { get; private set; }
        public bool IsGone { get; private set; }

        protected override void OnAwake() => IsAwake = true;

        protected override void DoOnDestroy() => IsGone = true;
    }
}
