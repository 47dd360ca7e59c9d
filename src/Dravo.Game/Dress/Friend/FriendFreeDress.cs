namespace Dravo.Game.Dress;

/// <summary>Draws another player's girl into a texture. It never touches the player's own outfit or face.</summary>
public sealed class FriendFreeDress : Component
{
    private const float CompletionDelay = 0.1f;

    private Action? loadCompleteCallback;

    public SceneObject m_PosObj { get; set; } = null!;
    public float m_ftScale { get; set; } = 0.385f;

    /// <summary>Null before the component's first frame.</summary>
    public CameraTexture? CameraRenderTexture { get; private set; }

    private Figure Figure => field ??= new Figure(new FigurePlacer(m_PosObj, m_ftScale));
    private FigureRoom Room => field ??= new FigureRoom(Owner);

    /// <summary>The one created last.</summary>
    public static FriendFreeDress? Instance() => App.Shared<Registered>().pInit;

    public void ShowFriendGirl()
    {
        if (Figure.Face is null)
            Dress(default, default);
        m_PosObj.Active = true;
    }

    /// <summary>The background stays.</summary>
    public void HideFriendGirl() => m_PosObj.Active = false;

    /// <param name="finishCallBack">Called a moment later, whether or not the clothes have loaded by then.</param>
    public void SetFriendFreeDressData(
        AvtData data,
        AvtData colorData,
        int bgId,
        bool isShowback,
        Action? finishCallBack = null
    )
    {
        loadCompleteCallback = finishCallBack;
        Room.Clear();
        if (isShowback)
            Room.Show(bgId);
        ClearFriendAttire();
        Dress(data, colorData);
        After(CompletionDelay, () => loadCompleteCallback?.Invoke());
    }

    /// <summary>Removes the clothes, and drops those still loading so that they do not land on the next friend.</summary>
    public void ClearFriendAttire()
    {
        StopTasks();
        Figure.TakeOffAll();
    }

    protected override void OnCreated() => App.Shared<Registered>().pInit = this;

    protected override void OnStart()
    {
        if (Owner.FindAbove<Camera>() is { } camera)
            camera.Target = CameraRenderTexture = new CameraTexture(camera);
    }

    private void Dress(AvtData outfit, AvtData colours)
    {
        Figure.Build();
        foreach (var id in outfit.Clothes(colours))
            StartTask(ClothingLoad.Steps(id, Figure.Wear));
        Figure.ShowDefaults();
        Figure.Face?.Show(outfit.Face);
    }

    private sealed class Registered
    {
        public FriendFreeDress? pInit { get; set; }
    }
}
