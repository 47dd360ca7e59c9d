/*
 * Draws small SVG sources through the content build and looks at single pixels, headers and texts
 * of the result; the dye tests call Dye directly on colours. The shapes are plain rectangles at
 * round positions, so each sampled point lies clearly inside or outside one. Workshop holds the
 * sources and the output of one test and is disposed with it.
 */
using System.Text.Json.Nodes;
using Dravo.Content.Art;
using Dravo.Engine.Assets;
using SkiaSharp;

namespace Dravo.Tests.Content;

public sealed class PictureBuildTests : IDisposable
{
    private readonly Workshop shop = new();

    public void Dispose() => shop.Dispose();

    [Fact]
    public void A_coat_gives_cropped_layers_in_four_colours_with_offsets_from_the_anchor_and_an_icon()
    {
        shop.With(
                "art/clothes/a/4017-b.svg",
                Workshop.Svg(
                    """
                    <metadata><dye from='#0000FF' to='#FF0000 #00FF00 #FFFF00'/></metadata>
                    <g id='front'><rect x='500' y='600' width='100' height='200' fill='#0000FF'/></g>
                    """
                )
            )
            .Build();

        // The drawn rectangle is 100 by 200, and a margin of 2 on each side makes 104 by 204.
        var front = new BundleHeader(BundleKind.Picture)
        {
            Width = 104,
            Height = 204,
            TopLeft = true,
            Depth = 42,
        };
        Assert.Equal(front, shop.Header("Res/prefab-coat-front-17_3"));
        // The cropped picture begins at (498, 598). Measured from an anchor at (540, 960), that
        // gives -42 and -362.
        Assert.Contains("coat-front-17.png,-42,-362,104,204", shop.Text("Res/OffsetFile").Split('\n'));
        // The name without a number keeps the drawn blue; _1, _2 and _3 follow the order of the
        // dye's targets, so _2 is green.
        Assert.True(shop.Pixel("Res/prefab-coat-front-17", 50, 100) is { Blue: > 240, Red: < 16 });
        Assert.True(shop.Pixel("Res/prefab-coat-front-17_2", 50, 100) is { Green: > 240, Blue: < 16 });
        // The source has no back layer, yet a back picture is made and is transparent here.
        Assert.Equal(0, shop.Pixel("Res/prefab-coat-back-17_1", 1, 1).Alpha);
        Assert.Equal(255, shop.Pixel("Res/coat-17", 110, 15).Alpha);
    }

    [Fact]
    public void A_changed_motif_reaches_its_sprite_through_the_cache()
    {
        // Both stops have the same colour, so the gradient fills evenly and a pixel can be
        // compared exactly.
        static string Motifs(string colour) =>
            Workshop.Svg(
                $"""
                <defs><linearGradient id='paint'><stop stop-color='{colour}'/><stop offset='1' stop-color='{colour}'/>
                </linearGradient><rect id='tile' width='8' height='8' fill='url(#paint)'/></defs>
                """
            );
        // The sprite uses the id "paint" too. The tile must still find its own gradient of that
        // name once it is drawn inside the sprite.
        var sprite = Workshop.Svg("<use id='paint' href='../../motifs.svg#tile'/>", "0 0 8 8", "data-border='1 2 3 4'");

        shop.With("art/sprites/a/tile.svg", sprite).With("art/motifs.svg", Motifs("#FF0000")).Build();
        Assert.Equal(SKColors.Red, shop.Pixel("BuiltIn/tile", 4, 4));
        // Only the motif file changes. A cache that looked at the sprite's own text alone would
        // hand back the red picture.
        shop.With("art/motifs.svg", Motifs("#0000FF")).Build();

        Assert.Equal(SKColors.Blue, shop.Pixel("BuiltIn/tile", 4, 4));
        Assert.Equal([1, 2, 3, 4], shop.Header("BuiltIn/tile").Border!);
    }

    [Fact]
    public void An_actor_shows_one_mood_at_a_time_over_what_all_moods_share()
    {
        shop.With(
                "art/actors/100-a.svg",
                Workshop.Svg(
                    """
                    <rect width='20' height='20'/>
                    <g id='mood-1'><rect x='20' width='20' height='20'/></g>
                    <g id='mood-2' display='none'><rect x='40' width='20' height='20'/></g>
                    """
                )
            )
            .Build();

        // Samples x = 10, 30 and 50, the middles of the shared square, the one of mood 1 and the
        // one of mood 2. Mood 2 is hidden in the source and must still appear in its own picture.
        int[] Shown(int mood) =>
            [
                .. Enumerable
                    .Range(0, 3)
                    .Where(i =>
                        shop.Pixel($"BuiltIn/mission/prefab/Texture-Actor-100-{mood}", 20 * i + 10, 10).Alpha > 0
                    ),
            ];
        Assert.Equal([0, 1], Shown(1));
        Assert.Equal([0, 2], Shown(2));
    }

    [Fact]
    public void A_figure_steps_with_one_foot_and_then_the_other_and_one_without_feet_bobs()
    {
        shop.With(
                "art/figures/11001-a.svg",
                Workshop.Svg(
                    """
                    <g id='front'>
                      <rect width='40' height='20'/>
                      <g data-foot='left'><rect y='30' width='10' height='10'/></g>
                      <g data-foot='right'><rect x='30' y='30' width='10' height='10'/></g>
                    </g>
                    <g id='back'><rect y='10' width='40' height='10'/></g>
                    """,
                    "0 0 40 40"
                )
            )
            .Build();

        bool Solid(string picture, int x, int y) => shop.Pixel($"BuiltIn/figure-11001-{picture}", x, y).Alpha > 0;
        // Both feet stand at rest, and the point at (20, 25) lies in the gap between body and
        // feet.
        Assert.Equal((true, true, false), (Solid("front", 5, 35), Solid("front", 35, 35), Solid("front", 20, 25)));
        // In step a the left foot has left the ground, in step b the right one.
        Assert.Equal((false, true), (Solid("front-a", 5, 35), Solid("front-a", 35, 35)));
        Assert.Equal((true, false), (Solid("front-b", 5, 35), Solid("front-b", 35, 35)));
        // The back has no feet, so the whole bar moves: at rest it covers y 10 to 20, in step a it
        // has left y = 15, and in step b it is back.
        Assert.Equal((false, true), (Solid("back", 5, 5), Solid("back", 20, 15)));
        Assert.Equal((false, true), (Solid("back-a", 20, 15), Solid("back-b", 20, 15)));
    }

    [Fact]
    public void A_route_passes_through_its_points()
    {
        shop.With(
                "art/maps/2-a.svg",
                Workshop.Svg(
                    """
                    <g id='route' display='none'><path id='road' d='M0 10H100V90'/>
                    <circle id='point-14' cx='50' cy='12'/><circle id='point-15' cx='100' cy='70'/>
                    <circle id='box-1' data-point='15' cx='80' cy='80'/></g>
                    """,
                    "0 0 120 100"
                )
            )
            .Build();

        var route = JsonNode.Parse(shop.Text("Res/route-2"))!;
        // The road is drawn at y = 10, but point 14 lies at (50, 12), so the road must gain a
        // vertex there. Each point stores the index of its vertex and not the place itself.
        Assert.Equal(
            ["[50,12]", "[100,70]"],
            route["points"]!.AsArray().Select(point => route["road"]![(int)point!["vertex"]!]!.ToJsonString())
        );
        // Box 1 of map 2 gets the id 21.
        Assert.Equal("""[{"id":21,"point":15,"x":80,"y":80}]""", route["boxes"]!.ToJsonString());
        Assert.Equal(120, shop.Header("Res/map-2").Width);
    }

    /// <summary>
    /// The four tones run from dark to light, and the third is the cloth colour that the dye starts
    /// from. The targets include a very dark and a nearly white one, where shade or highlight could
    /// easily merge with the cloth.
    /// </summary>
    [Theory]
    [InlineData("#5A78B8 #7A9CDC #8FB0EC #D5E3FA", "#2A2448")]
    [InlineData("#5A78B8 #7A9CDC #8FB0EC #D5E3FA", "#FFF0F4")]
    [InlineData("#1C1840 #2C265A #3A3270 #6A60A8", "#FFE9A8")]
    [InlineData("#B8B0BC #E4E0E8 #F6F4F6 #FFFFFF", "#3A3270")]
    public void A_dye_keeps_outline_shade_cloth_and_highlight_apart_and_leaves_the_gold_trim(
        string tones,
        string target
    )
    {
        var drawn = tones.Split(' ').Select(SKColor.Parse).ToArray();
        Dye[] dyes = [new(drawn[2], SKColor.Parse(target))];
        var gold = SKColor.Parse("#F0C674");

        var light = drawn.Select(tone => Oklch.Of(Dye.Apply(dyes, tone)).L).ToArray();

        Assert.Equal(SKColor.Parse(target), Dye.Apply(dyes, drawn[2]));
        // Pairs each tone with the next one, which must be lighter by more than 0.01.
        Assert.All(light.Zip(light[1..]), pair => Assert.True(pair.Second - pair.First > 0.01f));
        // The outline must not sink to black, and must stay at least 0.06 darker than the cloth.
        Assert.InRange(light[0], 0.12f, light[2] - 0.06f);
        Assert.Equal(gold, Dye.Apply(dyes, gold));
    }

    [Fact]
    public void A_dye_onto_itself_protects_a_print_of_a_near_hue()
    {
        var (pink, berry, berryShade) = (SKColor.Parse("#F08FB0"), SKColor.Parse("#D8344A"), SKColor.Parse("#A82438"));

        // The dye from berry to berry changes nothing itself, but it claims the berry shades,
        // which the pink dye would otherwise be near enough to tint.
        Assert.Equal(berryShade, Dye.Apply([new(pink, SKColors.SkyBlue), new(berry, berry)], berryShade));
    }
}
