namespace Dravo.Game.Battle;

/// <summary>A template worked out for one level.</summary>
public sealed class Hero
{
    public const int TopLevel = 9;

    /// <summary>The instance id; 0 for a hero that the player does not own.</summary>
    public int iid { get; set; }
    public int tid { get; set; }
    public string name { get; set; } = "";
    public int type { get; set; }
    public int qual { get; set; }
    public string icon { get; set; } = "";
    public string _img { get; set; } = "";
    public int _lv { get; set; }
    public double _hp { get; set; }
    public double _atk { get; set; }
    public double _def { get; set; }

    /// <summary>Attack range.</summary>
    public double _adis { get; set; }

    /// <summary>Seconds between two attacks.</summary>
    public double _aspd { get; set; }

    /// <summary>Move speed.</summary>
    public double _mov { get; set; }

    /// <summary>Dodge rate. Like all rates it is a fraction.</summary>
    public double _mis { get; set; }

    /// <summary>Critical rate.</summary>
    public double _crl { get; set; }

    public double _crlparam { get; set; }
    public double _hit { get; set; }

    /// <summary>Resistance to critical hits.</summary>
    public double _drl { get; set; }

    /// <summary>View range.</summary>
    public double _vdis { get; set; }

    /// <summary>Energy that a summon costs.</summary>
    public double _pow { get; set; }

    /// <summary>Seconds between two summons.</summary>
    public double _frz { get; set; }

    public int ele { get; set; }
    public int ai { get; set; }
    public string skills { get; set; } = "";

    /// <summary>Dust that the next level costs.</summary>
    public int _upgradecost { get; set; }

    public string des { get; set; } = "";
    public string nickname { get; set; } = "";
    public string hurteffect { get; set; } = "";
    public double atkdelaytime { get; set; }
    public string etc { get; set; } = "";

    public HeroMo? tle => HeroHelper.InStance.GetHeroTle(tid);
    public EleMo? eleTle => EleHelper.InStance.GetEleTle(ele);

    /// <param name="weaken">Multiplies hit points, attack and defence.</param>
    public static Hero InitFromMo(HeroMo ctx, int lv, double weaken = 1)
    {
        var hero = new Hero { _lv = lv };
        hero.Become(ctx, weaken);
        return hero;
    }

    public void UpdateAllProperty(double weaken = 1)
    {
        if (tle is not { } ctx)
            return;
        (_hp, _atk, _def) = (Value(ctx.hp) * weaken, Value(ctx.atk) * weaken, Value(ctx.def) * weaken);
        (_adis, _aspd, _mov, _vdis) = (Value(ctx.adis), Value(ctx.aspd), Value(ctx.mov), Value(ctx.vdis));
        (_hit, _mis, _pow, _frz) = (Value(ctx.hit), Value(ctx.mis), Value(ctx.pow), Value(ctx.frz));
        (_crl, _crlparam, _drl) = (Value(ctx.crl), Value(ctx.crlparam), Value(ctx.drl));
        (_img, atkdelaytime) = (ctx.ModelAt(_lv), ctx.HitDelayAt(_lv));
        if (ctx.upgradecost != "")
            _upgradecost = ctx.getUpgradeCost(_lv);

        double Value(string formula) => HeroCalcHelper.CalcPropertyVal(formula, _lv);
    }

    [Kept(KeptFor.Interface)]
    public void LevelUp() => UpdateLevel(_lv + 1);

    public void UpdateLevel(int lv)
    {
        _lv = lv;
        UpdateAllProperty();
    }

    /// <summary>Turns a unit into its like of another element. Its instance id and level stay.</summary>
    public void EleExchange(int element)
    {
        if (ele <= EleHelper.None)
            App.Log.Error("[EleExchange]::主角不能切换元素!!");
        else if (element == ele)
            App.Log.Error("[EleExchange]::元素相同不予切换!!");
        else if (HeroHelper.InStance.GetHeroTle(HeroMo.IdIn(element, tid)) is { } like)
            Become(like);
        else
            App.Log.Error("[EleExchange]::查找不到对应元素的模板数据!!");
    }

    /// <summary>An exact copy or, given a level, the same hero at that level and at full strength.</summary>
    public Hero clone(int lv = 0)
    {
        var copy = (Hero)MemberwiseClone();
        if (lv > 0 && tle is { } ctx)
        {
            copy._lv = lv;
            copy.Become(ctx);
        }
        return copy;
    }

    private void Become(HeroMo ctx, double weaken = 1)
    {
        (tid, name, type, qual, icon, ele, ai) = (ctx.id, ctx.name, ctx.type, ctx.qual, ctx.icon, ctx.ele, ctx.ai);
        (skills, des, nickname, hurteffect, etc) = (ctx.skills, ctx.des, ctx.nickname, ctx.hurteffect, ctx.etc);
        UpdateAllProperty(weaken);
    }
}
