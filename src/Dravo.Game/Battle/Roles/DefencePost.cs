namespace Dravo.Game.Battle;

/// <summary>The place a guarding unit keeps, with the circle it guards.</summary>
internal static class DefencePost
{
    public static SceneObject Create(Role role, E_Camp camp)
    {
        var ground = RoleManager.Instance?.Ground;
        var post = ground.Exists() ? ground.AddChild($"DenfPost-{role.IID}") : new SceneObject($"DenfPost-{role.IID}");
        post.Position = role.CreatePosition;
        var enemy = role.isNPC || (AIManager.mActive && camp != E_Camp.Blue);
        BattleModels.GuardCircle(post, enemy, role.ObserveRange);
        return post;
    }
}
