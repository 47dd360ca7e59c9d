/*
 * Builds the scene trees of the map window, its five levels and their backdrops, under the names
 * in the Layout attributes. A level takes its number from its root's name, reads the route and the
 * picture of that number, and places points, stars, boxes and the figure by the route's
 * coordinates. Points must be added in route order, because Map_Ctrl walks its list of them as a
 * path.
 */
using Dravo.Game.Ui;

namespace Dravo.Game.Missions;

/// <summary>The map window and its levels, each built along the route that is drawn into the map's picture.</summary>
internal static class MapLayout
{
    private const int StarsBetweenPoints = 3;

    /// <summary>Map units by which a map can be pulled down, so that the hub's header does not cover its far end.</summary>
    private const float Headroom = 140;

    [Layout(MissionMapWindow.Name)]
    public static void BuildWindow(SceneObject root)
    {
        root.Layer = Layer.World;
        // Shared by the window and both drag components, so that vertical and horizontal drags act
        // on the same object.
        var anchor = root.AddChild("PosObj");
        root.Add<MissionMapWindow>().m_PosObj = anchor;
        root.Add<Drag_Common>().m_PosObj = anchor;
        root.Add<Drag_Common_X>().m_PosObj = anchor;
    }

    [Layout("level-1")]
    [Layout("level-2")]
    [Layout("level-3")]
    [Layout("level-4")]
    [Layout("level-5")]
    public static void BuildLevel(SceneObject root)
    {
        // The name must end in a number: "level-3" gives 3, and with it the bundles "route-3" and
        // "map-3".
        var map = int.Parse(root.Name["level-".Length..]);
        var route = MapRoute.Parse(Read($"route-{map}").Text!);
        var level = root.Add<Map_Ctrl>();
        // Across, a map stays centred: its sides lie under the hub's columns, and its road keeps between them.
        var limits = Rect.Around(Vector2.Zero, new Vector2(0, route.Height - Screen.Height));
        // With a route 2000 high and a screen 1280 high, the limits run from -360 to 360, and the
        // headroom lowers the bottom to -500.
        level.ScrollLimits = limits with { Bottom = limits.Bottom - Headroom };

        var ground = root.AddChild("Ground").Add<Picture>();
        (ground.Texture, ground.Size) = (Read($"map-{map}").Texture, route.Size * MapRoute.LayoutPerMapUnit);
        ground.Owner.Add<HitArea>().Size = ground.Size;
        AddSky(ground);

        AddPoints(level, route);
        foreach (var box in route.Boxes)
            root.AddBox(box.Id, box.Point, route.Place(box.X, box.Y));
        level.m_Actor_Obj = root.AddFigure(route);
        AddWeather(root, map, ground.Size);

        // Comes last so that it also covers hit areas made by the pieces above, not just the
        // ground's. The level must already hang below a MissionMapWindow, or the lookup fails
        // here.
        foreach (var area in root.FindAll<HitArea>())
            area.Owner.Add<Drag_Target>().m_Target = root.FindAbove<MissionMapWindow>()!.Owner;
    }

    /// <summary>What shows when the map is pulled past its edge.</summary>
    [Layout("bg-1")]
    [Layout("bg-2")]
    [Layout("bg-3")]
    [Layout("bg-4")]
    [Layout("bg-5")]
    public static void BuildBackground(SceneObject root)
    {
        root.Depth = -1;
        root.Add<Shade>(paper => (paper.Size, paper.Tint) = (Kit.FullScreen * 2, Palette.Blush));
    }

    private static Bundle Read(string name) =>
        App.Resources.ReadBundle(MissionMapWindow.GetPath(name))
        ?? throw new FileNotFoundException($"There is no bundle \"{name}\".");

    /// <summary>Draws the picture's topmost line out upwards, over the headroom.</summary>
    private static void AddSky(Picture ground)
    {
        // A share of the texture's height: the strip from 0.998 to 0.999 is stretched over a
        // quarter of the screen. It starts 2 units below the picture's top, so that no gap shows
        // between them.
        const float line = 0.001f;
        var sky = ground.Owner.AddChild("Sky", 0, ground.Height / 2 - 2).Add<Picture>();
        (sky.Texture, sky.Region) = (ground.Texture, new Rect(0, 1 - 2 * line, 1, 1 - line));
        (sky.Size, sky.Pivot) = (new Vector2(ground.Width, Kit.ScreenHeight / 4), Anchor.Bottom);
    }

    private static void AddPoints(Map_Ctrl level, MapRoute route)
    {
        var stars = level.Owner.AddChild("Stars");
        foreach (var (index, stop) in route.Points.Index())
        {
            var point = level.Owner.AddPoint(stop.Id, route.Place(stop.X, stop.Y));
            // The point's index in Map_Ctrl's flat path, where three stars precede each point but
            // the first: points stand at 0, 4, 8 and so on.
            point.m_nMap_Index = index * (StarsBetweenPoints + 1);
            if (index > 0)
            {
                var way = route.StepsBetween(route.Points[index - 1], stop, StarsBetweenPoints);
                point.m_Path_List.AddRange(way.Select(stars.AddPathStar));
            }
            level.m_Point_Obj_List.Add(point);
        }
    }

    private static void AddWeather(SceneObject root, int map, Vector2 size)
    {
        // Maps 1 and 4 have no case of their own and take the petals.
        var (sprite, drift) = map switch
        {
            2 => ("soap-bubble", new Vector2(-30, 50)),
            3 => ("sparkle", new Vector2(10, 24)),
            5 => ("snowflake", new Vector2(-20, -70)),
            _ => ("petal", new Vector2(50, -70)),
        };
        var weather = root.AddSparkles(0, 0, size.X, size.Y, rate: 6).Named("Weather");
        (weather.Sprite, weather.Drift, weather.Scatter, weather.StepsPerSecond) = (sprite, drift, 30, Kit.BriskSteps);
        (weather.Lifetime, weather.ParticleSize, weather.Burst) = (7, 56, 12);
    }
}
