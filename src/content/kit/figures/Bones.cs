namespace Cordon.Content.Kit;

/// <summary>
/// The bone numbers of the skeleton that all characters share. Add a side to a limb's bone, or a head's number to a head's.
/// </summary>
public static class Bones
{
    public const int Left = 0, Right = 1;

    public const int Pelvis = 0, Spine = 1, Chest = 2;
    public const int UpperArm = 3, Forearm = 5, Hand = 7, Fingers = 9, Thigh = 11, Shin = 13, Foot = 15;
    public const int Head = 17, Jaw = 19;
    public const int Count = 21;

    public static IReadOnlyList<int> Sides { get; } = [Left, Right];

    /// <summary>The names of the bones' objects, by which clips find them. Parents come before their children.</summary>
    public static IReadOnlyList<string> Names { get; } =
    [
        "Pelvis", "Spine", "Chest", "LeftUpperArm", "RightUpperArm", "LeftForearm", "RightForearm", "LeftHand", "RightHand",
        "LeftFingers", "RightFingers", "LeftThigh", "RightThigh", "LeftShin", "RightShin", "LeftFoot", "RightFoot",
        "Skull", "SecondSkull", "Jaw", "SecondJaw",
    ];

    /// <summary>-1 for the pelvis.</summary>
    public static int ParentOf(int bone) => bone switch
    {
        <= Chest => bone - 1,
        UpperArm or UpperArm + Right or Head or Head + 1 => Chest,
        Thigh or Thigh + Right => Pelvis,
        _ => bone - 2,
    };

    /// <summary>The side of a paired bone. The pairs start at odd numbers, with the left one.</summary>
    public static int SideOf(int bone) => (bone + 1) % 2;

    /// <summary>The bone that carries the body above the hips at a height in trunk space.</summary>
    public static int TrunkAt(float height) => height > Skeleton.ChestHeight ? Chest : Spine;

    /// <summary>-1 for the left side and 1 for the right.</summary>
    public static int Sign(int side) => side * 2 - 1;
}
