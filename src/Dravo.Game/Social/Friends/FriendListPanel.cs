using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Social;

/// <summary>
/// What the three tabs of the friend window share: a list of players ten to a page, their profiles by account id, the
/// friend count against the cap and the rows, which the list recycles. A tab reloads its list each time it is shown.
/// </summary>
public abstract class FriendListPanel : FreshOnShow
{
    public const int maxCountPerPage = 10;

    /// <summary>What a search with nothing to look for says.</summary>
    public const string NameWanted = "请先输入玩家名或ID";

    /// <summary>The profiles by account id; the first profile of an id stays.</summary>
    protected Dictionary<string, FriendInfoModel> Profiles { get; } = [];

    /// <summary>The account ids of the page shown.</summary>
    public List<string> mWarpContentDataList { get; } = [];

    public Label? mFriendNumText { get; set; }
    public Label mPageText { get; set; } = null!;
    public UIWarpContent mWarpContent { get; set; } = null!;

    /// <summary>Says, in place of the list, that a search found nobody.</summary>
    public SceneObject? NobodyFound { get; set; }

    public int currentPage { get; private set; } = 1;
    public int maxPage { get; private set; } = 1;

    /// <summary>The row kind of this tab.</summary>
    protected abstract string RowKind { get; }

    /// <summary>The ids of the list in view.</summary>
    protected abstract IReadOnlyList<string> InView { get; }

    /// <summary>Whether the list in view is what a search found.</summary>
    protected virtual bool IsSearching => false;

    protected static FriendProxy Proxy => FriendProxy.InStance;

    protected static UI_CueWindow? Box => UI_CueWindow.Instance;

    protected static GlobalParas Settings => GlobalParas.InStance;

    public void PageLeft() => Paging(-1);

    public void PageRight() => Paging(1);

    /// <summary>Clamps the page into the list in view and shows that page from the top.</summary>
    public void Paging(int offset)
    {
        var list = InView;
        maxPage = list.Count == 0 ? 1 : (list.Count + maxCountPerPage - 1) / maxCountPerPage;
        currentPage = Math.Clamp(currentPage + offset, 1, maxPage);
        mPageText.Text = $"{currentPage}/{maxPage}";
        mWarpContentDataList.Clear();
        mWarpContentDataList.AddRange(list.Skip((currentPage - 1) * maxCountPerPage).Take(maxCountPerPage));
        mWarpContent.DataChange(mWarpContentDataList.Count, resetPosition: true);
        NobodyFound?.Active = IsSearching && list.Count == 0;
    }

    protected void FirstPage() => currentPage = 1;

    /// <summary>The text to search for, back on the first page; null, with nothing changed, when it is empty.</summary>
    protected string? BeginSearch(TextField input)
    {
        if (input.Text.Trim().Length == 0)
        {
            App.Log.Info("搜索的用户名不能为空!");
            Windows.Toast(NameWanted);
            return null;
        }
        FirstPage();
        return input.Text;
    }

    protected void WriteFriendCount() =>
        mFriendNumText?.Text = $"好友数量：{Proxy.myFriendNum}/{Settings.MaximumFriends}";

    /// <summary>Reads a reply's profiles into the map, and returns their ids in reply order, each once.</summary>
    protected List<string> TakeProfiles(List<FriendInfoModel> profiles)
    {
        var ids = new List<string>();
        foreach (var profile in profiles)
        {
            Profiles.TryAdd(profile.oid, profile);
            if (!ids.Contains(profile.oid))
                ids.Add(profile.oid);
        }
        return ids;
    }

    /// <summary>Takes what a newer reply says of players already listed, and shows it on their rows.</summary>
    protected void Renew(List<FriendInfoModel> profiles)
    {
        foreach (var profile in profiles.Where(profile => Profiles.ContainsKey(profile.oid)))
            Profiles[profile.oid] = profile;
        foreach (var row in Owner.FindAll<UI_FriendElement>().Where(row => row.mData is not null))
            row.SetData(Profiles.GetValueOrDefault(row.mStrengtherUID) ?? row.mData);
    }

    protected string NickOf(string uid) => Profiles.GetValueOrDefault(uid)?.nick ?? "";

    protected override void OnCreated()
    {
        mWarpContent.onInitializeItem = FillRow;
        mWarpContent.Init(0);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        FirstPage();
        NobodyFound?.Active = false;
        OnHidden();
    }

    /// <summary>Starts the tab afresh and asks the server for its list.</summary>
    protected virtual void OnHidden() { }

    /// <summary>Gives a row its kind, its callbacks and, while the index is on the page, its profile.</summary>
    private void FillRow(SceneObject row, int index)
    {
        var element = row.Find<UI_FriendElement>() ?? row.Add<UI_FriendElement>();
        element.Init(RowKind);
        Connect(element);
        if (
            index >= 0
            && index < mWarpContentDataList.Count
            && Profiles.TryGetValue(mWarpContentDataList[index], out var profile)
        )
            element.SetData(profile);
    }

    protected abstract void Connect(UI_FriendElement row);
}
