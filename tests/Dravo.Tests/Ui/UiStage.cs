namespace Dravo.Tests;

/// <summary>Empty screens with the shared UI on them.</summary>
internal static class UiStage
{
    /// <param name="ownBoxes">Off, the screen has neither registry, box nor masks, like the battle scene.</param>
    public static TestStage Create(bool ownBoxes = true)
    {
        var stage = new TestStage();
        stage.Ui.AddPlate("title-picture", 0, 0, Kit.ScreenWidth, Kit.ScreenHeight);
        if (ownBoxes)
            new SceneObject("Scene").AddMainSceneExtras(stage.Ui.AddSharedUi());
        return stage;
    }

    public static void Settle(this Driver driver, string screenshot, float seconds = 0.6f)
    {
        driver.Wait(seconds);
        driver.Screenshot(screenshot);
    }
}
