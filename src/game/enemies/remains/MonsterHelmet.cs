namespace Cordon.Game;

/// <summary>A helmet that can be knocked off: it tumbles through the air and is gone where it lands.</summary>
public class MonsterHelmet : Component
{
    private const int Scatter = 2;
    private const float SecondsPerTurn = 0.1f;

    public float MoveDistanceY;
    public float MoveTm;
    public float moveHighTmPercent;
    public Vector3 tarPos;

    /// <summary>Throws the helmet to somewhere near <paramref name="pos"/>.</summary>
    public void SetInit(Vector3 pos)
    {
        Owner.SetParent(null);
        tarPos = pos + new Vector3(Dice.Looks.Range(-Scatter, Scatter), 0, Dice.Looks.Range(-Scatter, Scatter));
        Lob.To(Owner, tarPos, MoveDistanceY, MoveTm, moveHighTmPercent).Then(() => Owner.SetActive(false));
        Owner.SpinLocalBy(new Vector3(0, 360, 0), SecondsPerTurn).Linear().Forever();
    }

    protected override void OnDisable() => Owner.StopTweens();
}
