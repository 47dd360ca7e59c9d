using Dravo.Game.Data;
using Dravo.Game.Dress;
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Social;

/// <summary>A friend's outfit: her girl, drawn live by the friend figure, and the clothes she wears, two to a line.</summary>
public sealed class UI_FriendFreeDressWindow : GameBehavior
{
    public const string Name = "UI_FriendFreeDressWindow";

    private const float TextureDelay = 0.1f;
    private const float SetUpWait = 0.1f;
    private const string RefreshTask = "RefreshUI";

    /// <summary>Whether the list has been set up, which the first showing may come before.</summary>
    public bool isInitOver { get; private set; }

    public Label mIDText { get; set; } = null!;
    public Label mLevelText { get; set; } = null!;
    public Label mPlayerInfoText { get; set; } = null!;

    /// <summary>Shows the figure's texture, once it has one.</summary>
    public Picture mDressIcon { get; set; } = null!;
    public UIWarpContent mWarpContent { get; set; } = null!;

    /// <summary>The worn clothes' attire ids.</summary>
    public List<int> mWarpContentDataList { get; } = [];

    /// <summary>Says that she wears none of the wardrobe's clothes yet, where the list would be.</summary>
    public SceneObject EmptyNote { get; set; } = null!;
    public FriendInfoModel? mData { get; private set; }
    public FriendFreeDressModel? mDressInfo { get; private set; }

    /// <summary>Dresses the friend figure; the view itself is refreshed when it is shown.</summary>
    public void SetData(FriendInfoModel data, FriendFreeDressModel dressInfo)
    {
        (mData, mDressInfo) = (data, dressInfo);
        var outfit = dressInfo.avtaCloth with
        {
            Face = new Face(dressInfo.avtEye, dressInfo.avtMouth, dressInfo.avtAdorn),
        };
        FriendFreeDress.Instance()?.SetFriendFreeDressData(outfit, dressInfo.avtaColor, dressInfo.background, true);
    }

    public void Close() => PanelHelper.Instance().ClosePanel(Name);

    protected override void OnCreated()
    {
        mWarpContent.onInitializeItem = FillCell;
        mWarpContent.Init(0);
        isInitOver = true;
    }

    /// <summary>Each showing refreshes the view once, as soon as it has a friend and a list; hiding ends the wait.</summary>
    protected override void OnEnabled()
    {
        base.OnEnabled();
        StartTask(RefreshTask, Refreshing());
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        StopTasks(RefreshTask);
        Cancel(ShowFriendDressTexture);
    }

    private IEnumerable<Wait> Refreshing()
    {
        if (mData is null)
            yield return Wait.Frame;
        if (!isInitOver)
            yield return Wait.Seconds(SetUpWait);
        RefreshUI();
    }

    public void ShowFriendDressTexture()
    {
        mDressIcon.Texture = FriendFreeDress.Instance()?.CameraRenderTexture;
        mDressIcon.Enabled = mDressIcon.Texture is not null;
    }

    private void RefreshUI()
    {
        if (mData is not { } profile || mDressInfo is not { } dress)
            return;
        mPlayerInfoText.Text = UI_FriendElement.NameWithVip(profile);
        mLevelText.Text = $"{profile.level}";
        mIDText.Text = profile.oid;
        mWarpContentDataList.Clear();
        mWarpContentDataList.AddRange(WornClothes(dress.clothStr));
        mWarpContent.DataChange(mWarpContentDataList.Count, resetPosition: true);
        EmptyNote.Active = mWarpContentDataList.Count == 0;
        After(TextureDelay, ShowFriendDressTexture);
    }

    /// <summary>The clothing slots only: the face's three numbers at the end are no clothes.</summary>
    public static IEnumerable<int> WornClothes(string cloth) =>
        cloth
            .Split(',')
            .Take(AvtData.Slots.Count)
            .Select(part => int.TryParse(part, out var id) ? id : 0)
            .Where(id => id != 0);

    private void FillCell(SceneObject cell, int index)
    {
        var element = cell.Find<UI_FriendFreeDressElement>() ?? cell.Add<UI_FriendFreeDressElement>();
        if (index >= 0 && index < mWarpContentDataList.Count)
            element.SetData(mWarpContentDataList[index]);
    }
}

/// <summary>One worn cloth: its icon and its name.</summary>
public sealed class UI_FriendFreeDressElement : Component
{
    public Picture mIcon { get; set; } = null!;
    public Label mNameText { get; set; } = null!;
    public int mData { get; private set; }

    /// <summary>An icon that arrives after the cell has moved on to another cloth is dropped.</summary>
    public void SetData(int id)
    {
        mIcon.Enabled = false;
        mData = id;
        if (AttireTleHelper.InStance.FindAttireTle(id) is not { } attire)
        {
            mNameText.Text = "";
            return;
        }
        mNameText.Text = attire.strName;
        DownloadManager
            .GetInit()
            .LoadTexture(
                attire.nItemID,
                icon =>
                {
                    if (mData != id)
                        return;
                    mIcon.Texture = icon;
                    mIcon.Enabled = true;
                }
            );
    }
}
