namespace Cordon.Game;

/// <summary>A finger's place and words. Nothing uses it at present.</summary>
public sealed class Guidefiger
{
    public SceneObject? figerParentTf;
    public SceneObject? figerTopTf;
    public Vector3 FigerPos;
    public SceneObject? figerLastPa;
    public string talk = "";
}

/// <summary>The state of one task in a list. Nothing uses it at present.</summary>
public sealed class TaskMess
{
    public int index;
    public SceneObject? taskObj;
    public bool isGetAward;
    public bool isFinishi;
    public bool isBeChoice;
}
