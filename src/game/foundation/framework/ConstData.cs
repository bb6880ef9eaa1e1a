/*
 * Supplies the tags, paths, counts and layers that code elsewhere refers to by name. Layer numbers
 * are only forwarded from Layers and GameLayers, and each mask is derived from the forwarded
 * constant, so renumbering a layer there carries through to both.
 */
namespace Cordon.Game;

/// <summary>Layers, hit-zone tags, names and counts that several parts of the game agree on.</summary>
public static class ConstData
{
    /// <summary>
    /// Compare these tags whole: RightHead ends in Head, so a suffix or substring test for HeadTag
    /// would also accept RightHeadTag.
    /// </summary>
    public const string HeadTag = "Head";
    public const string RightHeadTag = "RightHead";
    public const string LeftArmTag = "LeftArm";
    public const string RightArmTag = "RightArm";
    public const string LeftLegTag = "LeftLeg";
    public const string RightLegTag = "RightLeg";

    /// <summary>The tag of an enemy's shield.</summary>
    public const string EnemyDefend = "EnemyDefend";
    public const string FlyBullet = "FlyBullet";

    public const string ENEMY_NAME = "E_";
    public const string SceneModelConfigPath = "SceneModel/";
    public const string AssetbundleConfigPath = "AssetbundleConfig.xml";

    /// <summary>Gun-clip offers on sale at a time.</summary>
    public const int OnlineGunClipNum = 2;

    /// <summary>How often a day an offer is picked for a gun that is nearly complete.</summary>
    public const int OnlineGCSpChoiceNum = 5;

    public const string RoleCofigDataPath = "ConfigData/HeroSheet";
    public const string EnemyCofigDataPath = "ConfigData/Monster_Data";
    public const string ItemCofigDataPath = "ConfigData/Item_Data";
    public const string GunCofigDataPath = "ConfigData/GunSheet";
    public const string StageProduceCofigDataPath = "ConfigData/StageProduce_Data";
    public const string GiftCofigDataPath = "ConfigData/Gift_Data";
    /// <summary>
    /// Unlike the paths above, this one starts with a slash. Plain concatenation suits a folder
    /// without a trailing slash, but Path.Combine would treat it as rooted and drop the folder.
    /// </summary>
    public const string PrefabPath = "/Resources/Prefab";

    public const int DefaultLayer = Layers.Default;
    public const int PlayerLayer = GameLayers.Player;
    public const int NpcLayer = GameLayers.NPC;
    public const int GroundLayer = Layers.Ground;
    public const int EnemyLayer = GameLayers.Enemy;
    public const int TriggerLayer = Layers.Trigger;
    public const int TalkLayer = GameLayers.Talk;

    /// <summary>
    /// The masks come from a method call, so they cannot be const like the layer numbers; they are
    /// set once, when the class is initialised.
    /// </summary>
    public static readonly LayerMask DefaultLayerMask = LayerMask.Of(DefaultLayer);
    public static readonly LayerMask PlayerLayerMask = LayerMask.Of(PlayerLayer);
    public static readonly LayerMask NpcLayerMask = LayerMask.Of(NpcLayer);
    public static readonly LayerMask GroundLayerMask = LayerMask.Of(GroundLayer);
    public static readonly LayerMask EnemyLayerMask = LayerMask.Of(EnemyLayer);
    public static readonly LayerMask TriggerLayerMask = LayerMask.Of(TriggerLayer);
    public static readonly LayerMask TalkLayerMask = LayerMask.Of(TalkLayer);
}
