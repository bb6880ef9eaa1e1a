namespace Cordon.Game;

/// <summary>The number of rounds in the magazine changed.</summary>
public sealed class GunSetFireEvent(int bulletNum) : GameEvent(EVENT_TAG)
{
    public const string EVENT_TAG = "GunSetFire";
    public readonly int bulletNum = bulletNum;
}

/// <summary>An enemy was killed by a hit on the given body part.</summary>
public sealed class EnemyBeShootPointEvent(EnemySite hurtType, SceneObject enemy) : GameEvent(EVENT_TAG)
{
    public const string EVENT_TAG = "EnemyBeShootPoint";
    public readonly EnemySite hurtType = hurtType;
    public readonly SceneObject enemy = enemy;
}

/// <summary>A character was hurt, so its health bar should show.</summary>
public sealed class CreatEnemyBloodEvent(RoleBase enemy, Vector3 headOffset) : GameEvent(EVENT_TAG)
{
    public const string EVENT_TAG = "CreatEnemyBlood";
    public readonly RoleBase enemy = enemy;
    public readonly Vector3 headOffset = headOffset;
}

/// <summary>A line should be spoken over the radio.</summary>
public sealed class ShowTalkPanelEvent(int id, string key) : GameEvent(EVENT_TAG)
{
    public const string EVENT_TAG = "ShowTalkPanel";
    public readonly int id = id;
    public readonly string key = key;
}

/// <summary>The kill count rose.</summary>
public sealed class SetKillEnemyNumEvent(int num, EnemyType enemyType) : GameEvent(EVENT_TAG)
{
    public const string EVENT_TAG = "SetKillEnemyNum";
    public readonly int num = num;
    public readonly EnemyType enemyType = enemyType;
}

/// <summary>A story step's camera shot fades the picture to black, or back.</summary>
public sealed class SetSenceBlaskEvent(bool isBlack, SceneObject tran) : GameEvent(EVENT_TAG)
{
    public const string EVENT_TAG = "SetSenceBlask";
    public readonly bool isBlack = isBlack;
    public readonly SceneObject tran = tran;
}

/// <summary>The player came within reach of a door or a box, or left it.</summary>
public sealed class ShowOpenDoorBtnEvent(bool isOpen, bool isclose, Plot? plot, BoxContral? box) : GameEvent(EVENT_TAG)
{
    public const string EVENT_TAG = "ShowOpenDoorBtn";
    public readonly bool isOpen = isOpen;
    public readonly bool isclose = isclose;
    public readonly Plot? plot = plot;
    public readonly BoxContral? box = box;
}

/// <summary>A story step starts a talk.</summary>
public sealed class TalkWithNPCEvent(Plot curPlot) : GameEvent(EVENT_TAG)
{
    public const string EVENT_TAG = "TalkWithNPC";
    public readonly Plot curPlot = curPlot;
}

/// <summary>The goal with this index became the current one.</summary>
public sealed class ShowCurTaskEvent(int id) : GameEvent(EVENT_TAG)
{
    public const string EVENT_TAG = "ShowCurTask";
    public readonly int id = id;
}

/// <summary>There is a new place to walk to.</summary>
public sealed class ShowRoadDiatanceEvent(SceneObject tran) : GameEvent(EVENT_TAG)
{
    public const string EVENT_TAG = "ShowRoadDiatance";
    public readonly SceneObject tran = tran;
}

/// <summary>Something happened that an achievement counts.</summary>
public sealed class StatisticsAvhieveNumEvent(Achievetype achieveTP) : GameEvent(EVENT_TAG)
{
    public const string EVENT_TAG = "StatisticsAvhieveNum";
    public readonly Achievetype achieveTP = achieveTP;
}

/// <summary>A goal of an award level may have advanced.</summary>
public sealed class JudgeAwardLevelGoalEvent(AwardLevelGoalType algt) : GameEvent(EVENT_TAG)
{
    public const string EVENT_TAG = "JudgeAwardLevelGoal";
    public readonly AwardLevelGoalType algt = algt;
}

/// <summary>An item count changed by the given signed amount.</summary>
public sealed class ItemDataChange(ItemIdEnum item, int count) : GameEvent(EVENT_TAG)
{
    public const string EVENT_TAG = "ItemDataChange";
    public readonly ItemIdEnum item = item;
    public readonly int count = count;
}

/// <summary>The grenade button is unlocked.</summary>
public sealed class ActiveGrenade() : GameEvent(EVENT_TAG)
{
    public const string EVENT_TAG = "ActiveGrenade";
}

/// <summary>An enemy lost a limb.</summary>
public sealed class HurtEnemySite(Vector3 pos) : GameEvent(EVENT_TAG)
{
    public const string EVENT_TAG = "HurtEnemySite";
    public readonly Vector3 pos = pos;
}

/// <summary>An enemy took damage; a head shot counts as dangerous.</summary>
public sealed class HurtEnemyNumEvent(Vector3 pos, int hurtnum, bool IsDanger) : GameEvent(EVENT_TAG)
{
    public const string EVENT_TAG = "HurtEnemyNumEvent";
    public readonly Vector3 pos = pos;
    public readonly int hurtnum = hurtnum;
    public readonly bool IsDanger = IsDanger;
}

/// <summary>The player walked into a weapon box.</summary>
public sealed class GetWeaponBox(int GunID) : GameEvent(EVENT_TAG)
{
    public const string EVENT_TAG = "GetWeaponBox";
    public readonly int GunID = GunID;
}

/// <summary>An enemy was shot in the head, or was not.</summary>
public sealed class EnemyBeHeadShootEvent(bool isHeadShoot) : GameEvent(EVENT_TAG)
{
    public const string EVENT_TAG = "EnemyBeHeadShoot";
    public readonly bool isHeadShoot = isHeadShoot;
}
