using Dravo.Game.Ui;

namespace Dravo.Game.Battle;

/// <summary>What <see cref="BattleVSTeam"/> shows: her level, her element's emblem (1 to 3) and her element's cards.</summary>
public sealed record TeamStrip(int Level, int Emblem, BattleHeroInfoVo Heroes);

/// <summary>
/// A strip of one side's team, kept for a versus panel that shows the teams: no road opens it yet. Her level, her
/// element's emblem and six heroes, each locked or with its level.
/// </summary>
public sealed class BattleVSTeam : Component
{
    [Kept(KeptFor.Screen)]
    public const string Name = "BattleTeamStripWindow";
    public const int Emblems = 3;
    public const int Slots = 6;

    public Label m_Label_Lev { get; set; } = null!;
    public List<SceneObject> mListTeam { get; } = [];
    public List<SceneObject> mListPet { get; } = [];
    public bool isStart { get; private set; }
    public TeamStrip? ob { get; private set; }

    public static readonly Message<TeamStrip> InitDataMessage = new(nameof(initData));

    [Message]
    public void initData(TeamStrip o)
    {
        ob = o;
        Fill();
    }

    protected override void OnStart()
    {
        mListTeam.ForEach(emblem => emblem.Active = false);
        isStart = true;
        Fill();
    }

    private void Fill()
    {
        if (!isStart || ob is not { } strip)
            return;
        m_Label_Lev.Text = $"{strip.Level}";
        foreach (var (k, emblem) in mListTeam.Index())
            emblem.Active = k + 1 == strip.Emblem;
        foreach (var (i, slot) in mListPet.Index())
        {
            var card = strip.Heroes.heroList.ElementAtOrDefault(i);
            slot.Child("head").Get<BundlePicture>().ShowHero(card?.icon);
            slot.Child("lock").Active = card?.hero is null;
            slot.Child("lev").Get<Label>().Text = $"{card?.hero?._lv ?? 1}";
        }
    }
}
