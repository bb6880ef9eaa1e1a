namespace Cordon.Game;

/// <summary>Marks a place of the tutorial. It has no effect.</summary>
public sealed class TeachCollider : Component;

/// <summary>Marks a place on a scripted camera's way. It has no effect.</summary>
public sealed class CameraTrigger : Component
{
    public CameraController? CameraContrl;
}

/// <summary>Marks an animated path. It has no effect.</summary>
public sealed class AnimationPath : Component;
