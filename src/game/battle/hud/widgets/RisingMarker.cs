namespace Cordon.Game;

/// <summary>A pooled mark that pops up at a point of the battle, rises, and switches itself off.</summary>
public abstract class RisingMarker : HudWidget
{
    /// <summary>The point of the battle, set by the caller.</summary>
    public Vector3 Enemy;
    public Vector3 enemypos;
    public Vector3 EnemyVet;
    /// <summary>How far it has risen, in pixels.</summary>
    public Vector3 Offset;
    public Vector3 InitOffset;
    /// <summary>How far it rises; only y counts.</summary>
    public Vector3 Curset;
    /// <summary>Seconds left of the rise.</summary>
    public float fadetime = 1.5f;
    public float Initfadetime;
    public Vector3 speed;
    /// <summary>The rise has started.</summary>
    public bool moveflag;

    protected virtual Vector3 Jitter => Vector3.Zero;

    /// <summary>Starts the mark over <see cref="Enemy"/>.</summary>
    public virtual void Init()
    {
        enemypos = Enemy;
        Owner.StopTweens();
        Owner.LocalScale = Vector3.One;
        Follow();
    }

    protected override void OnEnable() => (InitOffset, Initfadetime) = (Offset, fadetime);

    protected override void OnUpdate()
    {
        if (moveflag)
            Rise();
        Follow();
    }

    protected override void OnDisable()
    {
        Owner.StopTweens();
        (moveflag, Offset, fadetime) = (false, InitOffset, Initfadetime);
    }

    void Rise()
    {
        fadetime -= Clock.RealDelta;
        speed = Offset = new Vector3(0, Maths.Lerp(InitOffset.Y, Curset.Y, 1 - fadetime / Initfadetime), 0);
        if (fadetime <= 0)
            Owner.SetActive(false);
    }

    void Follow()
    {
        EnemyVet = ScreenPointOf(enemypos);
        PlaceAt(EnemyVet + Offset + Jitter);
    }
}
