using Dravo.Game.Data;

namespace Dravo.Game.Missions;

/// <summary>The story's missions, and what each cloth scores in them.</summary>
public sealed class MissionHelper : TableHelper<MissionHelper, MissionHelper.MissionTle>
{
    public const int nMissionPrizePreviewNum = 3;

    private const int Slots = 16;

    protected override string Table => DBTNameHelper.strDBTableMissionTleName;

    public override void Start()
    {
        base.Start();
        if (All.Count == 0)
            App.Log.Warning("地图任务数据表为空");
    }

    public MissionTle? FindMissionTle(int nid) => Find(nid);

    public int MissionEvaluateClothScore(int nMissionID, int cloth)
    {
        const string query = "SELECT eva FROM missioneva WHERE mission = $1 AND cloth = $2";
        foreach (var row in DBHelper.InStance.GetTleDBHelper().ExeQuery(query, nMissionID, cloth))
            return row.Int(0);
        App.Log.Info($"无法找到装扮{cloth}在任务{nMissionID}的评价数据");
        return 0;
    }

    protected override (int, MissionTle) Read(DbRow row) =>
        (
            row.Int(0),
            new MissionTle
            {
                mMissionID = row.Int(0),
                mName = row.Language(1),
                mMap = row.Int(2),
                mBackImageID = row.Int(3),
                mDisable = IntoSlots(row.Ints(4)),
                mPrefix = IntoSlots(row.Ints(5)),
                mTimeLimit = row.Int(6),
                mStartTalk = [.. row.Ints(7)],
                mAfterTalk = [.. row.Ints(8)],
                mAfterTlakImg = row.Int(9),
                mPrizeIDPreview = [row.Int(10), row.Int(11), row.Int(12)],
                mPrizeTypePreview = [row.Int(13), row.Int(14), row.Int(15)],
                PrizeCounts = [row.Int(16), row.Int(17), row.Int(18)],
            }
        );

    private static int[] IntoSlots(IEnumerable<int> values) => [.. values.Concat(new int[Slots]).Take(Slots)];

    public sealed class MissionTle
    {
        public int mMissionID { get; init; }
        public string mName { get; init; } = "";
        public int mMap { get; init; }
        public int mBackImageID { get; init; }

        /// <summary>The parts whose tabs are disabled; unused slots are 0.</summary>
        public int[] mDisable { get; init; } = new int[Slots];

        /// <summary>The clothes she has on when dressing starts; unused slots are 0.</summary>
        public int[] mPrefix { get; init; } = new int[Slots];

        /// <summary>Seconds for dressing; 0 for no limit.</summary>
        public int mTimeLimit { get; init; }

        /// <summary>The ids of the lines, and then once more that of the key line among them.</summary>
        public List<int> mStartTalk { get; init; } = [];

        public List<int> mAfterTalk { get; init; } = [];
        public int mAfterTlakImg { get; init; }
        public int[] mPrizeIDPreview { get; init; } = new int[nMissionPrizePreviewNum];
        public int[] mPrizeTypePreview { get; init; } = new int[nMissionPrizePreviewNum];

        /// <summary>How much of each preview prize the grade wins: gold, gems or pieces.</summary>
        public int[] PrizeCounts { get; init; } = new int[nMissionPrizePreviewNum];

        /// <summary>The number and the name.</summary>
        public string Title => $"{mMissionID}.{mName}";
    }
}
