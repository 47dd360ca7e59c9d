using System.Globalization;
using Dravo.Game.Ui;

namespace Dravo.Game.Battle;

/// <summary>Brings every role onto the field, keeps them by id, applies their hits and takes the dead away.</summary>
public sealed class RoleManager : Component
{
    public const string MissingTemplate = "英雄模板数据缺失!!";

    private readonly Dictionary<int, Role> mRoles = [];

    /// <summary>The ids of the room's views that this client made, living or not.</summary>
    private readonly HashSet<int> shared = [];
    private List<int>? removeRoleIIds;
    private int mAIID;

    public static RoleManager? Instance => Placement<RoleManager>.Current;

    /// <summary>The field that roles stand on; the scene itself when there is none.</summary>
    public SceneObject? Field { get; set; }

    /// <summary>Where guard circles lie, under every figure.</summary>
    public SceneObject? Ground { get; set; }

    public IReadOnlyDictionary<int, Role> Roles => mRoles;

    public int GetAIID() => ++mAIID;

    public Role? GetRole(int iid) => mRoles.TryGetValue(iid, out var role) && role.Exists() ? role : null;

    public void AddRole(int iid, Role role) => mRoles[iid] = role;

    public void DeleteRole(int iid)
    {
        if (GetRole(iid)?.CreateGo is { } post)
        {
            post.Active = false;
            post.Destroy();
        }
        (removeRoleIIds ??= new List<int>(4)).Add(iid);
    }

    /// <summary>Places a camp's master: the player's own, or the computer's at the opponent's level.</summary>
    public void CreateCamp(Vector3 pos, Quaternion rotation, E_Camp camp)
    {
        if (HeroHelper.InStance.mainHero is not { } main)
            return;
        if (Networked is { } link)
        {
            Share(
                link,
                main,
                pos,
                rotation,
                id => AutoBindScripts(main, id, Place(main, pos, rotation, "Blue"), camp, false, false, null)
            );
            return;
        }
        var hero = camp == E_Camp.Red ? main.clone(OpponentLevel()) : main;
        var model = Place(hero, pos, rotation, camp.MasterName());
        AutoBindScripts(hero, GetAIID(), model, camp, move: false, npc: false, null);
    }

    /// <summary>Deploys a unit: the player's hero of that instance id, or for the computer a template at a level.</summary>
    public void CreateRole(int index, Vector3 pos, Quaternion rotation, E_Camp camp, bool move, bool npc, int ailv)
    {
        if (camp == E_Camp.Blue && BuoyCtrl.Current is { } line && pos.Z > line.GetPosZ())
            pos.Z = line.GetPosZ();
        var hero =
            camp == E_Camp.Red
                ? HeroHelper.InStance.getLevelHero(index, ailv)
                : HeroHelper.InStance.GetHeroByIid(index);
        if (hero is null)
        {
            App.Log.Warning(MissingTemplate + index);
            return;
        }
        if (Networked is { } link)
        {
            Share(link, hero, pos, rotation, id => Spawn(hero, pos, rotation, id, camp, move, npc));
            return;
        }
        Spawn(hero, pos, rotation, null, camp, move, npc);
    }

    /// <summary>The other client's new object: its master at once, a unit after its element's flash.</summary>
    public void CreateNewRoomView(ViewRecord view)
    {
        if (!IsPlainBundle(view.Bundle) || view.Data is not [var tid, var level] || level < 1)
        {
            App.Log.Warning($"拒绝了对方的一个网络对象: {view.Bundle}");
            return;
        }
        if (HeroHelper.InStance.getLevelHero(tid, level) is not { } hero)
        {
            App.Log.Warning(MissingTemplate + tid);
            return;
        }
        var place = view.Place with { Z = -view.Place.Z };
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI) * view.Turn;
        if (hero.type == 0)
        {
            AutoBindScripts(hero, view.Id, Place(hero, place, turn, "Red"), E_Camp.Red, false, true, null);
            return;
        }
        Spawn(hero, place, turn, view.Id, E_Camp.Red, true, true);
    }

    /// <summary>The other client has taken one of its objects away.</summary>
    public void RemoveRoomView(int id)
    {
        if (mRoles.Remove(id, out var role) && role.Exists())
            role.Owner.Destroy();
    }

    /// <summary>
    /// She is back in the room after a broken connection: the other client's objects made meanwhile come onto the
    /// field and those it took away go, and her own that died meanwhile are taken away from the room again.
    /// </summary>
    public void CatchUp(RoomRecord room)
    {
        var standing = room.Views.Select(view => view.Id).ToHashSet();
        foreach (var gone in mRoles.Where(role => role.Value.isNPC && !standing.Contains(role.Key)).ToList())
            RemoveRoomView(gone.Key);
        foreach (var view in room.Views.Where(view => !shared.Contains(view.Id) && !mRoles.ContainsKey(view.Id)))
            CreateNewRoomView(view);
        if (Networked is { } link)
            foreach (var dead in standing.Where(id => shared.Contains(id) && !mRoles.ContainsKey(id)))
                link.DestroyView(dead);
    }

    /// <summary>Turns a model into a working role and registers it.</summary>
    public void AutoBindScripts(
        Hero ihero,
        int id,
        SceneObject ab,
        E_Camp camp,
        bool move,
        bool npc,
        Action<bool>? callback
    )
    {
        var role = ab.Add<Role>();
        role.Init(id, E_RoleType.Warrior, camp, move, npc);
        role.LoadHeroProperty(ihero, camp, move);
        role.HpBar = ab.FindChild("GameObject/ui/hp")?.Find<Picture>();
        role.HpBar?.Tint = BattleModels.BarColour(camp, role.isMaster);
        var shooter = ab.Add<Shooter>();
        shooter.Tag = role;
        if (role.isMaster)
        {
            role.AtkType = E_RoleAtkType.None;
            if (ab.Name == "Blue")
                BattleDataHelper.InStance.blueHero = role;
            else if (ab.Name == "Red")
                BattleDataHelper.InStance.redHero = role;
            shooter.SetUpMelee(camp.Layer());
        }
        else
            ArmShooter(role, shooter, camp);
        AddRole(id, role);
        callback?.Invoke(true);
    }

    /// <summary>Applies one reported hit to every target, in order.</summary>
    public void ShooterHitted(Shooter attacker, List<Shooter> targetters)
    {
        foreach (var target in targetters)
            ShooterHitted(attacker, target);
    }

    public void ShooterHitted(Shooter attacker, Shooter targeter)
    {
        if (attacker.Tag is not { } from || targeter.Tag is not { } to)
            return;
        var damage = HeroCalcHelper.CalcAttackHurt(from.hero, to.hero, out var effect);
        if (from.AiType == E_RoleAiType.SelfDestruction)
        {
            if (!to.isMaster)
                damage = to.MaxHP;
            from.HpBar?.FillAmount = 0;
            if (!from.isNPC && !from.isDead)
                from.roleState = new RoleState_Die(from, Role.DiePeriod);
        }
        if (!from.isNPC && !AIManager.mActive)
            return;
        (to.AttackHurtEffect, to.DamageIID) = (effect, from.IID);
        if (effect == EAttackHurtEffect.Miss)
            RoleWords.Show(to, RoleWords.Dodge);
        else
            to.UpdateHP(-(int)damage, false);
    }

    protected override void OnCreated() => Placement<RoleManager>.Current = this;

    protected override void OnStart() => BulletManager.self.HitShooterCallback = ShooterHitted;

    protected override void OnLateFrame()
    {
        if (removeRoleIIds is null)
            return;
        foreach (var iid in removeRoleIIds)
        {
            if (!mRoles.TryGetValue(iid, out var role))
                continue;
            // The other client's roles go when their owner takes them away.
            var link = Networked;
            if (link is not null && role.isNPC)
                continue;
            mRoles.Remove(iid);
            link?.DestroyView(iid);
            if (role.Exists())
                role.Owner.Destroy();
        }
        removeRoleIIds = null;
    }

    private SceneObject FieldRoot => Field.Exists() ? Field : Owner;

    /// <summary>The room of a match against another player; null against the computer.</summary>
    private static RoomLink? Networked =>
        AIManager.mActive ? null
        : RoomConnect.Link is { Room: not null } link ? link
        : null;

    /// <summary>A bundle name from the other client names a bundle and nothing else.</summary>
    private static bool IsPlainBundle(string name) =>
        name.Length > 0 && !name.Contains("..") && name.IndexOfAny(['/', '\\', ':']) < 0;

    /// <summary>Makes the hero an object of the room, which the other client then sees; the id is the view's.</summary>
    private void Share(RoomLink link, Hero hero, Vector3 pos, Quaternion rotation, Action<int> made) =>
        link.CreateView(
            hero._img,
            pos,
            rotation,
            [hero.tid, hero._lv],
            id =>
            {
                if (id <= 0 || IsDestroyed)
                    return;
                shared.Add(id);
                made(id);
            }
        );

    private void Spawn(Hero hero, Vector3 pos, Quaternion rotation, int? id, E_Camp camp, bool move, bool npc) =>
        BattleModels.SpawnEffect(
            FieldRoot,
            hero.ele,
            pos,
            hero.eleTle,
            () =>
            {
                if (IsDestroyed)
                    return;
                var iid = id ?? GetAIID();
                AutoBindScripts(hero, iid, Place(hero, pos, rotation, $"{hero.tid}-{iid}"), camp, move, npc, null);
            }
        );

    private SceneObject Place(Hero hero, Vector3 pos, Quaternion rotation, string name)
    {
        var model = BattleModels.Hero(FieldRoot, hero, name);
        (model.Position, model.Rotation) = (pos, rotation);
        return model;
    }

    /// <summary>The level in the third part of a computer's id; the match's own record when the id has none.</summary>
    private static int OpponentLevel()
    {
        var parts = BattleAdapter.otherUID.Split('_');
        if (parts.Length > 2 && int.TryParse(parts[2], CultureInfo.InvariantCulture, out var level) && level > 0)
            return level;
        return Math.Max(1, BattleDataHelper.InStance.battleMatchVo?.otherlevel ?? 1);
    }

    private static void ArmShooter(Role role, Shooter shooter, E_Camp camp)
    {
        if (SkillHelper.InStance.GetSkillTle(role.hero.tid) is not { } skill)
        {
            App.Log.Warning($"英雄技能数据缺失!!{role.hero.tid}");
            role.AtkType = E_RoleAtkType.None;
            shooter.SetUpMelee(camp.Layer());
            return;
        }
        role.AtkType = skill.AttackKind;
        if (role.AtkType is E_RoleAtkType.Bullet or E_RoleAtkType.Bomb)
            shooter.SetUp(
                skill,
                BattleModels.Projectile(skill.bulleteffect),
                BattleModels.Explosion(skill.bombeffect),
                camp
            );
        else
            shooter.SetUpMelee(camp.Layer());
    }
}
