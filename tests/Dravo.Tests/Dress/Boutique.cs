/*
 * Opens a test game in the wardrobe and gives its tests their shared ids, commands and steps. Open
 * creates the player, runs the caller's preparation, and only then goes to the hub and into the
 * wardrobe, so both hooks act before any screen shows the player. The other helpers read the cells
 * and pictures from the live scene, so they wait first for it to settle or for the cell they need.
 */
using Dravo.Server.Profile;

namespace Dravo.Tests;

/// <summary>What the tests of the wardrobe share.</summary>
public static class Boutique
{
    public const int DaisyDress = 7001;
    public const int TennisDress = 7004;
    public const int ChampagneDress = 7008;
    public const int StrawberryDress = 7099;
    public const int BuyCommand = 6205;
    public const int RaiseCommand = 6206;

    /// <summary>
    /// Looked up again at each use, so it follows the panel now open; there must be one.
    /// </summary>
    public static DepotWindow Wardrobe => DepotWindow.Panel!.Get<DepotWindow>();

    /// <summary>The veteran in the wardrobe, on its dress tab.</summary>
    public static TestGame Open(Action<PlayerSave>? edit = null, Action<TestGame>? prepare = null)
    {
        var game = new TestGame();
        game.Server.CreatePlayer(
            game.Uid,
            Players.Name,
            player =>
            {
                // The veteran comes first so that the caller's edit can override any part of it.
                Players.Veteran(player);
                edit?.Invoke(player);
            }
        );
        prepare?.Invoke(game);
        game.GoToHub();
        game.EnterWardrobe();
        return game;
    }

    public static void EnterWardrobe(this TestGame game)
    {
        game.Click("衣橱");
        game.WaitUntil(() => game.CanClick("未拥有"));
        game.Wait(0.5f);
    }

    /// <summary>The cells that are on the screen, in the order of their list.</summary>
    public static List<Clothing_Element> Cells() =>
        Wardrobe
            .Owner.FindAll<Clothing_Element>()
            .FindAll(cell =>
                cell.Owner.ActiveInTree && Math.Abs(cell.Owner.Position.X) < Kit.ScreenWidth / 2 * Kit.WorldPerUnit
            );

    public static List<int> OnShelves(this TestGame game)
    {
        // Cells picks by present position, so a list still sliding would give the wrong ones.
        game.Wait(0.8f);
        return [.. Cells().Select(cell => cell.m_Data.nItemID)];
    }

    public static void Pick(this TestGame game, int id)
    {
        // The cell must be on the screen before it can be clicked. Single then fails if two
        // visible cells show the same cloth.
        game.WaitUntil(() => Cells().Exists(cell => cell.m_Data.nItemID == id));
        game.Click(Cells().Single(cell => cell.m_Data.nItemID == id).Owner);
    }

    /// <summary>The cloth pictures under an object.</summary>
    public static List<string> ClothesIn(this TestGame game, SceneObject holder)
    {
        game.Wait(0.1f);
        var names = holder
            .FindAll<Picture>()
            .Where(picture => picture.Owner.ActiveInTree)
            .Select(picture => picture.Sprite);
        return [.. names.OfType<string>().Where(name => name.StartsWith("prefab-"))];
    }

    public static void AssertWears(this TestGame game, SceneObject holder, int id, int colour = 0)
    {
        // Colour 0 has no suffix: 7101 is looked for as "prefab-one-piece-dress-101", and in
        // colour 2 as "prefab-one-piece-dress-101_2". Only the front picture is checked, not the
        // back layer.
        var suffix = colour == 0 ? "" : $"_{colour}";
        Assert.Contains(
            $"prefab-{ClothingPart.OfAttire(id)!.FrontWord}-{AttireId.IndexOf(id)}{suffix}",
            game.ClothesIn(holder)
        );
    }

    public static void Pose(this TestGame game, string name)
    {
        game.Wait(0.8f);
        game.Screenshot(name);
    }
}
