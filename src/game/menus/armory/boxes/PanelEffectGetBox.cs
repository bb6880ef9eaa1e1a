/*
 * Plays the arrival of new boxes. The three counts must be set before ShowEffect, which spawns one
 * pooled icon per box and starts its flight. An icon deactivates itself on landing, and OnUpdate
 * closes the panel when none in the list is active. BoxShow flies an object of the caller's in a
 * similar way, but does not add it to that list.
 */
namespace Cordon.Game;

/// <summary>Lets newly gained boxes pop up and fly into the box bag, and closes when they have arrived.</summary>
public sealed class PanelEffectGetBox : MenuComponent
{
    const string IconPath = "Prefab/UI/EffextGetBoxChild";

    public SceneObject boxbagimgpos = null!;
    public int GreenBoxNum;
    public int RedBoxNum;
    public int GoldBoxNum;

    readonly List<EffectGetBoxChild> boxchild = [];
    bool iseffecting;

    public void ShowEffect()
    {
        iseffecting = true;
        boxchild.Clear();
        ItemIdEnum[] kinds =
        [
            .. Enumerable.Repeat(ItemIdEnum.绿宝箱, GreenBoxNum),
            .. Enumerable.Repeat(ItemIdEnum.红宝箱, RedBoxNum),
            .. Enumerable.Repeat(ItemIdEnum.金宝箱, GoldBoxNum),
        ];
        var pool = Manager.UIPool;
        foreach (var kind in kinds)
        {
            var icon =
                pool.SetSpawn(Assets.Require<Template>(IconPath), pool.Owner.Position, Quaternion.Identity).Require<EffectGetBoxChild>();
            (icon.ItemType, icon.TargetPos) = (kind, boxbagimgpos.LocalPosition);
            // Init reads ItemType and TargetPos, so both are set before it. With 2 green, 3 red
            // and 1 gold box the run is 6: the first icon stays at the centre and the others
            // scatter widely.
            icon.Init(boxchild.Count == 0, kinds.Length);
            boxchild.Add(icon);
        }
    }

    /// <summary>Flies any object to the bag, alone from where it is or after a small scatter.</summary>
    public void BoxShow(SceneObject icon, bool isonly)
    {
        var flight = icon.Sequence().Next(icon.ScaleTo(1, 0.3f));
        if (isonly)
            flight.Wait(0.5f);
        else
            flight.Next(icon.MoveLocalTo(new(Dice.Looks.Range(-100, 100), Dice.Looks.Range(-100, 100), 0), 0.2f)).Wait(1);
        EffectGetBoxChild.EndInBag(flight, icon, boxbagimgpos.LocalPosition);
    }

    protected override void OnEnable() => Owner.MoveToFront();

    protected override void OnUpdate()
    {
        // The flag keeps the panel open until ShowEffect has run. If all counts are zero, the list
        // is empty and the panel closes at the next update.
        if (!iseffecting || boxchild.Exists(icon => icon.Owner.IsActiveInScene))
            return;

        iseffecting = false;
        Panels.CloseUI(EnumUIType.PanelEffectGetBox);
    }
}
