/*
 * Makes the fists, which are registered as a gun, and the two things a hand carries, a bottle and
 * a grenade. Install hands Fit and AddArms to GunTemplates.Add, which runs the first for the
 * settings and the second for the body. The carried things share HeldThing, which plays one clip
 * that moves the model with the hand and hides it at a given share of the motion.
 */
using Cordon.Content.Effects;
using Cordon.Content.Sounds;

namespace Cordon.Content.Guns;

/// <summary>The bare fists and their bottle. As a gun, they bring their own arms.</summary>
static class FistTemplate
{
    static readonly Lazy<Workpiece> BottleModel = Workpiece.Shaped(piece =>
    {
        piece.In(Coating.Painted(0x5a3414) with { Gloss = 0.95f }).Lathe(
            [new(0, -7), new(2.7f, -7), new(3, -6.5f), new(3, 5), new(2.5f, 7), new(1.3f, 9), new(1.1f, 13), new(1.35f, 13.2f),
                new(1.35f, 14), new(0, 14)], 16);
        // The label's radius of 3.05 clears the glass at 3, and the red band at 3.08 clears the
        // label, so each layer shows over the last.
        piece.In(Coating.Polymer(0xe4d6b0)).Cylinder(new(0, -3.5f, 0), new(0, 4.2f, 0), 3.05f, 16);
        piece.In(Coating.Painted(0xb8362a)).Cylinder(new(0, 1.4f, 0), new(0, 3.2f, 0), 3.08f, 16)
            .Cylinder(new(0, 10.5f, 0), new(0, 12.4f, 0), 1.27f);
    });

    public static Template Bottle { get; } = HeldThing("Bottle", BottleModel, () => HandMotions.Drink, AnimatorArmAccumulation.EmptyAt);

    public static Template HeldGrenade { get; } =
        HeldThing("HeldGrenade", Ammunition.GrenadeModel, () => HandMotions.GrenadeThrow, WeaponItem.ReleaseAt);

    /// <summary>
    /// Idle is the only boxing motion whose clip loops; the others play through once.
    /// </summary>
    public static void Install() => GunTemplates.Add(GunCatalogue.Fist, Fit, AddArms, new(() =>
        GunStates.Graph(HandMotions.Boxing(), motion =>
            motion.MoveArms(motion.Name == GunClips.Idle ? motion.NewClip().Looping() : motion.NewClip()))));

    /// <summary>The clip of something that the hand carries until a share of a motion.</summary>
    public static ClipBuilder Carrying(Motion motion, string target, float until) =>
        motion.MoveHeld(motion.NewClip(), target).Show(target, (0, true), (motion.Seconds * until, false));

    static void Fit(GunProperty gun)
    {
        (gun.curGuntype, gun.fireInterValTm, gun.recoil) = (GameGunType.拳头, HandMotions.PunchSeconds, false);
        (gun.fistHitAudioClips, gun.drinkWineAudioClip, gun.drinkWineAfterAudioClip) = (Sfx.Swings, Sfx.Drink, Sfx.PowerUp);
        (gun.pullGunAudioClip, gun.AccumulationEffect) = (null, new SceneObject?[2]);
        // The strike appears at the motion's moment of impact, not when the punch begins.
        gun.AddStep("Strike", HandMotions.ImpactAt).Add(new FistSkill { landingSounds = Sfx.Punches });
    }

    static void AddArms(SceneObject body)
    {
        // The arms must be dressed before the loop, which looks for the hands beneath the body and
        // takes for granted that they are found.
        body.Add<HeroArms>().Dress(ArmModel.Of(0));
        foreach (var (index, side) in Enum.GetValues<Side>().Index())
        {
            // The name ends in the side's index, 0 for the first, so each hand's charge effect can
            // be told apart.
            var knuckles = body.FindBelow(HandRig.NameOf(side, HandRig.Hand))!.AddChild(GunProperty.ChargeEffectName + index,
                new Vector3(0, 0, 0.09f));
            knuckles.AddChild(Fx.Charge.Build());
        }
    }

    static Template HeldThing(string name, Lazy<Workpiece> model, Func<Motion> motion, float until)
    {
        // Made when the first object is built and then shared, so the motion is not worked out
        // while the static members are being set.
        var clip = new Lazy<Clip>(() => Carrying(motion(), "Model", until).Build());
        return new(name, root =>
        {
            model.Value.ShowOn(root.AddChild("Model"));
            // Puts the model where the clip starts, so it is in the hand even before the player
            // has run.
            clip.Value.Pose(root, 0);
            root.Add(new ClipPlayer { Clips = [clip.Value], PlaysWhenShown = true });
            root.SetLayerOfTree(GameLayers.Weapon);
        });
    }
}
