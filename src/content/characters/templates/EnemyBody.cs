using Cordon.Content.Effects;
using Cordon.Content.Kit;

namespace Cordon.Content.Characters;

/// <summary>Fits a character out with what every enemy has: an animator, a way of walking, hit zones, crossings and remains.</summary>
static class EnemyBody
{
    const float WalkerRadius = 0.33f;

    // A crossing carries the body over its obstacle between these moments of its clip.
    const float CrossingMetres = 2, TakeOff = 0.15f, Landing = 0.85f;

    /// <param name="skill">The behaviour of the kind's skill clips, if it has any.</param>
    public static Rig Build(SceneObject root, Character character, Enemy enemy, Func<StateBehaviour>? skill = null)
    {
        var rig = character.Build(root);
        root.Add(enemy);
        enemy.curRoleType = RoleType.僵尸;
        enemy.animator = root.Add(new Animator { Graph = EnemyGraph.Of(character, skill), PosesLessWhenFar = true });
        enemy.headPoint = rig[Bones.Head];
        enemy.DeadEffectCreatPoint = rig[Bones.Chest];
        enemy.iceBodyCreat = AddShell(rig, "Ice", Rig.Ice);
        enemy.dropGoldObj = Coins.Emitter;
        enemy.rollSkills = [.. AnimatorNames.Roll.TakeWhile(character.Clips.Has).Select(clip => AddCrossing(rig, clip))];
        enemy.enemyBodyParts = [.. character.Shapes.GroupBy(shape => ZoneOf(shape, enemy)).Select(shapes => AddPart(rig, shapes))];
        enemy.AllBodyColliders = [.. enemy.enemyBodyParts.SelectMany(part => part.partCollider), .. rig.Armour.Select(AddArmour)];
        root.Add(new BoneInfo { bones = Remains.BonesOf(rig), armors = Remains.LooseThingsOf(rig) });
        enemy.hpOffset = HealthBarHeight(character);

        // While a talk stops the game, walkers go on to where the player was last seen; this holds them at arm's length.
        AddWalker(rig).StoppingDistance = character.Skeleton.Physique.Scale;
        root.SetLayerOfTree(GameLayers.Enemy);
        return rig;
    }

    /// <summary>From the neck, which is the head point, to just above a hat.</summary>
    public static float HealthBarHeight(Character character) => 2 * (character.Height - character.Skeleton[Bones.Head].Y);

    /// <summary>A hidden second skin.</summary>
    public static SceneObject AddShell(Rig rig, string name, Material material) =>
        rig.AddShell(rig.Root, name, material).Owner.Add<BoneInfo.KeptApart>().Owner;

    /// <summary>Lets a character walk round others, be walked round while it stands, and be found by shots.</summary>
    public static PathAgent AddWalker(Rig rig)
    {
        var (physique, height) = (rig.Character.Skeleton.Physique, rig.Character.Height);
        var radius = WalkerRadius * physique.Scale * (1 + 0.35f * physique.Belly);
        rig.Root.Add(new ColliderGroup { Centre = Vector3.UnitY * height / 2, Radius = height * 1.2f });
        rig.Root.Add(new PathObstacle { Radius = radius });
        return rig.Root.Add(new PathAgent { Radius = radius, Enabled = false });
    }

    public static Collider AddHitZone(Rig rig, BodyShape shape, string tag = "")
    {
        var zone = rig[shape.Bone].AddChild($"{Bones.Names[shape.Bone]}Zone");
        zone.Tag = tag;
        return zone.Add(Remains.CapsuleOf(shape));
    }

    // Only the ordinary zombie has hit points in its limbs; on any other kind a tagged limb would come off at the first hit.
    static BodyPart ZoneOf(BodyShape shape, Enemy enemy) =>
        enemy is NormalEnemy || shape.Part is BodyPart.Head or BodyPart.SecondHead ? shape.Part : BodyPart.Trunk;

    static Enemy.BodyPart AddPart(Rig rig, IGrouping<BodyPart, BodyShape> shapes)
    {
        var (site, tag) = SiteOf(shapes.Key);
        return new()
        {
            part = site,
            partTf = shapes.Key == BodyPart.Trunk ? null : rig.Parts[shapes.Key].Owner,
            partCollider = [.. shapes.Select(shape => AddHitZone(rig, shape, tag))],
            partAccessories = [.. rig.PropsOn(shapes.Key)],
            gunTypeHurts = HurtReactions.For(site),
            bodyBrokenEffect = shapes.Key is BodyPart.Head or BodyPart.SecondHead ? Fx.HeadHit : Fx.BloodHit,
        };
    }

    static (EnemySite Site, string Tag) SiteOf(BodyPart part) => part switch
    {
        BodyPart.Head => (EnemySite.左脑, ConstData.HeadTag),
        BodyPart.SecondHead => (EnemySite.右脑, ConstData.RightHeadTag),
        BodyPart.LeftArm => (EnemySite.左手, ConstData.LeftArmTag),
        BodyPart.RightArm => (EnemySite.右手, ConstData.RightArmTag),
        BodyPart.LeftLeg => (EnemySite.左腿, ConstData.LeftLegTag),
        BodyPart.RightLeg => (EnemySite.右腿, ConstData.RightLegTag),
        _ => (EnemySite.身体, ""),
    };

    static Collider AddArmour(SceneObject piece)
    {
        var bounds = piece.Require<MeshRenderer>().Mesh!.Bounds;
        piece.Tag = ConstData.EnemyDefend;
        var isHelmet = piece.Parent!.Name == Bones.Names[Bones.Head];
        piece.Add(new EnemyDefendItem { enemyDefendItem = isHelmet ? SurfaceType.头盔 : SurfaceType.防弹衣 });
        return piece.Add(new BoxCollider { Centre = bounds.Centre, Size = bounds.Size });
    }

    static NormalSkill AddCrossing(Rig rig, string clip)
    {
        var crossing = rig.AddSkill(clip);
        var seconds = rig.Character.Clips[clip].Length * (Landing - TakeOff);
        crossing.During(TakeOff, Landing, "Carry").Add(new EnemyRollMove { moveSpeed = CrossingMetres / seconds });
        return crossing;
    }
}
