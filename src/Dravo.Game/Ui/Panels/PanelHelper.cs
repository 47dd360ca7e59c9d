using Dravo.Game.Shell;

namespace Dravo.Game.Ui;

/// <summary>
/// Loads panels from their bundles on first request, binds the class of the same name and keeps them in the run's one
/// <see cref="WindowRegistry"/>. Its members see only the panels.
/// </summary>
public sealed class PanelHelper : Component
{
    private const string UiCamera = "UI Root/Camera";

    private readonly HashSet<string> mLoadingWindowNames = [];

    public static PanelHelper Instance() => Placement<PanelHelper>.Current ??= Create();

    /// <summary>Shows a panel and calls back with it. A request for a panel that is still loading is dropped.</summary>
    public void ShowPanel(string name, Action<SceneObject>? onShown = null) => ShowPanel(name, null, onShown);

    /// <inheritdoc cref="ShowPanel(string, Action{SceneObject})"/>
    public void ShowPanel(string name, SceneObject? parent, Action<SceneObject>? onShown) =>
        Request(
            name,
            onShown,
            create: template => template.Create(parent ?? App.Scenes.Find(UiCamera)),
            present: panel =>
            {
                panel.Find<CloseDelay>()?.Finish();
                panel.Active = true;
                onShown?.Invoke(panel);
            }
        );

    /// <summary>A canvas panel is activated last, so that its enable hooks find the parameter already set.</summary>
    public void ShowPanelForCanvas(string name, object? parameter = null, Action<SceneObject>? onShown = null) =>
        Request(
            name,
            onShown,
            create: template =>
            {
                var panel = template.Create(active: false);
                SetCanvasCamera(panel);
                return panel;
            },
            present: panel =>
            {
                if (parameter is not null)
                    panel.Find<GameBehavior>()?.SetParameter(parameter);
                onShown?.Invoke(panel);
                panel.Active = true;
            }
        );

    public void ClosePanel(string name)
    {
        if (GetPanel(name) is { } panel)
            panel.Active = false;
        else
            WindowRegistry.Current.Forget(name, out _);
    }

    /// <summary>The held panel, open or closed.</summary>
    public SceneObject? GetPanel(string name) =>
        WindowRegistry.Current.PanelNames.Contains(name) ? WindowRegistry.Current.Find(name) : null;

    [Kept(KeptFor.Interface)]
    public int GetActivationPanelCount() => WindowRegistry.Current.Panels.Count(panel => panel.Active);

    /// <summary>Puts an object at an offset under an active child of a held panel, and reports whether it could.</summary>
    [Kept(KeptFor.Interface)]
    public void AttachObjToUI(SceneObject item, string name, string path, Vector3 offset, Action<bool>? onDone = null)
    {
        var panel = GetPanel(name);
        panel?.Active = true;
        if (panel?.FindChild(path) is not { Active: true } holder)
        {
            onDone?.Invoke(false);
            return;
        }
        item.SetParent(holder, keepWorld: false);
        item.LocalPosition = offset;
        onDone?.Invoke(true);
    }

    [Kept(KeptFor.Interface)]
    public void CloseAllPanel(string? spared = null)
    {
        foreach (var name in WindowRegistry.Current.PanelNames.Where(name => name != spared).ToList())
            ClosePanel(name);
        mLoadingWindowNames.Clear();
    }

    public void UnloadPanel(string name)
    {
        if (!ResourceHelper.Instance.UnloadAssetBundle(name))
            ClosePanel(name);
        else if (WindowRegistry.Current.Forget(name, out var panel))
            panel!.Destroy();
    }

    [Kept(KeptFor.Interface)]
    public void UnloadAllPanel() => WindowRegistry.Current.PanelNames.ToList().ForEach(UnloadPanel);

    /// <summary>Panels keep no history to go back through.</summary>
    [Kept(KeptFor.Interface)]
    public bool GoBack(string name) => false;

    /// <summary>Every label uses the system's font, so this only reports a missing panel.</summary>
    public void SetFont(SceneObject? panel)
    {
        if (panel is null)
            App.Log.Error("PanelHelper 设置字体，UI 为空，中断");
    }

    public void SetCanvasCamera(SceneObject? panel) => Canvas.GiveCamera(panel);

    private static PanelHelper Create()
    {
        var holder = new SceneObject(nameof(PanelHelper));
        holder.KeepAcrossScenes();
        return holder.Add<PanelHelper>();
    }

    /// <summary>A panel is some frames in coming, and a click in that gap would open a second window beside it.</summary>
    private static void LoadBehindShield(string name, Action<Bundle?> onLoaded)
    {
        var shield = App
            .Scenes.Find(UiCamera)
            ?.AddHitArea(0, 0, Kit.ScreenWidth, Kit.ScreenHeight)
            .Named("Shield")
            .Owner;
        shield?.Layer = Layer.Mask;
        ResourceHelper.Instance.LoadAssetBundle(
            name,
            bundle =>
            {
                shield?.Active = false;
                shield?.Destroy();
                onLoaded(bundle);
            }
        );
    }

    private void Request(
        string name,
        Action<SceneObject>? onShown,
        Func<Template, SceneObject> create,
        Action<SceneObject> present
    )
    {
        if (name.Length == 0)
            onShown?.Invoke(null!);
        else if (GetPanel(name) is { } held)
            present(held);
        else if (mLoadingWindowNames.Add(name))
            LoadBehindShield(name, OnLoaded);

        void OnLoaded(Bundle? bundle)
        {
            mLoadingWindowNames.Remove(name);
            if (bundle is null)
            {
                App.Log.Warning("读取界面失败 " + name);
                return;
            }
            var panel = WindowRegistry.Current.Keep(name, create(bundle.Template), isPanel: true);
            AssemblyHelper.Instance.BindScript(name, panel);
            present(panel);
        }
    }
}
