namespace Cordon.Game;

/// <summary>The pointer events that a button can handle.</summary>
public enum EnumTouchEventType
{
    OnClick,
    OnDown,
    OnUp,
    OnEnter,
    OnExit,
}
