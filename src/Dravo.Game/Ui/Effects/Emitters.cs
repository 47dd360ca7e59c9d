namespace Dravo.Game.Ui;

/// <summary>Creates a short-lived copy of an effect at fixed intervals.</summary>
public abstract class Emitter : Component
{
    public const float CopyLifetime = 3;

    protected const float LongAgo = -3600;

    public Template Effect { get; set; } = null!;
    public float m_ftInterval { get; set; } = 0.2f;

    protected float m_ftLastTime { get; set; }

    protected virtual void Emit() => Effect.Create(Owner).Destroy(CopyLifetime);

    /// <summary>A copy that ends by itself, somewhere across the screen at a height in world units.</summary>
    protected SceneObject EmitAcross(float y) =>
        Effect.CreateAt(Owner, new Vector3(App.Random.Range(-0.75f, 0.75f), y, 0));

    protected override void OnFrame()
    {
        if (Now <= m_ftLastTime + m_ftInterval)
            return;
        m_ftLastTime = Now;
        Emit();
    }
}

/// <summary>A fountain of spinning items. They have no parent, so their templates are drawn in world units.</summary>
public sealed class ItemEmitter : Emitter
{
    private const float ItemLifetime = 1.5f;

    public ItemEmitter() => m_ftLastTime = LongAgo;

    public List<Template> m_ItemList { get; } = [];

    protected override void Emit()
    {
        if (m_ItemList.Count == 0)
            return;
        var item = App.Random.Pick(m_ItemList).CreateAt(null, Owner.Position);
        item.Find<selfRotate>()?.m_vRate = Vector3.UnitZ * App.Random.Range(100f, 500f);
        item.Destroy(ItemLifetime);
    }
}

/// <summary>A stream of stars that pauses while its window pops up.</summary>
public sealed class CreateStar : Emitter
{
    private const float Pause = 0.3f;

    [Message]
    public void ScaleStart() => m_ftLastTime = Now + Pause;
}

public sealed class StarLightEmitter : Emitter
{
    public StarLightEmitter() => m_ftInterval = 2;
}

/// <summary>Bubbles of many sizes, from below the screen.</summary>
public sealed class UI_Bladder_Emitter : Emitter
{
    protected override void Emit() => EmitAcross(-1.2f).LocalScale = new Vector3(App.Random.Range(0.1f, 0.5f));
}

public sealed class UI_Leaf_Emitter : Emitter
{
    public UI_Leaf_Emitter() => m_ftInterval = 2;

    protected override void Emit() => EmitAcross(0.1f);
}

/// <summary>Creates all its copies at once, when it starts.</summary>
public sealed class StarEmitter : Component
{
    public Template Effect { get; set; } = null!;
    public int m_nNum { get; set; } = 50;

    protected override void OnStart()
    {
        for (var i = 0; i < m_nNum; i++)
            Effect.Create(Owner).Destroy(Emitter.CopyLifetime);
    }
}
