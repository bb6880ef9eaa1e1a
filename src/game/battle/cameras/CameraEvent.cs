namespace Cordon.Game;

/// <summary>What a camera spring does to the scripted camera.</summary>
public enum CameraEventType
{
    /// <summary>End.</summary>
    结束,
    /// <summary>Start.</summary>
    开始,
    /// <summary>Move.</summary>
    移动,
    /// <summary>Rotate.</summary>
    旋转,
    /// <summary>Pause.</summary>
    暂停,
}

/// <summary>A camera spring's first step, and the one that may follow it.</summary>
public sealed class CameraEvent
{
    public CameraEventType curType;
    public SetMove curMove = new();
    public SetRote curRote = new();
    public bool isNext;
    public NextCameraEvent nextEvent = new();
}

/// <summary>A camera spring's second step.</summary>
public sealed class NextCameraEvent
{
    public CameraEventType nextType;
    public SetMove nextMove = new();
    public SetRote nextRote = new();
}

/// <summary>A move of the scripted camera.</summary>
public sealed class SetMove
{
    public SceneObject? movePos;
    public float moveTime;
    public Ease moveEase;
    public bool isDalay;
    public float dalayTime;
}

/// <summary>A turn of the scripted camera.</summary>
public sealed class SetRote
{
    public Vector3 roteAngle;
    public float roteTime;
    public Ease roteEase;
    public bool isDalay;
    public float dalayTime;
}
