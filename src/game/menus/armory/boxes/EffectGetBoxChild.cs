/*
 * Flies one box icon. Init starts it at its parent's centre at zero scale, grows it, moves it to a
 * scatter point and waits a second; EndInBag then shrinks it into the bag and deactivates it,
 * which PanelEffectGetBox takes as its arrival.
 */
namespace Cordon.Game;

/// <summary>One box on its flight into the box bag.</summary>
public sealed class EffectGetBoxChild : Component
{
    const int SmallRun = 5;

    public ItemIdEnum ItemType;
    public Image BoxImg = null!;
    public Vector3 TargetPos;

    /// <param name="num">The size of the run: more boxes scatter wider.</param>
    public void Init(bool isfirst, int num)
    {
        BoxImg.Sprite = ImageManager.instance.ReturnImageSprite(ItemType).curSprite;
        (Owner.LocalPosition, Owner.LocalScale) = (Vector3.Zero, Vector3.Zero);
        var flight = Owner.Sequence().Next(Owner.ScaleTo(1, 0.3f)).Next(Owner.MoveLocalTo(ScatterPoint(isfirst, num), 0.2f)).Wait(1);
        EndInBag(flight, Owner, TargetPos);
    }

    internal static void EndInBag(TweenSequence flight, SceneObject icon, Vector3 bag) =>
        flight.Next(icon.MoveLocalTo(bag, 0.5f)).Alongside(icon.ScaleTo(0, 0.5f)).Then(() => icon.SetActive(false));

    protected override void OnDisable() => Owner.StopTweens();

    static Vector3 ScatterPoint(bool isFirst, int count)
    {
        if (isFirst && count > SmallRun)
            return Vector3.Zero;

        // Six boxes scatter up to 96 across and 54 up or down; five stay within 90 and 45.
        var (across, up) = (count > SmallRun ? 16 * count : 90, 9 * count);
        return new(Dice.Looks.Range(-across, across), Dice.Looks.Range(-up, up), 0);
    }
}
