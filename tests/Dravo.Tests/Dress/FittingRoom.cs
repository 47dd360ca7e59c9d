namespace Dravo.Tests;

/// <summary>What the tests of the girl share: a stage that has the offset table, and a look at what she shows.</summary>
public static class FittingRoom
{
    public static TestStage Open()
    {
        var stage = new TestStage();
        GameData.GetInit().m_Offset_File = App.Resources.ReadBundle(DownloadManager.GetPath("OffsetFile"))!.Text;
        GameData.GetInit().Parse_Offset_Data();
        return stage;
    }

    public static AvtData Outfit(params int[] ids) => GameData.ConvertToAvtDataFromArray(ids);

    /// <summary>Lets the loads end, and names the girl's pictures on the screen from back to front.</summary>
    public static List<string> Layers(this Driver stage)
    {
        stage.Wait(0.1f);
        return [.. stage.Pictures.Where(name => name.Contains("prefab-")).Select(name => name.Split("prefab-")[1])];
    }
}
