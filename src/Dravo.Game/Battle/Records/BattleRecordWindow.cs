using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Battle;

/// <summary>Her last thirty battles, the latest first: who met whom with which heroes, and who won.</summary>
public sealed class BattleRecordWindow : Component
{
    public const string Name = BundlesNameConfig.BattleRecord;

    public const int MostRows = 30;
    public const int ShownHeroes = 6;

    public DragList<Row> Rows { get; set; } = null!;
    public SceneObject EmptyNote { get; set; } = null!;

    public static void Open(BattleRecordsVo records) =>
        PanelHelper.Instance().ShowPanel(BattleRecordWindow.Name, panel => panel.Send(InitDataMessage, records));

    public static readonly Message<BattleRecordsVo> InitDataMessage = new(nameof(initData));

    [Message]
    public void initData(BattleRecordsVo records)
    {
        var battles = records.reclist.Take(MostRows).ToList();
        Rows.Fill(battles, (row, battle) => row.Show(battle));
        Rows.ScrollToStart();
        EmptyNote.Active = battles.Count == 0;
    }

    [Kept(KeptFor.Interface)]
    public void Close_Click() => PanelHelper.Instance().ClosePanel(BattleRecordWindow.Name);

    /// <summary>In the game's own zone, whatever the device's, as every time she reads.</summary>
    public static string TimeOf(long seconds) => GameTime.Write(seconds, GameTime.ToTheSecond);

    public sealed record Row(
        Label Result,
        Picture Ribbon,
        Label Mine,
        Label Theirs,
        Label Time,
        List<BundlePicture> MyPets,
        List<BundlePicture> TheirPets
    )
    {
        public void Show(BattleRecordItemVo battle)
        {
            var won = battle.win == 1;
            // A win in rose with white letters, a loss in cream with grey ones: the two read apart at a glance.
            (Result.Text, Ribbon.Sprite) = (won ? "胜利" : "失败", won ? "button-rose" : "button-cream");
            Result.Tint = won ? Colour.White : Palette.SoftInk;
            (Mine.Text, Theirs.Text, Time.Text) = (battle.myname, battle.otname, TimeOf(battle.ts));
            ShowPets(MyPets, battle.myarmy);
            ShowPets(TheirPets, battle.otarmy);
        }

        private static void ShowPets(List<BundlePicture> heads, List<Hero> army)
        {
            for (var i = 0; i < heads.Count; i++)
            {
                heads[i].Owner.Active = i < army.Count;
                heads[i].ShowHero(i < army.Count ? army[i].tle?.icon : null);
            }
        }
    }
}
