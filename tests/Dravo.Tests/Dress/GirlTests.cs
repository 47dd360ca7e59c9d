/*
 * Sends the girl the messages that dress, undress and hide her, then compares the pictures on the
 * screen with the outfit held in GameData. The constructor puts an active main girl on a stage
 * whose offset table is already parsed, because field initialisers run before its body. Loads take
 * time, so most checks read Layers, which first waits 0.1 seconds; messages sent without a wait
 * between them test what happens when a later wish overtakes a load.
 */
using static Dravo.Tests.FittingRoom;

namespace Dravo.Tests;

public sealed class GirlTests : IDisposable
{
    private static readonly string[] BodyAndFace = ["body", "tattoo-0", "eye-0", "mouth-0"];

    private readonly TestStage stage = Open();
    private readonly SceneObject girl;

    public GirlTests()
    {
        girl = stage.Ui.AddMainGirl();
        girl.Active = true;
    }

    public void Dispose() => stage.Dispose();

    [Fact]
    public void An_outfit_is_layered_around_the_body_in_its_colours()
    {
        // The colour is kept apart from the id: 7099 in colour 2 is drawn as one-piece-dress-99_2,
        // while GetAvtInfo still gives the plain 7099.
        GameData.ModifyAvtColorInfo(EAvtPart.DRESS, 2);
        girl.Send("Reset", Outfit(6108, 7099, 1148, 5094) with { Face = new Face(1, 2, 3) });
        girl.Send("Change_BG", 0);

        Assert.Equal(
            "clothing-bg-0 hair-back-148 one-piece-dress-back-99_2 body tattoo-3 eye-1 mouth-2 "
                + "stocking-94 shoes-108 one-piece-dress-99_2 hair-front-148",
            string.Join(' ', stage.Layers())
        );
        Assert.Equal((7099, 2), (GameData.GetAvtInfo(EAvtPart.DRESS), GameData.GetAvtColorInfo(EAvtPart.DRESS)));

        girl.Send("ShowGirl");
        stage.Wait(0.2f);
        stage.Screenshot("Girl-Entrance");
        stage.Wait(1);
        girl.Send("ChangeClothing", 7099);
        stage.Wait(0.3f);
        stage.Screenshot("Girl");
        girl.Send("MoveToScorePos");
        girl.Send("Change_BG_MissionScore");
        stage.Wait(1);
        stage.Screenshot("Girl-Score");
    }

    [Fact]
    public void The_defaults_stand_in_until_clothes_cover_them()
    {
        girl.Send("Reset", Outfit());
        // The second Reset comes before the first has loaded, and the defaults must still appear
        // only once.
        girl.Send("Reset", Outfit());
        Assert.Equal(["init-hair-back", .. BodyAndFace, "init-dress", "init-hair-front"], stage.Layers());

        girl.Send("Reset", Outfit(1001, 2001));
        Assert.DoesNotContain(stage.Layers(), layer => layer.StartsWith("init"));

        // With the top gone nothing covers her, so the default dress returns; the hair is still
        // worn and keeps its default away.
        girl.Send("DebusClothing", 2001);
        Assert.Equal(["hair-back-1", .. BodyAndFace, "init-dress", "hair-front-1"], stage.Layers());

        // HideAll takes the hair off the screen without bringing back the default hair, and leaves
        // 1001 in the current outfit.
        girl.Send("HideAll");
        Assert.Equal([.. BodyAndFace, "init-dress"], stage.Layers());
        Assert.Equal(Outfit(1001), GameData.GetInit().m_Avt);
    }

    [Fact]
    public void After_any_quick_taps_she_shows_exactly_the_outfit_that_would_be_saved()
    {
        int[] rail = [1001, 1148, 2001, 2002, 3001, 3002, 7001, 7099, 6001];
        var chance = new Chance(7);
        girl.Send("Reset", Outfit());
        for (var round = 0; round < 40; round++)
        {
            // Emptying the cache of what she does not wear makes a round mix items that are at
            // hand with items that must load again.
            ClothingResManager.GetInit().ClearAllAssetBundle(false);
            for (var tap = 0; tap < 6; tap++)
            {
                if (chance.Range(0, 4) == 0)
                    girl.Send("DebusClothing", chance.Pick(rail));
                else
                    girl.Send("ChangeClothing", AttireId.Coloured(chance.Pick(rail), chance.Range(0, 2)));
                // The wait is at most a few frames, so taps can arrive while earlier items are
                // still loading.
                stage.Wait(chance.Range(0, 2) * Driver.FrameSeconds);
            }

            // Back pieces and defaults are dropped to leave one front picture per garment. The
            // closed eye is dropped too, since the rounds may last long enough for a blink.
            var shown = stage
                .Layers()
                .Except([.. BodyAndFace, "eye-close"])
                .Where(name => !name.Contains("back") && !name.Contains("init"));
            var (outfit, colours) = (GameData.GetInit().m_Avt, GameData.GetInit().m_AvtColor);
            Assert.Equal(outfit.Clothes(colours).Where(id => id != 0).Select(FrontOf).Order(), shown.Order());
            // A one-piece dress excludes both a top and a skirt, whatever the order of the taps.
            Assert.True(outfit.nOnePieceDress_ID == 0 || outfit is { nUpDress_ID: 0, nDownDress_ID: 0 });
        }

        // Builds the expected name: 7001 in colour 1 gives one-piece-dress-1_1. Any colour above 0
        // is written as _1, so the taps must offer no higher colour.
        static string FrontOf(int id) =>
            $"{ClothingPart.OfAttire(id)!.FrontWord}-{AttireId.IndexOf(id)}{(AttireId.ColourOf(id) > 0 ? "_1" : "")}";
    }

    [Fact]
    public void A_missing_colour_falls_back_on_the_plain_item_only_when_that_is_cached()
    {
        stage.ExpectFault("There is no bundle");
        girl.Send("Reset", Outfit());

        // 9_007_001 is 7001 in colour 9, which has no bundle. As plain 7001 is not cached yet, the
        // default dress stays, though the outfit already records 7001.
        girl.Send("ChangeClothing", 9_007_001);
        Assert.Contains("init-dress", stage.Layers());
        Assert.Equal(7001, GameData.GetAvtInfo(EAvtPart.DRESS));

        girl.Send("ChangeClothing", 7001);
        // Called only for its wait, which lets plain 7001 load into the cache for the second
        // attempt.
        stage.Layers();
        girl.Send("DeleteAttire");
        girl.Send("ChangeClothing", 9_007_001);
        Assert.Contains("one-piece-dress-1", stage.Layers());
    }

    [Fact]
    public void A_cached_item_goes_on_within_the_tap()
    {
        girl.Send("Reset", Outfit(7001));
        stage.Layers();
        girl.Send("DebusClothing", 7001);
        stage.Step();

        girl.Send("ChangeClothing", 7001);

        // Reads the pictures directly, because the wait inside Layers would hide a late arrival.
        Assert.Contains("prefab-one-piece-dress-1", stage.Pictures);
    }

    [Fact]
    public void The_background_asked_for_last_is_the_one_shown()
    {
        girl.Send("Change_BG", 1);
        stage.Layers();

        girl.Send("Change_BG", 2);
        // Background 1 is wanted again while 2 may still be loading; 2 must not cover it when it
        // arrives.
        girl.Send("Change_BG", 1);
        Assert.Equal(["clothing-bg-1"], stage.Layers());

        girl.Send("Change_BG", 3);
        girl.Send("HideAll");
        Assert.Empty(stage.Layers());
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.05f)]
    [InlineData(Driver.FrameSeconds)]
    public void She_blinks_after_five_seconds_and_opens_her_eyes_again(float frame)
    {
        girl.Send("Reset", Outfit());
        var anchor = girl.Get<ClothingManager>().m_PosObj;
        var (open, closed) = (anchor.Child("eye-0"), anchor.Child("eye-close"));

        // The limit of 6 seconds ends the loop if she never blinks, and the range check then
        // fails.
        while (!closed.Active && App.Clock.Now < 6)
            stage.Step(frame);
        // The longest step is 0.1 seconds, so the first frame past 5 comes by 5.1; the rest is
        // room for rounding.
        Assert.InRange(App.Clock.Now, 5, 5.11f);
        Assert.False(open.Active);

        while (App.Clock.Now < 5.5f)
            stage.Step(frame);
        Assert.Equal((true, false), (open.Active, closed.Active));
    }

    [Fact]
    public void A_girl_on_a_panel_leaves_the_current_outfit_alone()
    {
        girl.Send("Reset", Outfit(2001));
        var panel = stage.Show(root => root.AddGirl(300, 0, 0.5f));

        panel.Send("Reset", Outfit(7001));
        // 2001 is worn by the main girl, not by this one, so taking it off here must not reach the
        // current outfit.
        panel.Send("DebusClothing", 2001);

        Assert.Contains("one-piece-dress-1", stage.Layers());
        Assert.Equal(Outfit(2001), GameData.GetInit().m_Avt);
    }
}
