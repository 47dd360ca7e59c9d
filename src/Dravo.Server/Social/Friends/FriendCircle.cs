using Dravo.Server.Battle;
using Dravo.Server.Dress;
using Dravo.Server.Net;
using Dravo.Server.Profile;
using Dravo.Server.Store;

namespace Dravo.Server.Social;

/// <summary>
/// The friend service's view of everyone: real players from their saves and the made-up ones from the world. It shows
/// each only as others may see her, and makes the made-up players answer as people would.
/// </summary>
internal sealed class FriendCircle(Call call)
{
    private const int AcceptedNotice = 51720;

    /// <summary>The made-up players who are her friends from the start: more than a page.</summary>
    private const int SeededFriends = 12;
    private const int SeededInviters = 4;

    /// <summary>More than the daily ceiling lets her receive.</summary>
    private const int SeededGifts = 8;

    private const int StarterHeroes = 3;
    private const int RivalVipLevels = 5;
    private const int FirstBackdrop = 100;
    private static readonly TimeSpan JustNow = TimeSpan.FromSeconds(40);

    private FriendBook Book => call.Friends;

    public string Me => call.Player.Uid;

    public int Cap => call.Tables.Setting("MaximumFriends");

    public int GiftPower => call.Tables.Setting("dailyPresentPower");

    /// <summary>The most power that gifts give in a day.</summary>
    public int Ceiling => call.Tables.Setting("dailyMaxPowerPersonNum") * GiftPower;

    public bool Exists(string uid) => FindRival(uid) is not null || call.Players.Exists(uid);

    public bool IsRival(string uid) => FindRival(uid) is not null;

    /// <summary>Every player but her, the made-up ones last.</summary>
    public IEnumerable<string> Everyone() =>
        call.Players.AllUids().Concat(call.World.Rivals.Select(rival => rival.Uid)).Where(uid => uid != Me);

    public string NameOf(string uid) => FindRival(uid)?.Rival.Name ?? call.Players.Find(uid)?.Name ?? "";

    /// <summary>On her first visit the made-up players befriend her, invite her and send her gifts.</summary>
    public void Welcome()
    {
        var player = call.Player;
        if (player.FriendsSeeded)
            return;
        player.FriendsSeeded = true;
        var rivals = call.World.Rivals;
        foreach (var friend in rivals.Take(SeededFriends))
            Book.Befriend(Me, friend.Uid);
        foreach (var friend in rivals.Take(SeededGifts))
            Book.Give(friend.Uid, Me, call.Today);
        foreach (var inviter in rivals.Skip(SeededFriends).Take(SeededInviters))
            Book.Invite(inviter.Uid, Me, call.Today, Greeting(inviter.Name));
    }

    public static string Greeting(string name) => $"你好，我是{name}，一起做好友吧！";

    /// <summary>A made-up player takes every invitation at once, as long as both have room.</summary>
    public void Answer(string invited)
    {
        if (!IsRival(invited) || Book.CountOf(invited) >= Cap || Book.CountOf(Me) >= Cap)
            return;
        Book.Befriend(Me, invited);
        TellAccepted(call.Player, NameOf(invited));
    }

    /// <summary>Whoever sent an invitation hears in her messages that it was taken.</summary>
    public void TellAccepted(PlayerSave inviter, string accepter) =>
        inviter.Tell(Tiding.Notice, call.Now, string.Format(call.Tables.Text(AcceptedNotice), accepter));

    /// <summary>A made-up friend returns a gift the same day.</summary>
    public void Thank(string friend)
    {
        if (IsRival(friend) && !Book.HasGiven(friend, Me, call.Today))
            Book.Give(friend, Me, call.Today);
    }

    public List<FriendInfoModel> Profiles(IEnumerable<string> uids) =>
        [.. uids.Select(Profile).OfType<FriendInfoModel>()];

    public FriendInfoModel? Profile(string uid)
    {
        if (FindRival(uid) is { } rival)
            return RivalProfile(rival.Index, rival.Rival);
        var player = call.Players.Find(uid);
        return player is null ? null : PlayerProfile(player);
    }

    public SCRet_QueryStrengerDress LooksOf(string uid)
    {
        if (FindRival(uid) is { } rival)
            return RivalLooks(rival.Index, rival.Rival);
        var player = call.Players.Find(uid) ?? throw new Refusal(Notice.ENotice_Invalid_UID);
        return new SCRet_QueryStrengerDress
        {
            roleEx = Outfits.LooksOf(player),
            fight =
            [
                .. player.Heroes.Select(hero => new FriendFighter
                {
                    fightId = OwnedHero.TemplateOf(player.Element, hero.Unit),
                    level = hero.Level,
                }),
            ],
        };
    }

    private FriendInfoModel PlayerProfile(PlayerSave player)
    {
        var seen = (int)player.SeenAt.ToUnixTimeSeconds();
        return new FriendInfoModel
        {
            oid = player.Uid,
            nick = player.Name,
            level = player.Level,
            vip = Vip.LevelOf(player, call.Tables),
            tslogin = seen,
            tsreq = seen,
            intimacy = IntimacyWith(player.Uid),
        };
    }

    /// <summary>A third are online; a quarter have a VIP level.</summary>
    private FriendInfoModel RivalProfile(int index, Rival rival)
    {
        var seen = index % 3 == 0 ? call.Now - JustNow : call.Now.AddDays(-(index % 7 + 1));
        return new FriendInfoModel
        {
            oid = rival.Uid,
            nick = rival.Name,
            level = rival.Level,
            vip = index % 4 == 1 ? index % RivalVipLevels + 1 : 0,
            tslogin = (int)seen.ToUnixTimeSeconds(),
            tsreq = (int)seen.ToUnixTimeSeconds(),
            intimacy = IntimacyWith(rival.Uid),
        };
    }

    /// <summary>Friendship grows with every gift between the two; a stranger has none.</summary>
    private int IntimacyWith(string uid) => Book.AreFriends(Me, uid) ? Book.GiftsBetween(Me, uid) : 0;

    /// <summary>The sixth wears nothing worth showing and the seventh has no team.</summary>
    private SCRet_QueryStrengerDress RivalLooks(int index, Rival rival)
    {
        var outfit = index == 5 ? [] : rival.Outfit.ToDictionary(attire => attire, _ => 0);
        var element = index % 3 + 1;
        var (eye, mouth, tattoo) = (index % ChangeFace.Eyes, index * 5 % ChangeFace.Mouths, index % ChangeFace.Tattoos);
        var rooms = DayRooms();
        return new SCRet_QueryStrengerDress
        {
            roleEx = new FriendRoleEx
            {
                avtEye = eye,
                avtMouth = mouth,
                avtAdorn = tattoo,
                cloth = outfit.Count == 0 ? "" : Outfits.ClothText(outfit, eye, mouth, tattoo),
                color = outfit.Count == 0 ? "" : Outfits.ColorText(outfit),
                background = rooms[index % rooms.Length],
            },
            fight =
            [
                .. Enumerable
                    .Range(1, index == 6 ? 0 : StarterHeroes)
                    .Select(unit => new FriendFighter
                    {
                        fightId = OwnedHero.TemplateOf(element, unit),
                        level = (index + unit) % OwnedHero.TopLevel + 1,
                    }),
            ],
        };
    }

    /// <summary>The rooms a player can buy; the others are backdrops of single screens.</summary>
    private int[] DayRooms() => [.. call.Tables.Rooms.Keys.Where(id => id < FirstBackdrop).Order()];

    private (int Index, Rival Rival)? FindRival(string uid) => call.World.Rivals.FindByUid(uid);
}
