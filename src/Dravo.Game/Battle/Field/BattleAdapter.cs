using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Battle;

/// <summary>Starts the battle on its scene, turns a dragged card into a unit, and ends the battle once.</summary>
public sealed class BattleAdapter : Component
{
    public const string BlueWins = "蓝方胜利";
    public const string RedWins = "红方胜利";
    public const string Surrender = "投降";
    public const string AlreadyOver = "战斗已结束......";
    public const string OpponentLeft = "对手离开";

    /// <summary>The time ran out on two castles of the same life, which the verdict counts as her loss.</summary>
    public const string EvenAtTimeout = "平局";

    /// <summary>What the result panel says of a battle won because the opponent left it.</summary>
    public const string OpponentLeftWord = "对手离开了对战，这一局算你赢！";

    public const string OpponentSurrendered = "对手投降";
    public const string OpponentGone = "对手断线";
    public const string SelfGone = "断线";

    /// <summary>The room ended a side's connection for sending past its bounds: nobody won.</summary>
    public const string Voided = "作废";

    public const string OpponentSurrenderedWord = "对手认输了，这一局算你赢！";

    private const float NearestDrop = -8;
    private const float RayReach = 100;

    public static BattleAdapter? Instance => Placement<BattleAdapter>.Current;

    /// <summary>The opponent's id for this match: a uid, or "robot_{element}_{level}".</summary>
    public static string otherUID
    {
        get => App.Shared<Opponent>().Uid;
        set => App.Shared<Opponent>().Uid = value;
    }

    public PlaceCtrl? mPlaceCtrl { get; set; }
    public SceneObject? areaGo { get; set; }
    public Camera? mCamera { get; set; }
    public Camera? uiCamera { get; set; }
    public Vector3 mCurPos { get; private set; }

    /// <summary>How the battle ended, once it has.</summary>
    public EBattleRet Outcome { get; private set; }

    /// <summary>Why it ended so, in the words of the result panel.</summary>
    public string EndWord { get; private set; } = "";

    /// <summary>Why it ended so, as the ending was given: one of the reasons above.</summary>
    public string EndReason { get; private set; } = "";

    /// <summary>Whether her word on the ending has gone to the room, which answers both sides with the one ending.</summary>
    public bool IsClaimed => claim is not null;

    private string? claim;

    /// <summary>A match against another player, whose ending the room settles; the computer's ends on this client.</summary>
    public static bool AgainstPlayer =>
        !AIManager.mActive && RoomConnect.Link is { } link && (link.Room is not null || link.IsAway);

    /// <summary>What follows the ending: by default the fight result is reported and its panel opens.</summary>
    public Action<EBattleRet> Ended { get; set; } = ReportResult;

    /// <summary>
    /// What leaving the game costs now, for the question: a battle against a player under way is lost and spent from
    /// her day; one against the computer pays nothing. Null outside a battle, as on the versus screen, which costs
    /// nothing to leave.
    /// </summary>
    public static string? LeavingCost()
    {
        if (!Instance.Exists() || BattleOptionHelper.InStance.GAME_OVER)
            return null;
        return AIManager.mActive
            ? "对战正在进行，现在退出，这一局没有奖励。"
            : "对战正在进行，现在退出就算你输了这一局，也会用掉今天的一次匹配机会。";
    }

    /// <summary>Opens the match against the player in the room or the computer, and shows who meets whom.</summary>
    public static void BattleReady(bool mAI)
    {
        var link = RoomConnect.Link;
        if (!mAI && link?.Room is not null)
            link.SetRoomOpen(false, false);
        if (mAI)
        {
            AIManager.mEle = App.Random.Range(1, 4);
            otherUID = $"robot_{AIManager.mEle}_{PlayerHelper.InStance.level}";
        }
        else
            otherUID = link?.Others.FirstOrDefault() ?? "";
        BattleDataHelper.InStance.battleMatchVo = null;
        App.Shared<Opponent>().PendingScene = null;
        FightHelper.InStance.OnAskFightStart(otherUID, (code, match) => Opened(code, match, mAI));
    }

    /// <summary>
    /// The battle has ended as this client sees it. Against a player this is only her word to the room, and the
    /// battle ends with the ending the room settles (<see cref="Settle"/>), the same on both screens.
    /// </summary>
    public void GameOver(EBattleRet ret, string str)
    {
        if (AgainstPlayer && ClaimFor(ret, str) is { } reason)
        {
            Claim(reason);
            return;
        }
        Finish(ret, str);
    }

    /// <summary>The room's ending: both castles' life as it settled them, and who won, in the words for her side.</summary>
    public void Settle(BattleVerdict verdict)
    {
        var data = BattleDataHelper.InStance;
        var me = PlayerHelper.InStance.mUID;
        if (verdict.Lives.TryGetValue(me, out var own) && data.blueHero.Exists())
            data.blueHero.ShowSettledLife(own);
        if (verdict.Lives.TryGetValue(otherUID, out var theirs) && data.redHero.Exists())
            data.redHero.ShowSettledLife(theirs);
        var won = verdict.Winner == me;
        var reason = verdict.Reason switch
        {
            BattleEnding.Surrender => won ? OpponentSurrendered : Surrender,
            BattleEnding.Fell => won ? BlueWins : RedWins,
            BattleEnding.Timeout => verdict.Winner == "" ? EvenAtTimeout : BattleClock.TimeoutReason,
            BattleEnding.Gone => won ? OpponentGone : SelfGone,
            BattleEnding.Void => Voided,
            _ => won ? OpponentLeft : Surrender,
        };
        Finish(won ? EBattleRet.Suc : EBattleRet.Fail, reason);
    }

    /// <summary>Ends the battle here, once: the verdict, its words, and what follows.</summary>
    public void Finish(EBattleRet ret, string str)
    {
        var flags = BattleOptionHelper.InStance;
        if (flags.GAME_OVER)
        {
            App.Log.Info(AlreadyOver);
            return;
        }
        if (ret == EBattleRet.Timeout)
        {
            var data = BattleDataHelper.InStance;
            (ret, str) = (data.TimeoutSucFailCheck(), data.IsEvenAtTimeout ? EvenAtTimeout : str);
        }
        App.Log.Info("===================== 对战结束：" + ret);
        flags.BattleOver();
        (Outcome, EndReason, EndWord) = (ret, str, WordFor(ret, str));
        StartWindow.mOnlineGameOver = true;
        if (ret is EBattleRet.Suc or EBattleRet.Fail)
            Ended(ret);
    }

    /// <summary>The opponent has left the room, by closing the game or for too long: she wins, unless the room settled otherwise.</summary>
    public void OnRoomPlayerDisconnected(string name)
    {
        App.Log.Info(name + " 离开游戏!");
        Finish(EBattleRet.Suc, OpponentLeft);
    }

    /// <summary>Tells the room how the battle ended as she sees it, once: her castle's life and the other's.</summary>
    private void Claim(string reason)
    {
        if (IsClaimed || BattleOptionHelper.InStance.GAME_OVER)
            return;
        claim = reason;
        ClaimAgain();
    }

    /// <summary>Her word goes to the room; one given while her connection was away goes once it is back.</summary>
    public void ClaimAgain()
    {
        if (
            claim is null
            || BattleOptionHelper.InStance.GAME_OVER
            || RoomConnect.Link is not { IsConnected: true } link
        )
            return;
        var data = BattleDataHelper.InStance;
        var (own, theirs) = (
            data.blueHero.Exists() ? data.blueHero.CurHP : 0,
            data.redHero.Exists() ? data.redHero.CurHP : 0
        );
        link.EndBattle(new BattleClaim(claim, own, theirs));
    }

    /// <summary>Her word for the room on an ending that she sees; null for one that is hers alone, as being away too long.</summary>
    private static string? ClaimFor(EBattleRet ret, string reason) =>
        reason switch
        {
            Surrender => BattleEnding.Surrender,
            RedWins => BattleEnding.Fell,
            BlueWins => BattleEnding.Felled,
            _ when ret == EBattleRet.Timeout => BattleEnding.Timeout,
            _ => null,
        };

    /// <summary>Why a battle ended, from the reason its ending was given and the verdict.</summary>
    public static string WordFor(EBattleRet ret, string reason) =>
        reason switch
        {
            OpponentLeft => OpponentLeftWord,
            OpponentSurrendered => OpponentSurrenderedWord,
            OpponentGone => $"对手断线超过{BattleNet.BoundSeconds}秒，这一局算你赢！",
            SelfGone => $"你与对战断开超过{BattleNet.BoundSeconds}秒，这一局算你离开了对战。",
            BlueWins => "对方的水晶塔被攻破了！",
            RedWins => "我方的水晶塔被攻破了。",
            Surrender => "你认输了。",
            EvenAtTimeout => "时间到，双方水晶塔的生命一样多，这一局谁也没有赢。",
            Voided => "房间断开了违规的连接，这一局作废：谁也没有赢，也不算今天的次数。",
            BattleClock.TimeoutReason when ret == EBattleRet.Suc => "时间到！我方水晶塔的生命比对方多。",
            BattleClock.TimeoutReason => "时间到，我方水晶塔的生命没有对方多。",
            _ => "",
        };

    /// <summary>A master has died: its camp lost.</summary>
    public void EndByMaster(E_Camp fallen) =>
        GameOver(fallen == E_Camp.Red ? EBattleRet.Suc : EBattleRet.Fail, fallen == E_Camp.Red ? BlueWins : RedWins);

    public bool DragStartEvent(BattleHeroVo heroData)
    {
        if (mPlaceCtrl is null)
            return true;
        mCurPos = mPlaceCtrl.Owner.Position;
        mPlaceCtrl.InitRole(heroData);
        mPlaceCtrl.Owner.Active = true;
        areaGo?.Active = true;
        return true;
    }

    /// <summary>Moves the ghost to the point of the ground under the pointer, behind the line.</summary>
    public bool DragEvent(Vector2 pointer)
    {
        if (mPlaceCtrl is not { Owner.Active: true } ghost || mCamera is null)
            return true;
        if (App.Physics.Raycast(mCamera.ToRay(pointer), RayReach, BattleLayers.Map) is not { } hit)
            return true;
        var limit = BuoyCtrl.Current?.GetPosZ() ?? hit.Point.Z;
        mCurPos = hit.Point with { Z = Maths.Clamp(hit.Point.Z, NearestDrop, limit) };
        ghost.Owner.Position = mCurPos;
        return true;
    }

    /// <summary>Creates the unit where the ghost stands, unless the card was dropped on the screen's controls.</summary>
    public bool DragEndEvent(BattleHeroVo heroData, Vector2 pointer)
    {
        var created = false;
        if (mPlaceCtrl is { Owner.Active: true } && !IsOverControls(pointer))
        {
            RoleManager.Instance?.CreateRole(heroData.iid, mCurPos, Quaternion.Identity, E_Camp.Blue, true, false, 1);
            created = true;
        }
        PutGhostAway();
        return created;
    }

    /// <summary>Takes the ghost and the area off the field, with nothing placed.</summary>
    public void PutGhostAway()
    {
        mPlaceCtrl?.desRoleGo();
        mPlaceCtrl?.Owner.Active = false;
        areaGo?.Active = false;
    }

    protected override void OnCreated()
    {
        Placement<BattleAdapter>.Current = this;
        BattleResults.TellTheWayBack();
    }

    protected override void OnStart()
    {
        BattleOptionHelper.InStance.BattleStart();
        ExitQuestion.AskAgainIfAsked();
        BattleUIWindow.Open();
        BattleUIDragWindow.Open();
        var at = GameUtils.StrToVec3(GlobalParas.InStance.MyBossPosition);
        RoleManager.Instance?.CreateCamp(at, Quaternion.Identity, E_Camp.Blue);
    }

    /// <summary>
    /// A match that the server would not open ends the search where it stands: no battle follows. Nor does one whose
    /// opponent left the room before it opened.
    /// </summary>
    private static void Opened(int code, BattleMatchVo match, bool computer)
    {
        var link = RoomConnect.Link;
        if (code != (int)Notice.ENotice_OK)
        {
            GameData.ShowNotice(code);
            link?.Disconnect();
            GlobalConfig.InStance.LoadType = GlobalConfig.None;
            AIManager.mActive = false;
            return;
        }
        if (!computer && link?.Room is null)
        {
            BattleVersus.CallOff();
            return;
        }
        match.roomowner = computer || link?.IsMaster == true;
        if (computer)
            otherUID = match.otheroid;
        BattleDataHelper.InStance.battleMatchVo = match;
        BattleVersus.Open(match, () => EnterBattle(computer));
        if (App.Shared<Opponent>().PendingScene is { } scene)
            FollowOwner(scene);
    }

    /// <summary>
    /// The room's owner has gone into the battle. The other client follows once its own match is open, for the battle
    /// screen reads it.
    /// </summary>
    public static void FollowOwner(string scene)
    {
        var opponent = App.Shared<Opponent>();
        if (BattleDataHelper.InStance.battleMatchVo?.otheroid != otherUID || otherUID == "")
        {
            opponent.PendingScene = scene;
            return;
        }
        opponent.PendingScene = null;
        RoomConnect.Link?.IsHolding = true;
        App.Scenes.Load(scene);
    }

    private static void EnterBattle(bool computer)
    {
        var link = RoomConnect.Link;
        if (computer)
            link?.Disconnect();
        else if (link is not null)
        {
            link.IsHolding = true;
            link.LoadScene(RoomConnect.SceneNameGame);
        }
        GlobalConfig.InStance.LoadType = GlobalConfig.None;
        App.Scenes.Load(RoomConnect.SceneNameGame);
    }

    private bool IsOverControls(Vector2 pointer) =>
        uiCamera is not null
        && App.Physics.Raycast(uiCamera.ToRay(pointer), RayReach, BattleLayers.Controls) is not null;

    private static void ReportResult(EBattleRet ret) =>
        FightHelper.InStance.OnAskFightResult(
            ret == EBattleRet.Suc ? 1 : 0,
            otherUID,
            result => BattleResults.Open(result)
        );

    private sealed class Opponent
    {
        public string Uid { get; set; } = "";

        /// <summary>The owner's scene change that came before this client's own match was open.</summary>
        public string? PendingScene { get; set; }
    }
}

/// <summary>The physics layers of the battle besides the camps'.</summary>
public static class BattleLayers
{
    public const string Map = "Map";

    /// <summary>Rectangles over the battle panels' controls, where a dropped card places nothing.</summary>
    public const string Controls = "UIChcek";

    public const string Ui = "UI";
}
