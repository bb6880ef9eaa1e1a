namespace Cordon.Game;

/// <summary>What all the player's shots and strikes have in common.</summary>
static class ShotRules
{
    /// <summary>Rays go this far whatever the gun's range, which only the aim check heeds.</summary>
    public const float Reach = 1000;

    /// <summary>What stops a shot or sets a grenade off: not the player, trigger volumes, or loose casings and remains.</summary>
    public static readonly LayerMask Struck = ~LayerMask.Of(GameLayers.Player, Layers.Trigger, GameLayers.Weapon, GameLayers.Debris);

    public static SceneObject Eyes => BattleState.Player.playerCamera.Owner;

    /// <summary>The level push away from the player; weaker for a target far above or below the eyes.</summary>
    public static Vector3 Push(RoleBase target, float strength) => (target.Owner.Position - Eyes.Position).Unit().Flat() * strength;

    /// <summary>Notes the character behind a hit; false when this shot has struck it before.</summary>
    public static bool IsFirstHitOnCharacter(in RayHit hit, List<RoleBase> struck)
    {
        if (hit.Object.GetAbove<RoleBase>() is not { } character)
            return true;
        if (struck.Contains(character))
            return false;
        struck.Add(character);
        return true;
    }

    public static void LeaveSmokeTrail(Vector3 farEnd, Vector3 muzzle) =>
        ResourcePool.Instance.Spawn(GameManager.instance.bulletSmokeObj, farEnd, Rotations.Look(muzzle - farEnd));
}
