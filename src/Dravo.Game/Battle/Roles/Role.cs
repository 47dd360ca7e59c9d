using System.Globalization;
using Dravo.Game.Shell;

namespace Dravo.Game.Battle;

/// <summary>A hero on the battlefield: a camp's master or a deployed unit.</summary>
public sealed class Role : RoleBase
{
    public const float IdlePeriod = 0.2f;
    public const float ReturnPeriod = 0.1f;
    public const float MovePeriod = 0.05f;
    public const float DiePeriod = 1.9f;
    public const float Fade = 0.5f;

    /// <summary>The body flashes red and eases back to white over this long.</summary>
    private const float FlashEase = 0.2f;

    private const float GhostlyAlpha = 0.7f;
    private const float SlowFade = 2;
    private const float FlashDivisor = 100;
    private const float CriticalFlashDivisor = 200;
    private const float HurtEffectSeconds = 2;

    private Shooter? _shooter;

    public Hero hero { get; private set; } = new();

    /// <summary>The body's pictures, whose tint is the role's colour; never the range disc or the overhead display.</summary>
    public List<Picture> materialList { get; } = [];

    public Shooter? shooter => _shooter.Exists() ? _shooter : _shooter = Owner.Find<Shooter>();

    /// <summary>What shakes the body when it is hit.</summary>
    public RoleJitterEffect? roleJE { get; private set; }

    /// <summary>The hit-point bar over the role, when it has one.</summary>
    public Picture? HpBar { get; set; }

    /// <summary>The words last risen over it: a hit as "-35", or a dodge.</summary>
    public string LastWords { get; set; } = "";

    /// <summary>The animation state last asked for; drawing follows it.</summary>
    public string Animation { get; private set; } = "";

    public float alpha
    {
        get => materialList.Count == 0 ? 0 : materialList[0].Tint.A;
        set
        {
            if (materialList.Count == 0)
                return;
            var colour = materialList[0].Tint with { A = Maths.Clamp01(value) };
            ChangeShaderColor(colour);
        }
    }

    public void Init(int iid, E_RoleType type, E_Camp camp, bool move, bool npc)
    {
        (CreatePosition, IID, isNPC, RoleType) = (Owner.Position, iid, npc, type);
        SetLayer(camp.Layer());
        CurPos = Owner.Position;
        materialList.Clear();
        if (Owner.FindChild("Body") is { } body)
        {
            materialList.AddRange(body.FindAll<Picture>());
            roleJE = body.Find<RoleJitterEffect>() ?? body.Add<RoleJitterEffect>();
        }
        ChangeShaderColor(Colour.White);
    }

    public void LoadHeroProperty(Hero source, E_Camp camp, bool move)
    {
        hero = source.clone();
        CurHP = MaxHP = (int)hero._hp;
        (AttackRange, AttackSpeed) = ((float)hero._adis, (float)hero._aspd);
        (MoveSpeed, ObserveRange) = ((float)hero._mov, (float)hero._vdis);
        Move = hero.type >= 1;
        isMaster = hero.type == 0;
        AiType = (E_RoleAiType)hero.ai;
        if (AiType == E_RoleAiType.Denf)
            CreateGo = DefencePost.Create(this, camp);
        roleState = new RoleState_Idle(this, camp, IdlePeriod);
    }

    /// <summary>A hit on a role of this client; the other client learns the result from the stream.</summary>
    public void UpdateHP(int val, bool critical)
    {
        if (isNPC || isDead)
            return;
        ChangeHP = val;
        CurHP += val;
        if (CurHP <= 0)
        {
            CurHP = 0;
            DealHurtEffect(0, val, false);
            roleState = new RoleState_Die(this, DiePeriod);
            return;
        }
        roleJE?.startEffect();
        DealHurtEffect((float)CurHP / MaxHP, val, false);
    }

    /// <summary>The life that the room settled for the battle's end, shown as it stands.</summary>
    public void ShowSettledLife(int life)
    {
        CurHP = Math.Clamp(life, 0, MaxHP);
        HpBar?.FillAmount = (float)CurHP / Math.Max(1, MaxHP);
    }

    public override void UpdateNpcHP(int val)
    {
        if (!isNPC)
            return;
        if (AttackHurtEffect == EAttackHurtEffect.Miss)
        {
            RoleWords.Show(this, RoleWords.Dodge);
            return;
        }
        if (val == CurHP)
            return;
        CurHP = val;
        if (val <= 0)
        {
            DealHurtEffect(0, ChangeHP, false);
            if (!isDead)
                roleState = new RoleState_Die(this, DiePeriod);
            return;
        }
        roleJE?.startEffect();
        DealHurtEffect((float)val / MaxHP, ChangeHP, false);
    }

    public override RoleState? GetStateByName(string stateName) =>
        stateName switch
        {
            nameof(RoleState_Idle) => new RoleState_Idle(this, Camp, IdlePeriod),
            nameof(RoleState_Move) => new RoleState_Move(this, MovePeriod),
            nameof(RoleState_Fighting) => new RoleState_Fighting(this, AttackSpeed),
            nameof(RoleState_Die) => new RoleState_Die(this, DiePeriod),
            _ => null,
        };

    /// <summary>Shows an effect at the role's effect point for a while; an unnamed one shows nothing.</summary>
    public void showEffect(string? effectPath)
    {
        if (string.IsNullOrEmpty(effectPath) || Owner.FindChild("GameObject/effect") is not { } root)
            return;
        ResourceHelper.Instance.LoadAssetBundle(
            effectPath,
            bundle =>
            {
                if (bundle is null || !root.Exists())
                    return;
                var effect = bundle.Template.Create(root);
                effect.Add<OnSceneEffectDis>().Begin(HurtEffectSeconds, 0, () => { });
            }
        );
    }

    public void DealHurtEffect(float val, float hurtVal, bool critical)
    {
        HpBar?.FillAmount = val;
        if (hurtVal == 0)
            return;
        if (RoleManager.Instance?.GetRole(DamageIID) is { } attacker)
            showEffect(attacker.hero.hurteffect);
        RoleWords.Show(this, hurtVal.ToString("G15", CultureInfo.InvariantCulture));
        if (materialList.Count > 0)
        {
            var divisor = critical ? CriticalFlashDivisor : FlashDivisor;
            var first = materialList[0].Tint;
            ChangeShaderColor(new Colour(first.R, first.G / divisor, first.B / divisor, 1));
        }
        if (isMaster && CurHP > 0)
            PlayAnimation("hit", Fade);
    }

    /// <summary>
    /// Shows a state on the body: a swing or a flinch starts over each time it is asked for and then stands again;
    /// "dead" holds. The fade is not drawn, for the states are short.
    /// </summary>
    public void PlayAnimation(string aniName, float fadeTime)
    {
        Animation = aniName;
        if (Owner.FindChild("Body")?.Find<Animator>() is not { } body)
            return;
        body.Play(aniName);
        if (aniName is BattleModels.Attack or BattleModels.Hit)
            After(BattleModels.MoveSeconds, () => StandAfter(body, aniName));
    }

    private void StandAfter(Animator body, string played)
    {
        if (body.State == played && !isDead)
            body.Play(BattleModels.Stand);
    }

    public void ChangeShaderColor(Colour colour)
    {
        foreach (var picture in materialList)
            picture.Tint = colour;
    }

    [Kept(KeptFor.Interface)]
    public void Rotating(Vector3 direction) => mMoveDir = direction;

    /// <summary>Faces a point on the ground; a role only ever turns about the up axis.</summary>
    public void Face(Vector3 point)
    {
        var way = point - Owner.Position;
        way.Y = 0;
        if (way.LengthSquared() > 1e-8f)
            mMoveDir = Vector3.Normalize(way);
    }

    [Kept(KeptFor.Interface)]
    public List<string> getNameList() => stateNameList;

    /// <summary>A dead master ends the game; a dead unit leaves once its dying has been told.</summary>
    public void checkMasterIsDead()
    {
        if (!isDead)
            return;
        if (isMaster)
        {
            BattleAdapter.Instance?.EndByMaster(Camp);
            return;
        }
        if (isNPC || stateNameList.Count == 0)
            RoleManager.Instance?.DeleteRole(IID);
    }

    /// <summary>A dead role is found by no search.</summary>
    public void SetLayer(string layer)
    {
        if (Owner.Find<SphereCollider>() is { } collider)
            collider.CollisionLayer = layer;
    }

    protected override void OnFrame()
    {
        if (BattleOptionHelper.InStance.GAME_OVER)
            return;
        roleState?.Update(DeltaTime);
        EaseColour();
    }

    private void EaseColour()
    {
        if (materialList.Count == 0)
            return;
        var colour = materialList[0].Tint;
        if (colour.B < 1)
        {
            var rise = DeltaTime / FlashEase;
            ChangeShaderColor(
                new Colour(
                    Math.Min(1, colour.R + rise),
                    Math.Min(1, colour.G + rise),
                    Math.Min(1, colour.B + rise),
                    colour.A
                )
            );
        }
        if (isDead && !isMaster)
        {
            var fade = alpha > GhostlyAlpha ? DeltaTime / FlashEase : DeltaTime / SlowFade;
            ChangeShaderColor(Colour.White with { A = Maths.Clamp01(alpha - fade) });
        }
    }
}
