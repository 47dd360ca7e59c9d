namespace Dravo.Game.Battle;

/// <summary>Gives the player heroes without asking the server.</summary>
public sealed class HeroTestEditor : Component
{
    public int mainEle { get; set; } = 3;
    public List<int> ids { get; } = [];
    public List<int> lvs { get; } = [];

    protected override void OnCreated() => HeroHelper.InStance.InitTestData(mainEle, ids, lvs);
}
