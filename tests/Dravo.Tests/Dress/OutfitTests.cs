/*
 * Checks the data beneath the dressing screens: outfits read from and written to text, the order
 * of ids, the offset table and the trimming of the bundle cache. The tests work on the GameData
 * and ClothingResManager instances directly and need no girl on the stage.
 */
namespace Dravo.Tests;

public sealed class OutfitTests : IDisposable
{
    /// <summary>
    /// Fifteen clothing slots, then eye, mouth and tattoo. The coat 4002 stands before the top
    /// 2003, so slots do not follow the id ranges.
    /// </summary>
    private const string Whole = "1001,4002,2003,3004,0,5005,6006,8007,0,0,0,0,0,0,15008,2,3,1";

    private readonly TestStage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void The_avatar_string_lists_the_slots_in_their_own_order_and_then_the_face()
    {
        var outfit = GameData.String_To_AvtData(Whole);

        Assert.Equal(
            (4002, 2003, 5005, 15008),
            (outfit.nCoat_ID, outfit.nUpDress_ID, outfit.nStocking_ID, outfit.nDeck_Bag_ID)
        );
        Assert.Equal((2, 3, 1), (outfit.nEye_ID, outfit.nMouth_ID, outfit.nTattoo_ID));
        Assert.Equal(Whole, GameData.AvtData_To_String(outfit));
        // Empty fields are skipped, and what follows the eighteenth value is not even parsed, so
        // "extra" does no harm where "hat" throws.
        Assert.Equal(outfit, GameData.String_To_AvtData($",{Whole},,9,extra"));
        Assert.Throws<FormatException>(() => GameData.String_To_AvtData("1001,hat"));
    }

    /// <summary>
    /// The last id of a part wins, so 2005 replaces 2003. Coloured ids, negative ones and those
    /// outside the known parts leave the outfit empty.
    /// </summary>
    [Theory]
    [InlineData("", 0, 0)]
    [InlineData("2003,,1001", 1001, 2003)]
    [InlineData("2003, 2005", 0, 2005)]
    [InlineData("1001001,16001,-2003,999", 0, 0)]
    public void A_short_string_is_a_list_of_plain_ids(string text, int hair, int top) =>
        Assert.Equal(new AvtData { nHair_ID = hair, nUpDress_ID = top }, GameData.String_To_AvtData(text));

    /// <summary>
    /// Dresses (7001) come before coats (4002). Duplicates stay, while 0, 16001 and the coloured
    /// 1_002_001 are dropped.
    /// </summary>
    [Fact]
    public void Ids_are_ordered_by_part_as_the_lists_show_them() =>
        Assert.Equal(
            [1001, 1002, 2001, 2001, 7001, 4002, 5001, 15001],
            GameData.AttireID_Taxis([15001, 7001, 1001, 5001, 4002, 2001, 16001, 1002, 0, 2001, 1_002_001])
        );

    [Fact]
    public void The_offset_table_skips_bad_records_and_keeps_the_last_of_a_name()
    {
        var data = GameData.GetInit();
        // Too few fields or a field that is no number drops a record. The last one gives 12, -40,
        // 108, 192: its empty field is skipped and "more" ignored.
        data.m_Offset_File = "a.png,1,1,1,1\r\n\r\nbad.png,1,2\nworse.png,x,2,3,4\na.png,,12, -40,108,192,more\r\n";

        data.Parse_Offset_Data();

        Assert.Equal(["a.png"], data.m_Offset_Data.Keys);
        Assert.Equal(new ClothingOffset(12, -40, 108, 192), data.GetClothingOffset("a.png"));
        Assert.Equal(default, data.GetClothingOffset("A.png"));
    }

    [Fact]
    public void A_trim_of_the_cache_keeps_every_colour_of_what_is_worn()
    {
        var cache = ClothingResManager.GetInit();
        var set = new S_AssetBundleInfo(App.Resources.Find("star"), null);
        // 3_001_005 is 1005 in colour 3, so wearing 1005 protects both from the trim; 2017 is not
        // worn and goes.
        int[] ids = [1005, 3_001_005, 2017];
        Assert.All(ids, id => Assert.True(cache.AddAssetBundleInfo(id, set)));
        Assert.False(cache.AddAssetBundleInfo(1005, default));
        GameData.ModifyAvtInfo(EAvtPart.HAIRFRONT, 1005);

        cache.ClearAllAssetBundle(false);
        Assert.Equal([set, set, default], ids.Select(cache.GetAssetBundleInfo));

        cache.ClearAllAssetBundle(true);
        Assert.Equal(default, cache.GetAssetBundleInfo(1005));
    }
}
