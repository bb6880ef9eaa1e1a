/*
 * Registers the guns that skills lend, as a row of numbers for each and, for the two throws, a
 * template too. Install passes each throw to AddThrow, whose local Fit builds the arms, the held
 * charge and a hidden node that spawns the thrown thing when the clip shows it. The charge's model
 * and the animator graph are lazy and shared by later builds of the same throw.
 */
using Cordon.Content.Effects;

namespace Cordon.Content.Guns;

/// <summary>The guns that the gun skills lend: two throws and two fast pistols, each with a row of its own.</summary>
static class SkillGunTemplates
{
    const float ThrowSeconds = 1.2f;
    /// <summary>
    /// A fraction of the throw, not seconds: the ice leaves the hand at 1.2 * 0.7 = 0.84 s.
    /// </summary>
    const float IceReleaseAt = 0.7f;
    /// <summary>
    /// The clip finds its nodes by these two names, so Fit must give its children the same ones.
    /// </summary>
    const string HeldName = "Charge";
    const string ReleaseName = "Release";

    static readonly GunSheet Lent =
        new() { level = 1, weight = 1, damageMinRadius = 0.5f, damageMaxRadius = 2, damageRadiusOffsetSpeed = 4 };

    static readonly Template BlackHoleBomb = new("BlackHole", root =>
    {
        root.Layer = GameLayers.Debris;
        root.Add(new SphereCollider { Radius = 0.25f });
        root.Add(new RigidBody { Drag = 0.8f, SpinDrag = 6 });
        root.Add(new BlackHole
        {
            attractRadius = 9,
            delayBoomTm = 1.3f,
            throwForce = 13,
            boomEffectObj = Fx.BlackHoleBlast,
            fireBall = root.AddChild(Fx.BlackHole.Build()),
        });
    });

    public static void Install()
    {
        AddThrow(SkillGuns.Ice, ThrowBoomBullet.IceClip, IceReleaseAt, 0x8ad8ff, Fx.FrostBlast, ahead: 5);
        AddThrow(SkillGuns.Bomb, ThrowBoomBullet.BombClip, ThrowBoomBullet.BombReleaseAt, 0xb07af0, BlackHoleBomb, ahead: 0.8f);
        foreach (var pistol in GunCatalogue.SkillPistols)
        {
            // Damage grows with the interval, so a slower pistol hits harder and both deal the
            // same over time, but for the fraction that the cast drops: an interval of 0.075 gives
            // 67, not 67.5.
            AddRow(Lent with
            {
                id = pistol.Id,
                damage = (int)(900 * pistol.Interval),
                bulletMaxNum = 60,
                shrapnelNum = 1,
                shootDistance = 45,
                headDamage = 2,
                throughNum = 1,
                checkAttackRadius = 0.12f,
                bulletForce = 5,
            });
        }
    }

    static void AddRow(GunSheet row) => Assets.Add(SkillGuns.RowPath(row.id), () => row);

    static void AddThrow(int gunId, string clipName, float releaseAt, uint glow, Template thrown, float ahead)
    {
        var model = Workpiece.Shaped(piece =>
        {
            piece.In(Coating.Lit(glow)).Cylinder(new(0, -3, 0), new(0, 3, 0), 2.5f);
            // The bands are 1.2 high: two cap the core's ends, from -4.2 to -3 and from 3 to 4.2,
            // and one girds its middle.
            foreach (var y in (ReadOnlySpan<float>)[-4.2f, -0.6f, 3])
                piece.In(Coating.Stainless).Cylinder(new(0, y, 0), new(0, y + 1.2f, 0), 2.8f, 16, 0.3f);
        });
        var graph = new Lazy<AnimatorGraph>(() =>
        {
            var motion = HandMotions.Throw(clipName, ThrowSeconds, releaseAt);
            // Hides the release node at the start as well as showing it at the release, so that a
            // replayed clip shows it afresh and spawns again.
            var clip = FistTemplate.Carrying(motion, HeldName, releaseAt).Show(ReleaseName, (0, false), (ThrowSeconds * releaseAt, true));
            return new(0, motion.StateOf(motion.MoveArms(clip)));
        });

        // Its row has no rounds, so it can neither fire nor reload while the throw plays.
        AddRow(Lent with { id = gunId, gunType = (int)GameGunType.手雷, shootDistance = 1000 });
        // The gun's usual motions stay out of sight, as do the player's arms for these ids in
        // PlayerTemplates, because the throw brings its own arms.
        GunTemplates.Add(gunId, Fit, _ => { }, new(() => GunStates.Graph(HandMotions.OutOfSight(), motion => motion.NewClip())));

        void Fit(GunProperty gun)
        {
            gun.curGuntype = GameGunType.手雷;
            var hands = gun.Owner.AddChild("Throw");
            hands.Add<HeroArms>().Dress(ArmModel.Of(0));
            // Starts hidden, or the thing would spawn as soon as the gun is built and not at the
            // release.
            hands.AddChild(ReleaseName, new Vector3(0, 0, ahead)).Add(new SpawnsWhenShown(thrown)).Owner.SetActive(false);
            hands.Add(new Animator { Graph = graph.Value });
            hands.Add(new ThrowBoomBullet
            {
                isIceCreat = gunId == SkillGuns.Ice,
                boomBulletTf = model.Value.ShowOn(hands.AddChild(HeldName)),
            });
        }
    }
}
