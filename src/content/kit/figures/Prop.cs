namespace Cordon.Content.Kit;

/// <summary>A hard thing that a figure wears or holds, as an object of its own so that it can be hidden, spun or shot off.</summary>
/// <param name="Bone">-1 for the root.</param>
/// <param name="Mesh">Null for a bare socket, such as a muzzle.</param>
/// <param name="Position">In the bone's space.</param>
public sealed record Prop(string Name, int Bone, Mesh? Mesh, Vector3 Position, Quaternion Rotation, float Scale)
{
    /// <summary>Stops bullets until it is shot off.</summary>
    public bool IsArmour { get; init; }

    public bool IsHidden { get; init; }
}
