namespace Cordon.Game;

/// <summary>Whose side a character is on.</summary>
public enum RoleType
{
    /// <summary>The player's hero.</summary>
    主角,
    /// <summary>Any enemy.</summary>
    僵尸,
    NPC,
}
