using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Battle;

/// <summary>
/// The battlefield seen from behind the player's master, tilted: the field runs from her master at the near end to
/// the enemy's at the far end, above the card bar. Ground shapes lie under everything; figures, shots and blasts stand
/// on it, sorted far to near.
/// </summary>
internal static class BattleSceneLayout
{
    private const float Tilt = 42;
    private const float CameraSize = 10.8f;
    private const float CameraDistance = 30;

    /// <summary>
    /// The point of the field at the middle of the screen: the field sits above the card bar, and the enemy master's bar
    /// below the names.
    /// </summary>
    private static readonly Vector3 LookedAt = new(0, 0, -0.9f);

    public static readonly Vector3 FieldSize = new(10, 1, 21);

    /// <summary>What lies around the field, just past the edges of the screen.</summary>
    private static readonly Vector2 GardenSize = new(13, 34);

    [Scene(SceneIndex.Battle, "level-OnlineGame")]
    public static void Build(SceneObject scene)
    {
        var camera = scene.AddUiRoot();
        camera.AddSharedUi();
        var uiRoot = camera.Parent!;
        uiRoot.Add<BattleAdapter>(adapter => adapter.uiCamera = camera.Get<Camera>());

        var world = AddWorldCamera(scene);
        var field = scene.AddChild("Field");
        field.Channel = Channel.World;
        var ground = AddGround(field);
        var backdrop = AddBackdrop(ground);
        var figures = field.AddChild("Figures");
        figures.Add<DepthSort>().Distance = child => world.DistanceOf(child.Position);

        figures.Add<BulletManager>();
        var roles = scene
            .AddChild(nameof(RoleManager))
            .Add<RoleManager>(manager => (manager.Field, manager.Ground) = (figures, backdrop));
        roles.Owner.Add<RoleStacks>();
        roles.Owner.Add<FieldCrowding>();
        scene.AddChild(nameof(AIManager)).Add<AIManager>();
        scene.AddChild(nameof(BattleClock)).Add<BattleClock>();
        scene.AddChild(nameof(BattleNet)).Add<BattleNet>();
        scene.AddChild(nameof(BattleBMGPlay)).Add<BattleBMGPlay>();

        var adapter = uiRoot.Get<BattleAdapter>();
        adapter.mCamera = world;
        adapter.mPlaceCtrl = AddGhost(figures);
        adapter.areaGo = AddLine(ground, adapter);
    }

    private static Camera AddWorldCamera(SceneObject scene)
    {
        var eye = scene.AddChild("World Camera");
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitX, float.DegreesToRadians(Tilt));
        eye.Rotation = turn;
        eye.Position = LookedAt - eye.Forward * CameraDistance;
        return eye.Add<Camera>(camera =>
            (camera.Size, camera.Depth, camera.Mask) = (CameraSize, -1, 1 << Channel.World)
        );
    }

    private static SceneObject AddGround(SceneObject field)
    {
        var ground = field.AddChild("Ground");
        var map = ground.AddChild("Map");
        map.LocalPosition = new Vector3(0, -FieldSize.Y / 2, 0);
        map.Add<BoxCollider>(box => (box.Size, box.CollisionLayer) = (FieldSize, BattleLayers.Map));
        return ground;
    }

    /// <summary>The grass, the field and the guard circles change seldom, so they are drawn from one kept picture.</summary>
    private static SceneObject AddBackdrop(SceneObject ground)
    {
        var backdrop = ground.AddChild("Backdrop");
        backdrop.IsCached = true;
        var garden = backdrop.AddChild("Garden");
        (garden.LocalAngles, garden.LocalScale) = (new Vector3(90, 0, 0), new Vector3(GardenSize.X, GardenSize.Y, 1));
        garden.LocalPosition = new Vector3(0, -0.05f, LookedAt.Z);
        garden.Add<Projected>().Facing = Facing.Flat;
        garden.Add<Picture>(picture =>
            (picture.Sprite, picture.Size, picture.Tint) = ("white", Vector2.One, Palette.Blush)
        );
        var lawn = backdrop.AddChild("Lawn");
        (lawn.LocalAngles, lawn.LocalScale) = (new Vector3(90, 0, 0), new Vector3(FieldSize.X, FieldSize.Z, 1));
        lawn.Add<Projected>().Facing = Facing.Flat;
        lawn.Add<Picture>(picture => (picture.Sprite, picture.Size) = ("battle-field", Vector2.One));
        return backdrop;
    }

    private static PlaceCtrl AddGhost(SceneObject figures)
    {
        var ghost = figures.AddChild("Ghost");
        ghost.Active = false;
        return ghost.Add<PlaceCtrl>();
    }

    /// <summary>The deployment line, and the area behind it where a card may be dropped.</summary>
    private static SceneObject AddLine(SceneObject ground, BattleAdapter adapter)
    {
        var buoy = ground.AddChild("buoy");
        buoy.LocalScale = new Vector3(FieldSize.X / 2, 2, 1);
        var line = buoy.AddChild("Line");
        (line.LocalAngles, line.LocalScale) = (new Vector3(90, 0, 0), new Vector3(2, 0.12f, 1));
        line.Add<Projected>().Facing = Facing.Flat;
        line.Add<Picture>(picture =>
            (picture.Sprite, picture.Size, picture.Tint) = ("white", Vector2.One, Palette.Gold)
        );
        buoy.Add<BuoyCtrl>().dragGo = adapter.mPlaceCtrl?.Owner;

        var area = ground.AddChild("Area");
        area.Active = false;
        area.Add<AreaPlaneCtrl>().Line = buoy;
        return area;
    }
}
