/*
 * Checks how the game's tables load from the database, including rows that are faulty. A test
 * edits rows through Sql and then calls Reopen, because the tables are read again only when the
 * database starts. A bad attire row is skipped, while a bad list in a theme makes the start fail.
 */
namespace Dravo.Tests;

public sealed class DatabaseTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor's body, so the stage is set up before the
    /// database starts.
    /// </summary>
    private readonly TestStage stage = new();

    public DatabaseTests() => Assert.True(DBHelper.InStance.Start());

    private static SqliteHelper Sql => DBHelper.InStance.GetTleDBHelper();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Tables_load_with_their_texts_once_however_often_the_database_is_reopened()
    {
        var materials = MaterialTleHelper.InStance.All.Count;
        DBHelper.InStance.Close();
        // Closing empties the loaded tables, so even a valid ID finds nothing.
        Assert.Null(AttireTleHelper.InStance.FindAttireTle(1150));
        Assert.True(Reopen());

        // An unchanged count shows that reopening did not add the rows a second time.
        Assert.Equal(materials, MaterialTleHelper.InStance.All.Count);
        Assert.Equal("星星", MaterialTleHelper.InStance.FindMaterialTle(76)!.strName);
        Assert.True(
            AttireTleHelper.InStance.FindAttireTle(1150) is { strName: "月光盘发", nPart: 1, nDBuyMoneyType: 2 }
        );
        Assert.All(
            [0, 999, 1149_000, 1999, 16000, -1, -4001],
            id => Assert.Null(AttireTleHelper.InStance.FindAttireTle(id))
        );
    }

    [Fact]
    public void Faulty_and_exclusive_attire_rows_are_skipped_and_the_rest_load()
    {
        var clothes = AttireTleHelper.InStance.All.Select(attire => attire.nItemID).ToList();
        Sql.Insert("language", 999_001, "360专属'礼帽", "", "", "");
        Sql.Update("attire", "Name", 999_001, "ID", 8001);
        Sql.Update("attire", "Name", 999_002, "ID", 7001);
        Sql.Update("attire", "Part", 3, "ID", 2001);
        // Row 6002 goes although its name does not match, so either column is enough. The quoted
        // text is compared as a plain value, or other rows would vanish too.
        Sql.Delete("attire", ["ID", "Name"], [6002, "' OR 1=1 --"]);
        stage.ExpectFault("There is no text 999002");

        Assert.True(Reopen());

        Assert.Equal(
            clothes.Except([8001, 7001, 2001, 6002]),
            AttireTleHelper.InStance.All.Select(attire => attire.nItemID)
        );
    }

    [Fact]
    public void A_theme_keeps_five_clothes_a_part_and_a_bad_list_fails_the_start()
    {
        // Two blank columns for each of parts 2 to 14, so the last pair lands on part 15.
        var lists = Enumerable.Repeat<object>("", 26);
        Sql.Insert(
            "competition",
            [97, "舞会", "4,,5", 10, 20, 30, 2, "bg", "1,2,3,4,5,6", "9,8", .. lists, "15001", "70"]
        );
        Assert.True(Reopen());

        var theme = CompetitionThemeTleHelper.InStance.FindCompetTheme(97)!;
        Assert.Equal([4, 5], theme.mTalk);
        Assert.Equal([10, 20, 30], theme.mSessionPrize);
        // Six clothes are cut to five, and the two values are filled up with zeros to the same
        // length.
        Assert.Equal(
            [
                [1, 2, 3, 4, 5],
                [9, 8, 0, 0, 0],
            ],
            [theme.mCloths[1], theme.mClothVal[1]]
        );
        Assert.Equal((15001u, 70u), (theme.mCloths[15][0], theme.mClothVal[15][0]));

        // No row is singled out, so the negative entry goes into the Talk list of every theme.
        Sql.Update("competition", "Talk", "4,-5");
        Assert.False(Reopen());
    }

    private static bool Reopen()
    {
        DBHelper.InStance.Close();
        return DBHelper.InStance.Start();
    }
}
