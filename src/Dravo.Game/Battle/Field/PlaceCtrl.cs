/*
 * Keeps at most one translucent copy of a hero's model under its owner: InitRole replaces it and
 * desRoleGo removes it.
 */
namespace Dravo.Game.Battle;

/// <summary>The see-through hero that follows a dragged card over the field, with the reach of her attack.</summary>
public sealed class PlaceCtrl : Component
{
    private const float GhostAlpha = 0.4f;

    public SceneObject? roleGo
    {
        get => field.Exists() ? field : null;
        private set;
    }

    public void InitRole(BattleHeroVo heroData)
    {
        // The old ghost goes before the hero is checked, so a card without a hero leaves none on
        // the field.
        desRoleGo();
        if (heroData.hero is not { } hero)
            return;
        var model = BattleModels.Hero(Owner, hero, "ghost");
        model.LocalPosition = Vector3.Zero;
        if (model.FindChild("GameObject/attackScope") is { } scope)
        {
            // The range is a radius and the scale a width, so a range of 3 gives 6.
            var reach = 2 * (float)hero._adis;
            (scope.LocalScale, scope.Active) = (new Vector3(reach, reach, 1), true);
        }
        model.Find<SphereCollider>()!.Enabled = false;
        if (model.FindChild("Body")?.Find<Picture>() is { } body)
            body.Alpha = GhostAlpha;
        model.FindChild("GameObject/ui")!.Active = false;
        roleGo = model;
    }

    public void desRoleGo()
    {
        roleGo?.Destroy();
        roleGo = null;
    }
}
