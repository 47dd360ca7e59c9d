/*
 * Builds the scene object that marks a guarding role's post, at the spot where the role was
 * created.
 */
namespace Dravo.Game.Battle;

/// <summary>The place a guarding unit keeps, with the circle it guards.</summary>
internal static class DefencePost
{
    public const string Prefix = "DenfPost-";

    /// <summary>
    /// Role.Init must have run, since it sets the IID, CreatePosition and isNPC read here.
    /// </summary>
    public static SceneObject Create(Role role, E_Camp camp)
    {
        var ground = RoleManager.Instance?.Ground;
        var post = ground.Exists() ? ground.AddChild($"{Prefix}{role.IID}") : new SceneObject($"{Prefix}{role.IID}");
        post.Position = role.CreatePosition;
        var enemy = role.isNPC || (AIManager.mActive && camp != E_Camp.Blue);
        BattleModels.GuardCircle(post, enemy, role.ObserveRange);
        return post;
    }
}
