using Dravo.Game.Net;
using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Battle;

/// <summary>
/// The hub scene's search for the opponent of a hero battle: a two-player room of her level band on the room
/// service, and the computer when nobody comes in time.
/// </summary>
public sealed class RoomConnect : Component, IRoomListener
{
    public const string SceneNameGame = "level-OnlineGame";
    public const string mVersion = "1.0.0.0";

    private const float DefaultFindTime = 5;
    private const int LevelsPerBand = 5;
    private const int MostPlayers = 2;
    private const int LargestRoomNumber = 9998;

    /// <summary>Shown for as long as a search runs.</summary>
    public SceneObject OnlineLoadingObj { get; set; } = null!;

    public float mFindTime { get; private set; } = DefaultFindTime;
    public bool mAI { get; private set; }

    /// <summary>The run's one link to the room service, which the battle scene goes on using.</summary>
    public static RoomLink? Link => App.Shared<Holder>().Link;

    public static int Band => (Math.Max(PlayerHelper.InStance.level, 1) - 1) / LevelsPerBand + 1;

    /// <summary>Null in a scene that has none.</summary>
    public static RoomConnect? GetInit() => Placement<RoomConnect>.Current;

    public bool GetConnectState() => OnlineLoadingObj.Active;

    /// <summary>Leaves the search for a room, if one is going on.</summary>
    public static void StopSearching()
    {
        if (GetInit() is { } search && search.GetConnectState())
            search.StopConnect();
    }

    public void StarConnect()
    {
        if (GlobalParas.InStance.RoomFindTime > 0)
            mFindTime = GlobalParas.InStance.RoomFindTime;
        (AIManager.mActive, mAI) = (false, false);
        Cancel(StartNPC);
        OnlineLoadingObj.Active = true;
        var link = App.Shared<Holder>().Open();
        link.Listener = this;
        // Every connection presents the player anew, so that after a switch of account the other side learns the new uid.
        link.SignIn(PlayerHelper.InStance.mUID, Conversation.InStance.Key);
        if (link.IsConnected)
        {
            link.LeaveRoom();
            link.Disconnect();
            reconnecting = true;
            return;
        }
        link.Connect();
    }

    public void StopConnect()
    {
        Cancel(StartNPC);
        (mAI, reconnecting) = (false, false);
        Link?.Disconnect();
        OnlineLoadingObj.Active = false;
    }

    public void StartNPC()
    {
        App.Log.Info("没有匹配到网络玩家，开启AI模式!");
        mAI = true;
        Link?.Disconnect();
    }

    public void CreateRoom() =>
        Link?.CreateRoom($"Room_{Band}_{App.Random.Range(1, LargestRoomNumber + 1)}", Band, MostPlayers);

    void IRoomListener.OnConnectedToMaster()
    {
        App.Log.Info("链接Master服务器成功!");
        Link?.JoinLobby();
    }

    void IRoomListener.OnJoinedLobby(int roomCount)
    {
        App.Log.Info("加入大厅成功!");
        Link?.JoinRandomRoom(Band);
    }

    void IRoomListener.OnRandomJoinFailed()
    {
        App.Log.Info("随即加入房间失败！创建房间!");
        CreateRoom();
    }

    void IRoomListener.OnCreateRoomFailed()
    {
        App.Log.Info("创建房间失败，重新创建房间！");
        CreateRoom();
    }

    void IRoomListener.OnCreatedRoom() => App.Log.Info("创建房间成功!");

    void IRoomListener.OnJoinedRoom(RoomRecord room)
    {
        App.Log.Info("加入房间成功!开始匹配玩家!");
        if (Link?.PlayerCount < MostPlayers)
            After(mFindTime, StartNPC);
        else
            HandOver();
    }

    void IRoomListener.OnPlayerJoined(string name)
    {
        App.Log.Info(name + " 加入游戏!");
        if (Link?.PlayerCount > 1)
            HandOver();
    }

    /// <summary>An opponent who leaves before the battle has begun leaves her in the lobby, not under the two sides.</summary>
    void IRoomListener.OnPlayerLeft(string name)
    {
        App.Log.Info(name + " 离开游戏!");
        if (BattleAdapter.otherUID != name || BattleAdapter.Instance is not null)
            return;
        Link?.Disconnect();
        // Before her own match has opened, its reply finds the room gone and calls the match off itself.
        if (BattleDataHelper.InStance.battleMatchVo is not null)
            BattleVersus.CallOff();
    }

    void IRoomListener.OnSceneLoaded(string scene) => BattleAdapter.FollowOwner(scene);

    void IRoomListener.OnDisconnected()
    {
        App.Log.Info("与房间服务断开连接");
        if (reconnecting)
        {
            reconnecting = false;
            Link?.Connect();
            return;
        }
        if (!mAI)
            return;
        mAI = false;
        GlobalConfig.InStance.LoadType = GlobalConfig.LoadBattle;
        AIManager.mActive = true;
        OnlineLoadingObj.Active = false;
        BattleAdapter.BattleReady(mAI: true);
    }

    void IRoomListener.OnFailedToConnect(string cause)
    {
        App.Log.Warning($"连接房间服务失败: {cause} {Link?.ServerAddress}");
        if (OnlineLoadingObj.Active)
            After(RetryDelay, () => Link?.Connect());
    }

    protected override void OnCreated() => Placement<RoomConnect>.Current = this;

    private const float RetryDelay = 0.5f;

    private bool reconnecting;

    private void HandOver()
    {
        Cancel(StartNPC);
        App.Log.Info("房间满员，即将开始对战！");
        OnlineLoadingObj.Active = false;
        BattleAdapter.BattleReady(mAI: false);
    }

    /// <summary>Keeps the link for the run, made for the game server's address.</summary>
    private sealed class Holder
    {
        public RoomLink? Link { get; private set; }

        public RoomLink Open()
        {
            if (Link is not null)
                return Link;
            var server = new Uri(new Uri(WebClient.GetInstance().Url), "/");
            return Link = new RoomLink(Run.Current.Background, server, mVersion);
        }
    }
}
