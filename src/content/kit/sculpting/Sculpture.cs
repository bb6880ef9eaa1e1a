using System.Runtime.InteropServices;

namespace Cordon.Content.Kit;

/// <summary>
/// The description of one organic surface: layers of blended forms, each form tied to a bone. <see cref="Sculptor"/> meshes it.
/// A model is a few sculptures that overlap, so that the face and the hands can have finer cells than the trunk.
/// </summary>
/// <param name="cell">The grid's step in metres; nothing thinner than about one and a half cells survives.</param>
public sealed class Sculpture(float cell)
{
    public float Cell => cell;

    /// <summary>How much nearer one bone's forms must be than another's to take a vertex wholly. Wider bends more softly.</summary>
    public float JointSoftness { get; init; } = cell * 3;

    /// <summary>Its claim on the triangles when the model is simplified, against 1 for the trunk.</summary>
    public float Importance { get; init; } = 1;

    /// <summary>Places the forms given from now on: set it to sculpt in a part's own coordinates, or mirrored.</summary>
    public Matrix4x4 Frame { get; set; } = Matrix4x4.Identity;

    internal List<Clay> Clays { get; } = [];

    internal List<Stroke> Strokes { get; } = [];

    /// <summary>Everything that its mesh depends on.</summary>
    internal string Recipe => $"{cell} {JointSoftness} {Importance} {Bytes(Clays)} {Bytes(Strokes)}";

    public SculptLayer Layer(Clay clay)
    {
        Clays.Add(clay);
        return new(this, Clays.Count - 1, clay.Colour);
    }

    /// <summary>Runs <paramref name="sculpt"/> in a frame placed inside the present one.</summary>
    public void Within(Matrix4x4 placement, Action sculpt)
    {
        var outer = Frame;
        Frame = placement * outer;
        sculpt();
        Frame = outer;
    }

    /// <summary>Runs <paramref name="sculpt"/> as written, with 1 for the right, and then mirrored in x, with 0 for the left.</summary>
    public void OnBothSides(Action<int> sculpt)
    {
        sculpt(1);
        Within(Matrix4x4.CreateScale(-1, 1, 1), () => sculpt(0));
    }

    static string Bytes<T>(List<T> items) where T : unmanaged =>
        Convert.ToBase64String(MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(items)));
}
