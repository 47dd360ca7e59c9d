/*
 * Builds the talk windows and the portraits that appear in them. Mission and EventWindow share
 * AddStage, which lays out scene, cast and dialogue box and sends taps on the backdrop to the
 * window's TalkNext; each builder then adds its own parts on top. The animation names given here
 * are played by name from EventWindow and Portrait, so both sides must change together.
 */
using Dravo.Game.Ui;

namespace Dravo.Game.Missions;

internal static class TalkLayout
{
    /// <summary>
    /// The box is 440 high around this centre and so spans -910 to -470, within the shade behind
    /// it, which spans -960 to -280.
    /// </summary>
    private const float BoxY = -690;

    [Layout(Mission.Name)]
    public static void Build(SceneObject root)
    {
        var window = root.Add<Mission>();
        window.Stage = AddStage(root, window.TalkNext);
        window.m_MissionNameLabel = root.AddRibbon("", 0, 865, 620);
        root.AddRoundButton("close", window.Close, -460, 875);
        window.m_Button_Skip = root.AddButton("跳过", window.TalkSkip, 430, 875, width: 180, height: 88).Owner;
    }

    [Layout(EventWindow.Name)]
    public static void BuildEvent(SceneObject root)
    {
        root.Depth = 1;
        var window = root.Add<EventWindow>();
        window.Stage = AddStage(root, window.TalkNext);

        window.m_Cover_1 = root.AddPlate("white", 0, 0, Kit.ScreenWidth, Kit.ScreenHeight).Named("Cover").Owner;
        window.m_Cover_1.Add<Animator>().With("fade", Motion.To(Pose.Of(alpha: 0), 2, Ease.Linear));
        // The title card is a child of the cover, so it goes when EventWindow switches the cover
        // off to start the talk.
        var card = window.m_Cover_1.AddLate("Title", 0, 80, seconds: 0.1f);
        card.AddPicture("divider", 0, 90);
        window.Title = card.AddLabel("", 0, 0, TextStyle.Heading.Sized(76), 900);
        card.AddPicture("divider", 0, -90);
        card.AddSparkles(0, 0, 800, 360, rate: 10).Tinted(Palette.Gold);
    }

    /// <summary>The prologue's after talk as a player who leaves it still meets it, waiting for her tap.</summary>
    [Sample(EventWindow.Name)]
    public static void SampleEvent() =>
        Windows.Open(EventWindow.Name, MissionRun.Prologue)?.Get<EventWindow>().ShowWaiting();

    [Layout(Portrait.Resource)]
    public static void BuildPortrait(SceneObject root)
    {
        // Entering and leaving move the root, while speaking and listening move the picture inside
        // it, so an actor can come in and start to speak at once without the two motions fighting
        // over one object. The 0.2 seconds of "out" end well before Portrait destroys the object,
        // 3 seconds after it leaves.
        root.Add<Animator>()
            .With("inLeft", Motion.From(Pose.Of(-160, alpha: 0), 0.4f))
            .With("inRight", Motion.From(Pose.Of(160, alpha: 0), 0.4f))
            .With("out", Motion.To(Pose.Of(y: -50, alpha: 0), 0.2f));
        var portrait = root.Add<Portrait>();
        portrait.ListeningTint = Palette.Shadowed;
        portrait.Picture = root.AddBundlePicture("Picture", 0, -24, Kit.FullScreen);
        portrait
            .Picture.Owner.Add<Animator>()
            .With("speak", Motion.To(Pose.Of(y: 24, scale: 1.02f), 0.3f, Ease.BackOut))
            .With("listen", Motion.To(Pose.Rest, 0.25f));
    }

    /// <summary>
    /// Puts the TalkStage on the given root and returns it with its parts connected. The caller
    /// must have its window component already, as onClick is a method of it.
    /// </summary>
    public static TalkStage AddStage(SceneObject root, Action onClick)
    {
        root.Layer = Layer.Window;
        var stage = root.Add<TalkStage>();
        root.AddBackdrop(onClick).Tinted(Palette.Plum).Named("Scene");
        stage.Place = root.AddBundlePicture("Place", 0, 0, Kit.FullScreen);
        root.AddSparkles(0, 300, 1000, 1100, rate: 2);
        stage.Cast = root.AddChild("Cast");

        stage.m_DialogBox_BG = root.AddChild("DialogBox").Add<Animator>().WithDefault("show", Motion.FadeIn()).Owner;
        stage.m_DialogBox_BG.AddPlate("talk-shade", 0, -620, Kit.ScreenWidth, 680);
        var box = stage.m_DialogBox_BG.AddPlate("talk-box", 0, BoxY, 1040, 440).Owner;
        // Starts hidden and centred; its two motions slide it 250 to either side.
        stage.NamePlate = box.AddPlate("name-plate", 0, 212, 380, 92).Hidden().Owner;
        stage
            .NamePlate.Add<Animator>()
            .With("left", Motion.To(Pose.Of(-250), 0.2f))
            .With("right", Motion.To(Pose.Of(250), 0.2f));
        stage.m_Actor_Name_Label = stage.NamePlate.AddLabel("", 0, 2, TextStyle.Title.Sized(42), 270);

        // Starting at -425 and 850 wide, the text leaves a margin of 95 on both sides of the 1040
        // wide box.
        var line = box.AddParagraph("", -425, 125, 850, 0, TextStyle.Body.Sized(46), Anchor.TopLeft);
        var next = box.AddIcon("glyph-down", 400, -135, 56)
            .Tinted(Palette.Rose)
            .Playing(Motion.Breathe(Pose.Of(y: -14), 0.9f));
        // The typewriter sits on the text it writes and is given the arrow as its sign for the
        // next line.
        stage.m_DialogBox = line.Owner.Add<Typewriter>(typewriter => typewriter.NextSign = next.Owner);
        return stage;
    }

    /// <summary>The talk of the mission that the map has chosen, as its start button opens it.</summary>
    [Sample(Mission.Name)]
    public static void SampleTalk() => Windows.Open(Mission.Name, EUI_Type.MissionChange);
}
