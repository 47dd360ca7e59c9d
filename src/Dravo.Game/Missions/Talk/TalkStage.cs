using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Missions;

/// <summary>Plays the lines of a talk: the place, the portraits, the speaker's name and the typed text.</summary>
public sealed class TalkStage : Component
{
    /// <summary>By actor, so that one who only changes mood or stops speaking stays where she stands.</summary>
    private readonly Dictionary<int, Portrait> portraits = [];

    public BundlePicture Place { get; set; } = null!;
    public SceneObject Cast { get; set; } = null!;
    public SceneObject m_DialogBox_BG { get; set; } = null!;
    public Typewriter m_DialogBox { get; set; } = null!;
    public SceneObject NamePlate { get; set; } = null!;
    public Label m_Actor_Name_Label { get; set; } = null!;

    public void ShowPlace(int id, Action? arrived = null)
    {
        Place.Clear();
        Place.Load(BundlePicture.Place(id), arrived);
    }

    /// <summary>Plays a line. An unknown id changes nothing.</summary>
    public void SetTalk(int id)
    {
        m_DialogBox_BG.Active = true;
        if (DialogTextHelper.InStance.FindDialogText(id) is { } line)
            SetTalk(line);
    }

    public void SetTalk(DialogText line)
    {
        m_DialogBox_BG.Active = true;
        foreach (var actor in portraits.Keys.Except([line.nSpeaker, line.nListener]).ToList())
        {
            portraits[actor].Leave();
            portraits.Remove(actor);
        }
        ShowActor(line.nListener, line.nListenerFeeling, speaks: false);
        ShowActor(line.nSpeaker, line.nSpeakerFeeling, speaks: true);
        ShowName(GameData.GetActorName(line.nSpeaker));
        NamePlate.Get<Animator>().Play(Portrait.StandsLeft(line.nSpeaker) ? "left" : "right");
        m_DialogBox.Start(line.strText);
    }

    /// <summary>Shows the rest of a line that is being typed; false if it was whole already.</summary>
    public bool FinishLine()
    {
        var wasTyping = m_DialogBox.IsTyping;
        m_DialogBox.Finish();
        return wasTyping;
    }

    public void Clear()
    {
        Place.Clear();
        foreach (var portrait in Cast.Children)
            portrait.Destroy();
        portraits.Clear();
        ShowName("");
        m_DialogBox.Start("");
        m_DialogBox_BG.Active = false;
    }

    private void ShowActor(int actor, int mood, bool speaks)
    {
        if (actor == 0)
            return;
        if (!portraits.TryGetValue(actor, out var portrait))
            portraits[actor] = portrait = App.Resources.Create(Portrait.Resource, Cast)!.Get<Portrait>();
        portrait.Show(actor, mood, speaks);
    }

    private void ShowName(string name)
    {
        m_Actor_Name_Label.Text = name;
        NamePlate.Active = name != "";
    }
}
