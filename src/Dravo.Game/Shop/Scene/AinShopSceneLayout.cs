using Dravo.Game.Ui;

namespace Dravo.Game.Shop;

/// <summary>
/// The shop seen from its street, in scene units: the view is 30 high, counters stand at y −7.1, and all that walks
/// or stands keeps to one z, so that only the height decides who is in front.
/// </summary>
public static class AinShopSceneLayout
{
    /// <summary>How many layout units one scene unit covers.</summary>
    public const float LayoutPerUnit = Kit.ScreenHeight / 2 / AinShop.HalfHeight;

    public const int Customers = 8;

    private const float WallZ = 40;
    private const float FloorZ = 30;
    private const float CarpetZ = 29;
    private const float StreetY = -13.2f;
    private const float InsideY = -9.2f;
    private const float DoorX = 2.9f;
    private const float StreetEnd = 10;
    private const float SignHeight = 3.3f;

    /// <summary>A potted plant stands on each side of the shop, against its wall.</summary>
    private const float PlantX = 7.5f;

    private const float PlantY = -8.6f;

    /// <summary>Left of the counters' left end piece.</summary>
    private const float AideX = -4.4f;

    /// <summary>Her feet, level with the counters' feet.</summary>
    private const float AideY = AinShop.CounterY - 0.8f;
    private static readonly Vector2 FigureSize = new(1.5f, 2.7f);

    /// <summary>A coin is tapped within a finger's width of it, larger than it is drawn.</summary>
    private static readonly Vector2 CoinReach = new(1.4f, 1.4f);

    [Layout(AinShop.Name)]
    public static void Build(SceneObject root)
    {
        var shop = root.Add<AinShop>();
        (shop.Decor, var counters, shop.m_CounterLeft, shop.m_CounterRight) = root.AddShopFront();
        foreach (var (slot, counter) in counters.Index())
            counter.Add<OpenCounter>().m_nIndex = slot;
        shop.m_CounterList.AddRange(counters);

        shop.m_Entry_0 = AddPoint(root, "Entry-0", -StreetEnd, StreetY);
        shop.m_Entry_1 = AddPoint(root, "Entry-1", StreetEnd, StreetY);
        shop.m_In_0 = AddPoint(root, "In-0", DoorX, StreetY);
        shop.m_In_1 = AddPoint(root, "In-1", DoorX, InsideY);
        shop.m_Out_0 = AddPoint(root, "Out-0", -DoorX, InsideY);
        shop.m_Out_1 = AddPoint(root, "Out-1", -DoorX, StreetY);
        for (var look = 1; look <= Customers; look++)
            shop.m_NpcPrefab.Add(AddCustomer(root, look));
        (shop.m_Money_Prefab_0, shop.m_Money_Prefab_1, shop.m_Money_Prefab_2, shop.m_Money_Prefab_3) = (
            AddCoin(root, 0, spins: true),
            AddCoin(root, 1, spins: false),
            AddCoin(root, 2, spins: true),
            AddCoin(root, 3, spins: false)
        );
        var aide = root.AddAide(AideX, AideY);
        aide.Add<Aide_Open>();
        aide.Add<Aide_Close>();
    }

    /// <summary>The shop's assistant, standing at a point in scene units, who can be pressed.</summary>
    public static SceneObject AddAide(this SceneObject root, float x, float y)
    {
        var aide = root.AddScenePicture("shop-aide", x, y, AinShop.CounterZ).Named("Aide");
        aide.Pivot = Anchor.Bottom;
        aide.Playing(Motion.Breathe(Pose.Of(scale: 1.03f), 2.4f));
        aide.Owner.Add<HitArea>(area => (area.Size, area.Pivot) = (FigureSize, Anchor.Bottom));
        return aide.Owner;
    }

    /// <summary>
    /// Makes the object a shop seen from its street, in scene units: its wall, floor and carpet points, six pressable
    /// counters, the two end pieces of their row and a plant on each side.
    /// </summary>
    public static (ShopDecor Decor, List<SceneObject> Counters, SceneObject Left, SceneObject Right) AddShopFront(
        this SceneObject root
    )
    {
        (root.Channel, root.LocalScale) = (Channel.World, new Vector3(1 / AinShop.HalfHeight));
        root.Add<DepthSort>();
        root.AddScenePicture("shop-street", 0, 0, WallZ);
        var decor = root.Add<ShopDecor>();
        decor.FloorPoint = root.AddChild("Floor", 0, -8.1f);
        decor.FloorPoint.LocalPosition = decor.FloorPoint.LocalPosition with { Z = FloorZ };
        decor.CarpetPoint = root.AddChild("Carpet", 0, -9.4f);
        decor.CarpetPoint.LocalPosition = decor.CarpetPoint.LocalPosition with { Z = CarpetZ };

        List<SceneObject> counters =
        [
            .. Enumerable.Range(0, ShopHelper.OfflineCounters).Select(slot => AddCounter(root, slot)),
        ];
        foreach (var side in new[] { -1, 1 })
            root.AddScenePicture("shop-plant", side * PlantX, PlantY, AinShop.CounterZ).Pivot = Anchor.Bottom;
        var left = root.AddScenePicture("shop-counter-end", 0, AinShop.CounterY, AinShop.CounterZ).Owner;
        var right = root.AddScenePicture("shop-counter-end", 0, AinShop.CounterY, AinShop.CounterZ).Owner;
        right.LocalScale = new Vector3(-1, 1, 1);
        return (decor, counters, left, right);
    }

    /// <summary>A picture at the size it was drawn, in scene units.</summary>
    public static Picture AddScenePicture(this SceneObject parent, string sprite, float x, float y, float z = 0)
    {
        var picture = parent.AddPicture(sprite);
        picture.Owner.LocalPosition = new Vector3(x, y, z);
        picture.Size /= LayoutPerUnit;
        return picture;
    }

    /// <summary>Sparkles in the scene's units, each as large as in a window, where a unit is many layout units.</summary>
    public static Particles AddSceneSparkles(
        this SceneObject parent,
        float x,
        float y,
        float width,
        float height,
        float rate
    )
    {
        var sparkles = parent.AddSparkles(x, y, width, height, rate);
        (sparkles.ParticleSize, sparkles.Drift) = (
            sparkles.ParticleSize / LayoutPerUnit,
            sparkles.Drift / LayoutPerUnit
        );
        return sparkles;
    }

    private static SceneObject AddPoint(SceneObject root, string name, float x, float y)
    {
        var point = root.AddChild(name, x, y);
        point.LocalPosition = point.LocalPosition with { Z = AinShop.CounterZ };
        return point;
    }

    private static SceneObject AddCounter(SceneObject root, int slot)
    {
        var counter = root.AddScenePicture("shop-counter", 0, 0).Named($"Stand-{slot}").Owner;
        counter.LocalPosition = AinShop.CounterPosition(slot);
        counter.Add<HitArea>().Size = counter.Get<Picture>().Size;
        return counter;
    }

    private static SceneObject AddCustomer(SceneObject root, int look)
    {
        var customer = root.AddChild($"Customer-{look}");
        customer.Active = false;
        customer.Add<AmbientMotion>().StepsPerSecond = Kit.BriskSteps;
        customer.Add<HitArea>(area => (area.Size, area.Pivot) = (FigureSize, Anchor.Bottom));
        var npc = customer.Add<NpcCtrl>();
        npc.m_Left = AddFigure(customer, look, "left");
        npc.m_Right = AddFigure(customer, look, "right");
        npc.m_Sign_OK = AddSign(customer, "sign-ok");
        npc.m_Sign_Fail = AddSign(customer, "sign-fail");
        return customer;
    }

    /// <summary>Two steps of a walk, which she takes in turn while she is on her way.</summary>
    private static SceneObject AddFigure(SceneObject customer, int look, string facing)
    {
        var figure = customer.AddChild(facing);
        figure.Active = false;
        var steps = figure.Add<NpcSteps>();
        foreach (var step in new[] { "a", "b" })
        {
            var frame = figure.AddScenePicture($"customer-{look}-{facing}-{step}", 0, 0);
            frame.Pivot = Anchor.Bottom;
            steps.Frames.Add(frame.Owner);
        }
        return figure;
    }

    /// <summary>A coin of the takings, lying by its bottom edge and easy to tap; a turned coin or a stack keeps its look.</summary>
    private static SceneObject AddCoin(SceneObject root, int look, bool spins)
    {
        var picture = root.AddScenePicture($"shop-coin-{look}", 0, 0).Named($"Coin-{look}");
        picture.Pivot = Anchor.Bottom;
        var coin = picture.Owner;
        coin.Active = false;
        coin.Add<HitArea>(area => (area.Size, area.Pivot) = (CoinReach, Anchor.Bottom));
        coin.Add<CoinMove>().m_bSpin = spins;
        return coin;
    }

    private static SceneObject AddSign(SceneObject customer, string sprite)
    {
        var sign = customer.AddScenePicture(sprite, 0, SignHeight).Named(sprite).Owner;
        (sign.Active, sign.LocalScale) = (false, new Vector3(0.2f));
        sign.Add<NpcFeeling>();
        return sign;
    }
}

/// <summary>Shows a customer's frames in turn while she walks, and the first while she stands.</summary>
public sealed class NpcSteps : Component
{
    private const float StepSeconds = 0.22f;

    private float walked;

    public List<SceneObject> Frames { get; } = [];

    protected override void OnFrame()
    {
        var walking = Owner.Parent?.Find<NpcCtrl>()?.IsWalking ?? false;
        walked = walking ? walked + DeltaTime : 0;
        var shown = (int)(walked / StepSeconds) % Frames.Count;
        foreach (var (i, frame) in Frames.Index())
            frame.Active = i == shown;
    }
}

/// <summary>The shop's assistant: a press goes to the refit list.</summary>
public sealed class Aide_Open : Component
{
    protected override void OnPress(bool pressed)
    {
        if (pressed)
            ShopRefitWindow.ShopRefitWindow_Open();
    }
}

/// <summary>The assistant's click, after the press that has taken her to the refit: nothing more.</summary>
public sealed class Aide_Close : Component;

/// <summary>A counter of the shop, which a press does nothing with.</summary>
public sealed class OpenCounter : Component
{
    public int m_nIndex { get; set; }
}
