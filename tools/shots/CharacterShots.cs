/*
 * Stages characters straight in the world, without starting a GameSession, and photographs them.
 * Place is the common way in: it poses a rig at a moment of a clip, sets it down and adds it to
 * the world. The methods then aim the camera; Filmstrips and Catches call Snap for their many
 * pictures, while the others only leave the scene ready. Figure, Face and Filmstrips scale their
 * layout by the character, so that small and large ones fill the frame alike.
 */
using Cordon.Content.Characters;
using Cordon.Content.Kit;

namespace Cordon.Tools;

/// <summary>Every character standing, in mid-attack and close up; each clip as a filmstrip; and the crowd from a distance.</summary>
sealed class CharacterShots : IShotList
{
    const int FramesInAStrip = 8;

    static readonly Atmosphere Evening = new() { SunHeading = -140, SunElevation = 32 };

    public IEnumerable<Shot> Shots =>
    [
        .. Cast.All.Select(character => new Shot($"characters/figure/{character.Name}", photographer => Figure(photographer, character))),
        .. Cast.All.Select(character => new Shot($"characters/face/{character.Name}", photographer => Face(photographer, character))),
        .. Cast.All.Select(character => new Shot($"clips/{character.Name}", photographer => Filmstrips(photographer, character))),
        new("characters/pictures", Pictures),
        new("characters/catch", Catches),
        new("characters/crowd", Crowd),
        new("characters/remains", Remains),
    ];

    /// <summary>
    /// Throws if no clip name starts with "Idle", so a new character needs one.
    /// </summary>
    static string IdleOf(Character character) => character.Clips.Names.First(name => name.StartsWith("Idle"));

    /// <summary>
    /// Yaw is in degrees; about 180 turns the figure towards a camera that looks along +Z, as the
    /// ones here do.
    /// </summary>
    static Rig Place(Character character, string clip, float progress, Vector3 position, float yaw)
    {
        var rig = character.Posed(clip, progress);
        rig.Root.SetPlacement(position, Rotations.Euler(0, yaw, 0));
        World.Add(rig.Root);
        return rig;
    }

    /// <summary>
    /// Changes the rig in place and hands the same one back, so that the call can be wrapped around
    /// Place. Crowd leaves the parts' Details as they are.
    /// </summary>
    static Rig InFullDetail(Rig rig)
    {
        foreach (var part in rig.Parts.Values)
            part.Details = [];
        return rig;
    }

    static void Figure(Photographer photographer, Character character)
    {
        // The lower bound keeps the camera back from small characters: at a height of 1.2 it
        // stands 1.6 * 2.3 = 3.68 away, not 2.76.
        var (clips, size) = (character.Clips, Math.Max(character.Height, 1.6f));
        // Prefers an attack clip that has strikes in it, and otherwise takes the first of the
        // three named clips that the character has. With none of these, First throws.
        var action = clips.Names.FirstOrDefault(name => clips.StrikesOf(name).Count > 0 && name.StartsWith("Attack")) ??
            ((string[])["Explosion", "Shoot", "Drink"]).First(clips.Has);
        photographer.Stage(Evening);
        InFullDetail(Place(character, IdleOf(character), 0, new(-size * 0.62f, 0, 0), 172));
        InFullDetail(Place(character, action, 0.5f, default, 140));
        InFullDetail(Place(character, IdleOf(character), 0, new(size * 0.68f, 0, 0), 35));
        photographer.LookFrom(new(0, size * 0.7f, -size * 2.3f), new(0, size * 0.52f, 0), 29);
    }

    static void Face(Photographer photographer, Character character)
    {
        var scale = character.Skeleton.Physique.Scale * character.Skeleton.Physique.Head;
        Screen.Resize(480, 540);
        photographer.Stage(Evening);
        // The aim point is given in the head bone's own space, so it follows the idle pose. At a
        // scale of 1.5 it is offset 0.18 upwards, and the camera stands 1.5 away.
        var head = Place(character, IdleOf(character), 0, default, 165)[Bones.Head].PointToWorld(new Vector3(0, 0.12f, 0.04f) * scale);
        photographer.LookFrom(head - Vector3.UnitZ * scale, head, 26);
    }

    static void Filmstrips(Photographer photographer, Character character)
    {
        var size = Math.Max(character.Height, 1.8f);
        Screen.Resize(1600, 300);
        photographer.Stage(Evening);
        // Made orthographic below, so that the outer figures are seen from the same angle as the
        // middle ones. At 1600 by 300 the view reaches 0.72 * 16 / 3 = 3.84 sizes to either side,
        // and the outermost rigs stand at 3.5 * 0.92 = 3.22.
        var camera = photographer.LookFrom(new(0, size * 1.4f, -size * 6), new(0, size * 0.62f, 0));
        (camera.IsOrthographic, camera.HalfHeight) = (true, size * 0.72f);
        // The rigs are built once and posed anew for each clip. 3.5 is the middle of the indices 0
        // to 7, so it goes with FramesInAStrip.
        var rigs = Enumerable.Range(0, FramesInAStrip)
            .Select(frame => InFullDetail(Place(character, IdleOf(character), 0, new((frame - 3.5f) * size * 0.92f, 0, 0), 115))).ToList();
        foreach (var name in character.Clips.Names)
        {
            var clip = character.Clips[name];
            // A looping clip is sampled from 0 to 7/8, since its end is its start again; any other
            // from 1/8 to 1, so that the strip includes the last pose.
            foreach (var (frame, rig) in rigs.Index())
                clip.Pose(rig.Root, (frame + (clip.Loops ? 0 : 1f)) / FramesInAStrip);
            photographer.Wait(0);
            photographer.Snap(name);
        }
    }

    /// <summary>What the claw boss's prey sees.</summary>
    static void Catches(Photographer photographer)
    {
        Screen.Resize(640, 360);
        photographer.Stage(Evening);
        var boss = Place(Cast.Of(EnemyType.最终爪子怪), "Idle0", 0, default, 180);
        var view = boss.Props[Cast.CatchView];
        foreach (var clip in (string[])["Skill0Success", "Skill1Success"])
        {
            foreach (var progress in (float[])[0.12f, 0.22f, 0.3f, 0.36f, 0.42f, 0.53f, 0.66f, 0.74f])
            {
                // The pose comes before the view is read, because the prop moves with the boss.
                boss.Character.Clips[clip].Pose(boss.Root, progress);
                // LookFrom serves only to set up the camera with its angle of 68; the prop's
                // placement then replaces the one given here.
                photographer.LookFrom(default, Vector3.UnitZ, 68).Owner.SetPlacement(view.Position, view.Rotation);
                photographer.Wait(0);
                photographer.Snap($"{clip}-{progress * 100:00}");
            }
        }
    }

    static void Crowd(Photographer photographer)
    {
        photographer.Stage(Evening);
        foreach (var (i, enemy) in Cast.Enemies.Index())
        {
            // Enemies recede by 0.75 each, and the sideways offset grows with the distance, within
            // 0.8 of it: enemy 1 stands 2.95 away and (0.382 - 0.5) * 2.95 * 1.6 = -0.56 to the
            // side.
            var distance = 2.2f + i * 0.75f;
            var walk = enemy.Clips.Has($"Walk{i % 5}") && enemy.LimbsComeOff ? $"Walk{i % 5}" : "Walk0";
            Place(enemy, walk, i * 0.37f, new((i * 0.382f % 1 - 0.5f) * distance * 1.6f, 0, distance), 180);
        }
        photographer.LookFrom(new(0, 1.65f, 0), new(0, 1.3f, 6));
    }

    static void Pictures(Photographer photographer)
    {
        const int columns = 10;
        // Take relies on the enum's first values being those that the cast has enemies for.
        Sprite[] sprites =
        [
            .. Enum.GetValues<EnemyType>().Take(Cast.Enemies.Count).Select(Portraits.Of),
            Portraits.OfHero(0), Portraits.OfHero(1), .. Enum.GetValues<NpcType>().Select(Portraits.Of),
        ];
        photographer.LookFrom(default, Vector3.UnitZ).Backdrop = Backdrop.Color;
        var canvas = SceneObject.Create("Canvas").Add<Canvas>().Owner;
        foreach (var (i, sprite) in sprites.Index())
        {
            // Ten to a row and centred: sprite 12 goes to (2 - 4.5) * 95 = -237.5 across and,
            // being in the second row, to height 0.
            var picture = canvas.AddChild(sprite.Name, new Vector3((i % columns - 4.5f) * 95, (1 - i / columns) * 150, 0));
            UiRect.Of(picture).Size = sprite.Size * 94 / sprite.Size.X;
            picture.Add(new Image { Sprite = sprite });
        }
    }

    static void Remains(Photographer photographer)
    {
        photographer.Stage(Evening);
        var maimed = Place(Cast.Enemies[0], "Idle0", 0, new(-1.2f, 0, 0), 160);
        foreach (var part in (BodyPart[])[BodyPart.Head, BodyPart.RightArm, BodyPart.LeftLeg])
            maimed.Parts[part].Enabled = false;
        var frozen = Place(Cast.Enemies[2], "Walk0", 0, default, 180);
        frozen.AddShell(frozen.Root, "Ice", Rig.Ice).Owner.SetActive(true);
        foreach (var (i, mesh) in ((Mesh[])[Cast.Enemies[0].Piece(BodyPart.RightArm), PigHead.Mesh.Value,
            Cast.Enemies[^1].Piece(BodyPart.SecondHead)]).Index())
            SceneObject.Create("Piece").AddMesh(mesh).Owner.SetPlacement(new(1.2f, 0.3f + i * 0.65f, 0), Rotations.Euler(0, 200, 0));
        photographer.LookFrom(new(0, 1.5f, -3), new(0, 1, 0), 42);
    }
}
