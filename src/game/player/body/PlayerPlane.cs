namespace Cordon.Game;

/// <summary>Keeps its object at the player's place and heading.</summary>
public class PlayerPlane : Component
{
    protected override void OnUpdate() => Owner.SetPlacement(BattleState.Player.Owner.Position, BattleState.Player.Owner.Rotation);
}
