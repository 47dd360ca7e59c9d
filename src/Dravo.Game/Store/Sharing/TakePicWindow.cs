using Dravo.Game.Dress;
using Dravo.Game.Ui;

namespace Dravo.Game.Store;

/// <summary>The photo sequence: she poses, a frame comes, and the picture is saved and shared.</summary>
public sealed class TakePicWindow : Component
{
    public const string Name = "Panel-Take-Pic";

    private const int FrameStage = 1;
    private const int ShutterStage = 3;
    private const int LastStage = 4;
    private const string Title = "#晴岚衣橱物语#";

    private static readonly string[] Captions = ["新衣服新发型什么的最喜欢了", "换上这套衣服，感觉自己萌萌的"];

    private readonly TimedReveal stages;

    public TakePicWindow() => stages = new TimedReveal([0.5f, 1, 1.5f, 5], Perform);

    public SceneObject Viewfinder { get; set; } = null!;
    public SceneObject Flash { get; set; } = null!;

    [Message]
    public void Reset()
    {
        (Viewfinder.Active, Flash.Active) = (true, false);
        stages.Start();
    }

    [Kept(KeptFor.Host)]
    public void CustomEvent(int nProgress) => stages.GoTo(nProgress);

    /// <summary>Saves the screen to the camera's album, without sharing it.</summary>
    [Kept(KeptFor.Host)]
    public IEnumerable<Wait> GetCapture()
    {
        yield return Wait.EndOfFrame;
        if (App.Host.System == HostSystem.Android)
            Photos.Take(Photos.PathIn("Camera"));
    }

    protected override void OnFrame() => stages.Tick();

    private void Perform(int stage)
    {
        switch (stage)
        {
            case FrameStage:
                Windows.Show(PicFrameWindow.Name);
                break;
            case ShutterStage:
                StartTask(Shoot());
                break;
            case LastStage:
                Windows.Delete(PicFrameWindow.Name);
                Windows.Delete(Name);
                break;
        }
    }

    /// <summary>The picture is taken at the end of this frame, which must show neither viewfinder nor flash.</summary>
    private IEnumerable<Wait> Shoot()
    {
        Viewfinder.Active = false;
        ShareManager.GetInit().Share(Title, App.Random.Pick(Captions), isSave: true, GameSettings.Current.ShareLink);
        yield return Wait.EndOfFrame;
        yield return Wait.Frame;
        Flash.Active = true;
        App.Audio.Play(Sounds.Stamp);
    }
}

/// <summary>On the dressing screen's photo button.</summary>
public sealed class TakePicture : Component
{
    protected override void OnClick()
    {
        Windows.Tell(ChangeClothing.Name, ChangeClothing.TakePictureMessage);
        Windows.Open(TakePicWindow.Name);
    }
}
