namespace Cordon.Game;

/// <summary>The door of a story step, and where the step takes it.</summary>
public sealed class DoorManager
{
    const float MoveTime = 0.5f;

    /// <summary>It moves by itself, without the HUD's button.</summary>
    public bool isDirectDoor;
    public SceneObject? doorTran;
    public OpenDoorType openType;
    /// <summary>Local Euler angles that a pushed door swings to.</summary>
    public Vector3 openAngle;
    /// <summary>Local position that a pulled or lifted door moves to.</summary>
    public Vector3 movePos;

    public void Move()
    {
        if (openType == OpenDoorType.推开式)
            doorTran!.TurnLocalTo(openAngle, MoveTime);
        else
            doorTran!.MoveLocalTo(movePos, MoveTime);
    }
}
