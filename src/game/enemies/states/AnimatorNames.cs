/*
 * Holds the strings that must match the animators' own names letter for letter. Exploder, for one,
 * compares the playing clip with Explosion before it lets the blast come. Numbered names are built
 * once into arrays, where the index is the number in the name.
 */
namespace Cordon.Game;

/// <summary>The integers and the state names by which enemies and allies drive their animators.</summary>
public static class AnimatorNames
{
    public const string StateI = "StateI";

    // The integers that choose among the variants of a state.
    public const string IdleI = "IdleI";
    public const string WalkI = "WalkI";
    public const string RunI = "RunI";
    public const string AttackI = "AttackI";
    public const string DeadI = "DeadI";
    public const string ComeStateI = "ComeStateI";
    public const string RollI = "RollI";
    public const string ProvactionI = "ProvactionI";
    public const string WakeUpI = "WakeUpI";
    public const string AllyIdleI = "Idle";
    public const string ServiceI = "ServiceI";

    public const string Explosion = "Explosion";
    public const string DropHead = "DropHead";
    public const string DropHeadIdle = "DropHeadIdle";
    public const string GetLeftHead = "GetLeftHead";
    public const string GetRightHead = "GetRightHead";
    public const string Shoot = "Shoot";

    // Skill objects compare these every frame, so they are made once.
    public static readonly string[] Attack = Numbered("Attack");
    public static readonly string[] Hurt = Numbered("Hurt");
    public static readonly string[] Roll = Numbered("Roll");
    public static readonly string[] Jump = Numbered("Jump");
    public static readonly string[] Skill = Numbered("Skill");
    public static readonly string[] SkillMiddle = Numbered("Skill", "Middle");
    public static readonly string[] SkillEnd = Numbered("Skill", "End");
    public static readonly string[] SkillSuccess = Numbered("Skill", "Success");
    public static readonly string[] SkillFailed = Numbered("Skill", "Failed");

    /// <summary>
    /// Must stay a const: static fields are filled in textual order, so a static readonly field
    /// down here would still be 0 when the arrays above are built, leaving them empty.
    /// </summary>
    private const int MostVariants = 8;

    /// <summary>
    /// Puts the number between stem and ending: Skill and Middle give Skill0Middle to Skill7Middle.
    /// An index of 8 or more throws.
    /// </summary>
    private static string[] Numbered(string stem, string ending = "") =>
        [.. Enumerable.Range(0, MostVariants).Select(i => stem + i + ending)];
}
