/*
 * Checks unit templates, hits, skills and the time-out verdict on a bare stage, without a whole
 * game. The constructor loads a small table of units and one of elements into the shared helpers
 * before each test, and the tests build their heroes from these. Skills, the account and the two
 * masters are put into their own helpers by the tests that need them. The stage, made before the
 * constructor's body runs, also collects the log that some tests read.
 */
namespace Dravo.Tests;

public sealed class HeroTests : IDisposable
{
    /// <summary>
    /// The life expected by the tests fits "a,b,c" read as a + b·n² + c·n, where n is the level
    /// less one. For "100,2,10", level 3 gives 100 + 8 + 20 = 128 and level 4 gives 100 + 18 + 30 =
    /// 148; "7,0,1" at level 4 gives 10.
    /// </summary>
    private const string Templates = """
        {
          "10001": { "id": 10001, "hp": "100,2,10" },
          "11002": { "id": 11002, "type": 1, "ele": 1, "hp": "100,2,10", "atk": "100", "def": "50", "mov": "2",
                     "img": "small,big", "upgradecost": "10,20,30", "atkdelaytime": "0.5,0.25" },
          "12002": { "id": 12002, "type": 1, "ele": 2, "hp": "7,0,1" },
          "11001": { "id": 11001, "type": 1, "ele": 1, "hp": "many", "atk": "5,9", "pow": "2.5" }
        }
        """;

    private readonly TestStage stage = new();

    public HeroTests()
    {
        Heroes.InitConfigData(JsonData.Parse(Templates));
        // Element 1 strikes element 2 at 1.5 times. The 9 in row 0 is there to show up if a unit
        // without an element were ever weighed by the table.
        EleHelper.InStance.InitConfigData(JsonData.Parse("""{ "0": { "ele2": 9 }, "1": { "ele2": 1.5 } }"""));
    }

    private static HeroHelper Heroes => HeroHelper.InStance;

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Lists are read by level, and past their end the last entry stands. The picture and the delay
    /// start at the first entry for level 1, but the upgrade cost at the second: level 1 costs 20,
    /// and level 3 costs 30.
    /// </summary>
    [Theory]
    [InlineData(1, 100, "small", 20, 0.5)]
    [InlineData(3, 128, "big", 30, 0.25)]
    public void A_level_works_out_formulas_and_lists(int level, double hp, string model, int cost, double delay)
    {
        var hero = Heroes.getLevelHero(11002, level)!;

        Assert.Equal((hp, model, cost, delay), (hero._hp, hero._img, hero._upgradecost, hero.atkdelaytime));
    }

    [Fact]
    public void A_sparse_or_malformed_template_still_makes_a_card()
    {
        var card = new BattleHeroVo(11001);

        Assert.Equal((false, 0, "", 2, 0), (card.isUnLock, card.iid, card.img, card.powerCost, card.dustCost));
        // The unreadable life "many" becomes 0, the attack "5,9" gives 5, and the missing delay
        // gives 0.
        Assert.Equal((0, 5, 0), (card.heroUnlock!._hp, card.heroUnlock._atk, card.heroUnlock.atkdelaytime));
        Assert.True(stage.Logged("[Hero]::模板属性系列化有误!!"));
        // The order is that of the table, not of the numbers.
        Assert.Equal([11002, 11001], Heroes.GetTidsByEle(EleHelper.Ice));
    }

    [Fact]
    public void Weakening_spares_speed_and_survives_only_an_exact_clone()
    {
        var weak = Heroes.getLevelHero(11002, 1, weaken: 0.5)!;

        Assert.Equal((50, 50, 25, 2), (weak._hp, weak._atk, weak._def, weak._mov));
        // A plain clone keeps the halved life of 50, while a clone at another level is worked out
        // afresh from the template, giving the full 128 of level 3.
        Assert.Equal((50, 128), (weak.clone()._hp, weak.clone(3)._hp));
    }

    /// <summary>
    /// A refused exchange leaves the unit as it was, with its 148 life at level 4, and logs the
    /// reason. Element 3 is refused because no template has it.
    /// </summary>
    [Theory]
    [InlineData(11002, 2, 12002, 10, "")]
    [InlineData(11002, 1, 11002, 148, "元素相同不予切换")]
    [InlineData(11002, 3, 11002, 148, "查找不到对应元素的模板数据")]
    [InlineData(10001, 1, 10001, 148, "主角不能切换元素")]
    public void An_exchange_finds_the_same_unit_or_says_why_not(int from, int element, int to, double hp, string why)
    {
        var hero = Heroes.getLevelHero(from, 4)!;

        hero.EleExchange(element);

        Assert.Equal((to, 4, hp), (hero.tid, hero._lv, hero._hp));
        Assert.True(stage.Logged(why));
    }

    /// <summary>
    /// The first row's 30 is the second row's plain 20 times 1.5 for the element, and a critical
    /// hit doubles it to 60. No attack means no damage and no effect, even where a critical hit is
    /// certain.
    /// </summary>
    [Theory]
    [InlineData(1, 100, 50, 1.0, 0.0, 30, EAttackHurtEffect.Comm)]
    [InlineData(0, 100, 50, 1.0, 0.0, 20, EAttackHurtEffect.Comm)]
    [InlineData(1, 100, 50, 1.0, 1.0, 60, EAttackHurtEffect.Critical)]
    [InlineData(1, 100, 50, 0.005, 1.0, 0, EAttackHurtEffect.Miss)]
    [InlineData(1, 0, 50, 1.0, 0.0, 0, EAttackHurtEffect.None)]
    [InlineData(1, 0, 0, 1.0, 1.0, 0, EAttackHurtEffect.None)]
    public void A_hit_weighs_attack_defence_element_and_luck(
        int element,
        double attack,
        double defence,
        double hit,
        double critical,
        double damage,
        EAttackHurtEffect effect
    )
    {
        var attacker = new Hero
        {
            ele = element,
            _atk = attack,
            _hit = hit,
            _crl = critical,
        };
        var defender = new Hero { ele = EleHelper.Fire, _def = defence };

        // Repeated because luck is drawn for a blow: a single one could pass by chance. The call
        // stands first in the pair, so the outcome is set before it is read.
        for (var blow = 0; blow < 300; blow++)
            Assert.Equal(
                (damage, effect),
                (HeroCalcHelper.CalcAttackHurt(attacker, defender, out var outcome), outcome)
            );
    }

    [Theory]
    [InlineData("""{ "action": 0, "tjt": 3 }""", E_RoleAtkType.None)]
    [InlineData("""{ "action": 1 }""", E_RoleAtkType.Simple)]
    [InlineData("""{ "action": 1, "tjt": "3", "bbshape": 2 }""", E_RoleAtkType.Bullet)]
    [InlineData("""{ "action": 1, "tjt": "far", "bbshape": 2 }""", E_RoleAtkType.Bomb)]
    public void A_skill_and_its_copies_tell_how_a_unit_attacks(string record, E_RoleAtkType kind)
    {
        // The entry whose key is not a number must not stop the load of the one after it.
        SkillHelper.InStance.InitConfigData(JsonData.Parse($$"""{ "no id": {}, "11001": {{record}} }"""));

        // Goes through both the conversion and the clone, so a field lost in either would change
        // the kind.
        Assert.Equal(kind, Skill.InitFromMo(SkillHelper.InStance.GetSkillTle(11001)!).clone().AttackKind);
    }

    [Fact]
    public void A_log_in_replaces_the_previous_accounts_heroes_and_skips_unknown_ones()
    {
        // Leaves another account's heroes behind, so that the load has something to replace.
        Heroes.InitTestData(EleHelper.Fire, ids: [10001, 12002], lvs: [8, 2]);
        PlayerHelper.InStance.level = 3;

        Heroes.LoadAccount(
            JsonData.Parse(
                """{"ele":1,"heroDict":{"5":{"iid":5,"tid":11002,"level":3},"6":{"iid":6,"tid":7,"level":1}}}"""
            )
        );

        // Hero 6 is dropped because its template, 7, is not in the table.
        Assert.Equal([(5, 11002, 3)], Heroes.GetAllHeros().Values.Select(hero => (hero.iid, hero.tid, hero._lv)));
        Assert.Equal((EleHelper.Ice, 3), (Heroes.mainEle, Heroes.mainHero!._lv));
        // Only "big" is listed of the two pictures, as the hero is at level 3.
        Assert.Equal(["big", "DenfMoveScope"], BattleDataHelper.InStance.GetPreLoadResList());
    }

    /// <summary>
    /// Null stands for a fallen master. Equal lives are a loss marked as even, but two fallen
    /// masters are a loss that is not.
    /// </summary>
    [Theory]
    [InlineData(null, null, EBattleRet.Fail, false)]
    [InlineData(1, null, EBattleRet.Suc, false)]
    [InlineData(5, 5, EBattleRet.Fail, true)]
    [InlineData(6, 5, EBattleRet.Suc, false)]
    [InlineData(4, 5, EBattleRet.Fail, false)]
    public void At_the_time_out_only_a_healthier_master_wins(int? own, int? enemy, EBattleRet verdict, bool even)
    {
        var battle = BattleDataHelper.InStance;
        (battle.blueHero, battle.redHero) = (Master(own), Master(enemy));
        // Steps the stage before the verdict is asked, so that a master's destruction has been
        // taken in.
        stage.Step();

        // An even loss says so, rather than that her castle had less life.
        Assert.Equal((verdict, even), (battle.TimeoutSucFailCheck(), battle.IsEvenAtTimeout));

        // A fallen master is a real role whose owner is destroyed, not a null, so the battle holds
        // a reference to something that no longer exists.
        static Role Master(int? hp)
        {
            var role = new SceneObject("Master").Add<Role>(master => master.CurHP = hp ?? 100);
            if (hp is null)
                role.Owner.Destroy();
            return role;
        }
    }
}
