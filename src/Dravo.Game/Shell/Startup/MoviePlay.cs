using Dravo.Game.Ui;

namespace Dravo.Game.Shell;

/// <summary>The first scene: the health notice, then the opening, then the update.</summary>
public sealed class MoviePlay : Component
{
    public const string Film = "PianTou.mp4";
    private const float NoticeSeconds = 3;

    private Picture? mHealthBulletinText;

    public void ToLevel()
    {
        mHealthBulletinText?.Owner.Active = false;
        if (App.Resources.Create(Film, Owner)?.Find<Movie>() is { } movie)
        {
            movie.Ended += LoadUpdateScene;
            App.Audio.Play(Sounds.GoodResult);
        }
        else
        {
            LoadUpdateScene();
        }
    }

    public void OpenURL() => App.Host.OpenAddress(GameSettings.Current.FilingAddress);

    protected override void OnStart()
    {
        mHealthBulletinText = App.Scenes.Find("UI Root/Camera/HealthBulletinWindow/ui/text")?.Find<Picture>();
        After(NoticeSeconds, ToLevel);
        App.Shared<Starts>().Run();
    }

    /// <summary>Registers what a feature starts as the game opens, such as the chat's service.</summary>
    public static void Starting(Action start) => App.Shared<Starts>().Add(start);

    private static void LoadUpdateScene() => App.Scenes.Load(SceneIndex.Update);

    private sealed class Starts : FeatureHooks;
}

/// <summary>Pans a backdrop. Its units are those of its parent.</summary>
public sealed class MovieBGMove : Component
{
    public Vector3 m_vDestPos { get; set; }

    /// <summary>Units a second.</summary>
    public float m_ftRate { get; set; }

    protected override void OnFrame() =>
        Owner.LocalPosition = Maths.MoveTowards(Owner.LocalPosition, m_vDestPos, m_ftRate * DeltaTime);
}

/// <summary>Marks the object that shows the opening.</summary>
public sealed class MovieWindow : Component;
