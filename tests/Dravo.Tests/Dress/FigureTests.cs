/*
 * Drives the figures that show an outfit on a test stage and compares the names of the drawn
 * pictures with the ids put in. A test fills GameData or hands over an outfit, lets time pass so
 * that loads can end, and then reads the layers or bounds. GameData is shared state, so two tests
 * also check that m_Avt is still at its default.
 */
using static Dravo.Tests.FittingRoom;

namespace Dravo.Tests;

public sealed class FigureTests : IDisposable
{
    private readonly TestStage stage = Open();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void The_saved_outfit_is_shown_in_plain_colours_with_the_waist_over_the_coat()
    {
        GameData.GetInit().m_Avt2 = Outfit(1001, 4001, 7001, 12001);
        // Colour 2 is set for the dress in both colour records, yet the layers expected below
        // carry no colour suffix.
        GameData.GetInit().m_AvtColor2 = GameData.GetInit().m_AvtColor = new AvtData { nOnePieceDress_ID = 2 };

        stage.Show(root => root.AddSavedOutfit(0, 0)).Send("Reset");

        Assert.Equal(
            "hair-back-1 coat-back-1 one-piece-dress-back-1 body tattoo-0 eye-0 mouth-0 "
                + "one-piece-dress-1 coat-front-1 deck-middle-1 hair-front-1",
            string.Join(' ', stage.Layers())
        );
        Assert.Equal(default, GameData.GetInit().m_Avt);
    }

    [Fact]
    public void Nothing_of_one_friend_is_left_on_the_next_even_if_it_was_still_loading()
    {
        var friend = new SceneObject("Scene").AddFriendFigure();
        var completions = 0;
        stage.Step();
        stage.Ui.AddIcon(null, 0, 0, 1500).Texture = friend.CameraRenderTexture;
        FriendFreeDress.Instance()!.ShowFriendGirl();
        friend.SetFriendFreeDressData(Outfit(1148, 8064), default, 1, true);
        stage.Wait(0.2f);

        // No frame passes between this call and the next, so the third outfit replaces the second
        // before its loads can end.
        friend.SetFriendFreeDressData(Outfit(7099, 6108), default, 2, true);
        var last = Outfit(2001, 3001) with { Face = new Face(4, 1, 20) };
        friend.SetFriendFreeDressData(last, new AvtData { nUpDress_ID = 1 }, 3, true, () => completions++);
        Assert.Empty(stage.Layers());
        stage.Wait(0.2f);

        var drawn = friend.Owner.FindAll<Picture>().Where(picture => picture.IsRunning);
        // Only the top has a colour, hence up-dress-1_1 beside down-dress-1. The names are sorted,
        // so this checks which pictures run, not their depth.
        Assert.Equal(
            "body clothing-bg-3 down-dress-1 down-dress-back-1 eye-4 init-hair-back init-hair-front mouth-1 "
                + "up-dress-1_1 up-dress-back-1_1",
            string.Join(' ', drawn.Select(picture => picture.Sprite!.Split("prefab-")[1]).Order())
        );
        Assert.NotEqual(0, completions);
        Assert.Equal(default, GameData.GetInit().m_Avt);
        stage.Screenshot("FriendFigure");
    }

    [Fact]
    public void A_preview_centres_the_item_asked_for_last_and_only_shrinks_it()
    {
        var preview = stage.Ui.AddClothPreview(0, 0, 420, 600);
        preview.Show(7101);
        stage.Layers();
        var gown = App
            .Screen.Contents()
            .Where(placed => placed.Item is Picture)
            .Select(placed => placed.Bounds)
            .ToList();
        var unit = Screen.Width / Kit.ScreenWidth;
        // The pieces are measured together, from leftmost to rightmost edge, with one design unit
        // of tolerance.
        Assert.Equal(420 * unit, gown.Max(box => box.Right) - gown.Min(box => box.Left), unit);
        foreach (var picture in preview.Owner.FindAll<Picture>())
        {
            var size = picture.Size * new Vector2(picture.Owner.LocalScale.X, picture.Owner.LocalScale.Y);
            Assert.Equal(Vector2.Truncate(size), size);
        }

        // 7099 is replaced within the same frame, so nothing of it may turn up later.
        preview.Show(7099);
        preview.Show(6001);
        Assert.Equal(["shoes-1"], stage.Layers());
        var shoes = preview.Owner.Child("prefab-shoes-1");
        Assert.Equal(Vector3.One, shoes.LocalScale);
        Assert.Equal(0, Vector2.Distance(Screen.Size / 2, App.Screen.BoundsOf(shoes)!.Value.Centre), 0.1);
    }
}
