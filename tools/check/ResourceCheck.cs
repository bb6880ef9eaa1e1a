/*
 * Checks that what the code looks up by name or number is there. Run first loads each path that
 * Paths builds from enums, name lists and tables, and reports only the missing ones if there are
 * any. Otherwise it goes on to sprites, the states of each enemy's animator, the order of the gun
 * catalogue and the states of each gun on its body and on the player's arms. Unless, from
 * TableCheck, turns a failed condition into a finding.
 */
using Cordon.Content.Guns;
using static Cordon.Tools.TableCheck;

namespace Cordon.Tools;

/// <summary>Looks up every resource, sprite and animator state that the code asks for by name.</summary>
static class ResourceCheck
{
    /// <summary>
    /// The states asked of each NormalEnemy: the first five attacks, four rolls and eight hurts, 17
    /// names in all.
    /// </summary>
    static readonly string[] CommonStates = [.. AnimatorNames.Attack[..5], .. AnimatorNames.Roll[..4], .. AnimatorNames.Hurt[..8]];

    static ResourceConfigScript Names => ResourceConfigScript.Instance();

    static ImageManager Images => ImageManager.instance;

    public static IEnumerable<string> Run()
    {
        // The later checks open these templates by Require or Prototype and would throw on a
        // missing one, so they run only when this list is empty.
        var missing = Paths().Where(path => Assets.Load<Template>(path) is null).Select(path => $"the resource {path} is missing").ToList();
        // The last value of EnemyType is left out here, as the first one of EnumUIType is in
        // Paths; neither is looked up.
        return missing.Count > 0
            ? missing
            : [.. Sprites(), .. Enum.GetValues<EnemyType>()[..^1].SelectMany(EnemyStates), .. GunRows(), .. GunStates()];
    }

    /// <summary>Lookups take a gun's design by its place in the catalogue, so each row must stand at its own id.</summary>
    static IEnumerable<string> GunRows() => GunCatalogue.FirearmIds.Select((id, place) => (id, place)).Where(row => row.id != row.place)
        .Select(row => $"the gun catalogue has gun {row.id} in place {row.place}");

    /// <summary>
    /// Gun bodies are listed by position, since a gun's id is its index in GunObjects. The names in
    /// PrefabName stand one to a line.
    /// </summary>
    static IEnumerable<string> Paths() =>
    [
        .. Enum.GetValues<EnumUIType>()[1..].Select(panel => $"NewUI/{panel}"),
        .. Names.enemyObjects.Select(name => "Prefab/Enemy/" + name),
        .. Names.npcObjects.Select(name => "Prefab/NPC/" + name),
        .. Names.playerObject.Select(name => "Prefab/" + name),
        .. Names.GunObjects.Select(name => "GUNS/" + name),
        .. Names.GunObjects.Select((_, id) => BodyPath(id)),
        .. Assets.Require<string>("PrefabName").Split('\n').Select(line => "Prefab/" + line),
        .. ConfigData.Instance().levelConfigData.Values.Select(row => "Scenes/" + row.levelName),
    ];

    /// <summary>
    /// Paths and GunStates both use this, so the body that is opened later is the one whose
    /// presence was checked. A bundled gun has one more folder between the body folder and its
    /// name.
    /// </summary>
    static string BodyPath(int gunId)
    {
        var subFolder = ResourceConfigScript.IsInBundle(gunId) ? ResourceConfigScript.BundleSources : "";
        return $"{ResourceConfigScript.GunBodyFolder}{subFolder}{Names.GunObjects[gunId]}_GunBody";
    }

    /// <summary>
    /// Pictures are found in different ways: items through the image manager, guns by index, card
    /// sets by number and goals by the enum member's name. ElementAtOrDefault gives null past the
    /// end, so an icon list shorter than the guns is reported and does not throw.
    /// </summary>
    static IEnumerable<string> Sprites() =>
    [
        .. Enum.GetValues<ItemIdEnum>().Where(item => item is not (ItemIdEnum.Vip or ItemIdEnum.圣诞帽))
            .SelectMany(item => Unless(Images.ReturnImageSprite(item).curSprite is not null, $"the item {item} has no sprite")),
        .. Names.GunObjects.SelectMany(
            (name, id) => Unless(Images.gunIconList.ElementAtOrDefault(id) is not null, $"the gun {name} has no pictures")),
        .. ConfigData.Instance().enemyCardConfigdata.Keys
            .SelectMany(set => Unless(Images.enemyCardList.Exists(card => (int)card.imgType == set), $"card set {set} has no picture")),
        .. Enum.GetNames<AwardLevelGoalType>().Except(Images.AwardGoalList.Select(icon => icon.Name))
            .Select(goal => $"the goal {goal} has no icon"),
    ];

    static IEnumerable<string> EnemyStates(EnemyType kind)
    {
        var enemy = Names.GetEnemyObj(kind).Prototype.Require<Enemy>();
        // The first arm that fits decides, so a class derived from an earlier one takes that arm's
        // states. An enemy that fits none is held to the last list.
        string[] own = enemy switch
        {
            NormalEnemy => CommonStates,
            Exploder => [AnimatorNames.Explosion],
            ClownEnemy => ["Attack0", "Attack1", "Roll1"],
            NunEnemy => ["Attack0", "Roll1"],
            HatchetEnemy => ["Attack0", "Attack1", "Hurt0", "Hurt1", "Skill0"],
            UltimateBoss => ["Attack0", "Attack1", "Hurt0", .. AnimatorNames.Skill[..2], .. AnimatorNames.SkillSuccess[..2],
                .. AnimatorNames.SkillFailed[..2]],
            _ => ["Attack0", "Skill0", "Skill0Middle", "Skill0End", "DropHead", "DropHeadIdle", "GetLeftHead", "GetRightHead"],
        };
        // Roll0 is asked of each enemy, Hurt5 only of those that are not a Boss. A state that is
        // also in the enemy's own list may be reported twice, and ContentCheck.Run drops the
        // repeat.
        return Missing(enemy, enemy.Animator.Graph, [.. own, "Roll0", .. enemy is Boss ? [] : (string[])["Hurt5"]]);
    }

    static IEnumerable<string> GunStates()
    {
        string[] clips = [GunClips.Idle, GunClips.Shoot, GunClips.Draw, GunClips.Holster, GunClips.Reload, GunClips.Chamber];
        // One arms animator, that of player 0, is checked for all guns, with state names that
        // ForArms makes from the clip and the gun's id.
        var arms = Names.GetPlayerObj(0).Prototype.GetBelow<PlayerGun>(includeHidden: true)!.armAnimator;
        return Enumerable.Range(0, Names.GunObjects.Length).SelectMany(id =>
        {
            var gun = Names.GetGunObj(id).Prototype.Require<GunProperty>();
            // A body without an animator of its own is checked against the gun's bodyMotions.
            var body = Assets.Require<Template>(BodyPath(id)).Prototype.Get<Animator>()?.Graph ?? gun.bodyMotions!;
            // Fists are checked on the body alone, for idling, drinking and punches. Other guns
            // need the six clips on body and arms, the grenade throw on the arms, and a kind that
            // matches their table row.
            return gun.IsFist
                ? Missing(gun, body, [GunClips.Idle, GunClips.Drink, .. GunClips.Punches])
                : [
                    .. Missing(gun, body, clips),
                    .. Missing(arms, arms.Graph, [GunClips.ThrowGrenade, .. clips.Select(clip => GunClips.ForArms(clip, id))]),
                    .. Unless((int)gun.curGuntype == ConfigData.Instance().gunConfigData[id][1].gunType,
                        $"gun {id} is of another kind than its table row"),
                ];
        });
    }

    /// <summary>
    /// Gives one finding for each absent state, under the path of the component's owner.
    /// </summary>
    static IEnumerable<string> Missing(Component user, AnimatorGraph graph, IEnumerable<string> states) =>
        states.Where(state => !graph.Has(state)).Select(state => $"{user.Owner.Path} has no animator state {state}");
}
