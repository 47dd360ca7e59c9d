namespace Dravo.Game.Ui;

/// <summary>The root of a canvas window. It is seen once it has a camera, under which it then hangs.</summary>
public sealed class Canvas : Component
{
    /// <summary>Canvas windows share the UI camera, so that the layers order them among all other windows.</summary>
    public const string CameraRoot = "UI Root";

    public Camera? WorldCamera
    {
        get;
        set
        {
            field = value;
            Owner.SetParent(value?.Owner, keepWorld: false);
        }
    }

    /// <summary>Gives a window the camera at or below a path; a blank path means <see cref="CameraRoot"/>.</summary>
    public static void GiveCamera(SceneObject? window, string? path = null)
    {
        var root = App.Scenes.Find(string.IsNullOrWhiteSpace(path) ? CameraRoot : path);
        if (window is null)
            App.Log.Error("PanelHelper 设置摄像机，UI 为空，中断");
        else if (root?.FindAll<Camera>() is not [var camera, ..])
            App.Log.Error("PanelHelper 设置摄像机，找不到摄像机，中断");
        else if (window.Find<Canvas>() is not { } canvas)
            App.Log.Error("PanelHelper 设置摄像机，获取画布组件失败，中断");
        else
            canvas.WorldCamera = camera;
    }
}
