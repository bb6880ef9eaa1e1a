using System.Collections.Concurrent;

namespace Cordon.Engine;

/// <summary>
/// A still of a model in the studio, on a clear ground, taken the first time it is shown. The model stays off stage, so none of its
/// components run. Keep one picture a subject: each is taken anew.
/// </summary>
public sealed class ModelPicture : Texture
{
    /// <param name="width">In pixels.</param>
    /// <param name="height">In pixels.</param>
    /// <param name="model">Gives the off-stage object, posed as it should appear.</param>
    public ModelPicture(int width, int height, Func<SceneObject> model) : base(width, height)
    {
        Model = model;
        IsPremultiplied = true;
        HasMipmaps = true;
    }

    public ModelPicture(int width, int height, Template model) : this(width, height, () => model.Prototype)
    {
    }

    /// <summary>Pictures to take before they are shown, one a frame; see <see cref="Sprite.TakeAhead"/>.</summary>
    public static ConcurrentQueue<ModelPicture> Wanted { get; } = new();

    public Func<SceneObject> Model { get; }

    /// <summary>The camera's turn: 180 looks a character in the face, -90 shows a gun's right side with its muzzle to the right.</summary>
    public float Yaw { get; init; } = 180;

    /// <summary>Positive looks down on the model.</summary>
    public float Pitch { get; init; } = 5;

    public float Roll { get; init; }
    public float FieldOfView { get; init; } = 20;

    /// <summary>What must fit in the picture, such as head and shoulders; the whole model when null.</summary>
    public Bounds? Focus { get; init; }

    /// <summary>The share of the picture left clear round the subject.</summary>
    public float Margin { get; init; } = .06f;

    public Atmosphere Lighting { get; init; } = Atmosphere.Studio;

    /// <summary>The viewpoint that shows the focus, or else all of the given renderers, as large as fits.</summary>
    public Viewpoint Frame(IEnumerable<Renderer> renderers)
    {
        var turn = Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(Yaw), float.DegreesToRadians(Pitch),
            float.DegreesToRadians(Roll));
        var points = (Focus is { } focus
            ? Corners(focus) : renderers.OfType<ModelRenderer>().SelectMany(renderer => renderer.PosedPoints()))
            .Select(point => Vector3.Transform(point, Quaternion.Conjugate(turn))).DefaultIfEmpty().ToList();
        var aspect = (float)Width / Height;
        var slope = new Vector2(aspect, 1) * MathF.Tan(float.DegreesToRadians(FieldOfView / 2)) * (1 - Margin);

        // Slide each side of the view in until it touches the subject; the camera stands where opposite sides meet.
        var high = points.Select(point => point.AsVector2() - slope * point.Z).Aggregate(Vector2.Max);
        var low = points.Select(point => point.AsVector2() + slope * point.Z).Aggregate(Vector2.Min);
        var standOff = (low - high) / (2 * slope);
        var eye = new Vector3((high + low) / 2, MathF.Min(standOff.X, standOff.Y));
        var reach = MathF.Max(points.Max(point => point.Z) - eye.Z, .1f);
        return Viewpoint.Perspective(Vector3.Transform(eye, turn), turn, FieldOfView, aspect, reach / 20, reach * 3);
    }

    static IEnumerable<Vector3> Corners(Bounds box) =>
        Enumerable.Range(0, 8).Select(bits => Vector3.Lerp(box.Min, box.Max, new Vector3(bits & 1, bits >> 1 & 1, bits >> 2)));
}
