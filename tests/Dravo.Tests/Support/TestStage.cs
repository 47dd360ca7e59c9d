using Dravo.Desktop;

namespace Dravo.Tests;

/// <summary>An empty screen with no scene and no server, for the engine and for single components.</summary>
public sealed class TestStage : Driver
{
    public TestStage(LayoutCatalog? layouts = null, bool decodesAhead = false)
    {
        DecodesAhead = decodesAhead;
        var nowhere = new Uri("http://127.0.0.1:1/");
        var settings = Settings.Load(nowhere);
        Run = new Run(Options(layouts ?? GameClient.Layouts, new StandInHost(settings.Host, nowhere, _ => { })));
        GameClient.Prepare(Run, settings.Game);
        Ui = new SceneObject("Stage").AddUiRoot();
    }

    /// <summary>The UI camera's object: its children are placed in layout units.</summary>
    public SceneObject Ui { get; }

    /// <summary>Builds a layout on the screen, as if it were a window being opened.</summary>
    public SceneObject Show(Action<SceneObject> layout) => new Template("Window", layout).Create(Ui);
}
