namespace Dravo.Tests;

/// <summary>What the tests of the dressing screen share.</summary>
public static class DressingRoom
{
    public const int StrawberryDress = 7099;
    public const int DaisyDress = 7001;

    /// <summary>The room, the back layers, her body and face, the clothes, and last what is worn on top of her hair.</summary>
    private static readonly List<string> BackToFront =
    [
        "clothing-bg",
        "deck-other-back",
        "deck-head-back",
        "hair-back",
        "init-hair-back",
        "coat-back",
        "one-piece-dress-back",
        "up-dress-back",
        "down-dress-back",
        "deck-hand-back",
        "body",
        "tattoo",
        "eye",
        "eye-close",
        "mouth",
        "stocking",
        "deck-leg",
        "shoes",
        "init-dress",
        "down-dress",
        "up-dress",
        "one-piece-dress",
        "deck-middle",
        "coat-front",
        "deck-neck",
        "deck-hand",
        "deck-bag",
        "hair-front",
        "init-hair-front",
        "deck-ear",
        "deck-head",
        "deck-other",
    ];

    public static ChangeClothing Screen => Game.Ui.Windows.Find(ChangeClothing.Name)!.Get<ChangeClothing>();

    public static TestGame Free(Action<Dravo.Server.Profile.PlayerSave>? edit = null)
    {
        var game = TestGame.AtHub(player =>
        {
            Players.Veteran(player);
            edit?.Invoke(player);
        });
        game.EnterFreeDressing();
        return game;
    }

    /// <summary>Dresses in another mode, without the screens that lead there.</summary>
    public static TestGame In(EUI_Type mode, int mission = 1, Action<Dravo.Server.Profile.PlayerSave>? edit = null)
    {
        var game = Free(edit);
        PlayerHelper.InStance.mPoint = mission;
        Game.Ui.Windows.Open(ChangeClothing.Name, mode);
        return game;
    }

    public static void EnterFreeDressing(this TestGame game)
    {
        game.Click("换装");
        game.WaitUntil(() => game.CanClick("连衣裙"));
        game.Wait(0.5f);
    }

    public static void LeaveDressing(this TestGame game)
    {
        game.Click("back", "确定");
        game.WaitUntil(() => game.CanClick("换装") && GameHttpHelper.InStance.IsQuiet);
    }

    /// <summary>The outfit as it would be saved: each cloth with its colour.</summary>
    public static List<int> Booked() =>
        [.. GameData.GetInit().m_Avt.Clothes(GameData.GetInit().m_AvtColor).Where(id => id != 0).Order()];

    /// <summary>Fails unless the girl's pictures are those of the outfit that would be saved, and no others.</summary>
    public static void AssertShowsBooked(this TestGame game)
    {
        var shown = game.ClothesIn(Game.Ui.Windows.Girl);
        var words = AvtData.Slots.SelectMany(part => WordsOf(ClothingPart.Of(part)!)).ToList();
        var clothes = shown.Where(name => words.Exists(word => name.StartsWith($"prefab-{word}-")));
        Assert.Equal(Booked().SelectMany(PicturesOf).Order(), clothes.Order());
    }

    /// <summary>Fails unless she shows the player's own face, which the outfit being dressed also holds.</summary>
    public static void AssertShowsOwnFace(this TestGame game)
    {
        var (eye, mouth, tattoo) = PlayerHelper.InStance.Face;
        var shown = DrawnOnHer(game).ToList();
        Assert.Equal(PlayerHelper.InStance.Face, GameData.GetInit().m_Avt.Face);
        Assert.Contains($"mouth-{mouth}", shown);
        Assert.Contains($"tattoo-{tattoo}", shown);
        Assert.Contains(shown, name => name is "eye-close" || name == $"eye-{eye}");
    }

    /// <summary>Fails unless her pictures lie from back to front as they must, whatever she wears.</summary>
    public static void AssertLayeredInOrder(this TestGame game)
    {
        var layers = DrawnOnHer(game).Select(LayerOf).ToList();
        Assert.Contains("body", layers);
        Assert.Equal(layers.OrderBy(BackToFront.IndexOf), layers);
        Assert.All(layers, layer => Assert.Contains(layer, BackToFront));
    }

    /// <summary>The girl's pictures being drawn, from back to front, such as "up-dress-back-3_2".</summary>
    private static IEnumerable<string> DrawnOnHer(TestGame game) =>
        game.Shown<Picture>()
            .Where(picture =>
                picture.Sprite?.Contains("prefab-") == true && picture.Owner.IsWithin(Game.Ui.Windows.Girl)
            )
            .Select(picture => picture.Sprite!.Split("prefab-")[^1]);

    /// <summary>"up-dress-back-3_2" is of the layer "up-dress-back".</summary>
    private static string LayerOf(string picture) =>
        System.Text.RegularExpressions.Regex.Replace(picture, @"-\d+(_\d+)?$", "");

    private static IEnumerable<string> WordsOf(ClothingPart part) =>
        new[] { part.FrontWord, part.BackWord }.OfType<string>();

    private static IEnumerable<string> PicturesOf(int id)
    {
        var colour = AttireId.ColourOf(id) is > 0 and var level ? $"_{level}" : "";
        return WordsOf(ClothingPart.OfAttire(id)!).Select(word => $"prefab-{word}-{AttireId.IndexOf(id)}{colour}");
    }
}
