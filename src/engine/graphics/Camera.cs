namespace Cordon.Engine;

/// <summary>What a camera starts its picture from.</summary>
public enum Backdrop
{
    Sky,

    /// <summary>The camera's <see cref="Camera.Background"/>.</summary>
    Color,

    /// <summary>What the cameras before it drew, all of which ends up behind its own subjects.</summary>
    Keep,
}

/// <summary>Draws the world from its object, looking along that object's forward. Screen points are pixels from the bottom left.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    public static RunningSet<Camera> Running { get; } = new();

    /// <summary>The running camera whose object is tagged <see cref="MainTag"/>; of several, the one drawn last.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (var camera in Running)
            {
                if (camera.Owner.Tag == MainTag && (main is null || camera.Depth > main.Depth))
                    main = camera;
            }
            return main;
        }
    }

    /// <summary>Degrees from the bottom of the picture to its top.</summary>
    public float FieldOfView { get; set => field = Math.Clamp(value, 1, 179); } = 60;

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height that an orthographic camera sees.</summary>
    public float HalfHeight { get; set; } = 5;

    public float Near { get; set; } = .1f;
    public float Far { get; set; } = 400;

    /// <summary>Cameras draw in rising order of depth.</summary>
    public float Depth { get; set; }

    public LayerMask Sees { get; set; } = LayerMask.All;
    public Backdrop Backdrop { get; set; }

    /// <summary>Clear by default, so that a model drawn into a texture stands free on its panel.</summary>
    public Color Background { get; set; }

    /// <summary>A texture to draw into instead of the screen. It is redrawn in the frames in which a canvas shows it.</summary>
    public Texture? Target
    {
        get;
        set
        {
            field = value;
            value?.IsPremultiplied = true;
        }
    }

    /// <summary>Lighting of its own, such as <see cref="Atmosphere.Studio"/>, in place of the scene's.</summary>
    public Atmosphere? Lighting { get; set; }

    public Vector2 PixelSize => Target is null ? new Vector2(Screen.Width, Screen.Height) : new Vector2(Target.Width, Target.Height);
    public float Aspect => PixelSize.X / PixelSize.Y;

    public Viewpoint Viewpoint => IsOrthographic
        ? Viewpoint.Orthographic(Owner.Position, Owner.Rotation, new Vector2(Aspect, 1) * 2 * HalfHeight, Near, Far)
        : Viewpoint.Perspective(Owner.Position, Owner.Rotation, FieldOfView, Aspect, Near, Far);

    /// <summary>The point's pixel, with its distance in front of the camera (negative behind it) as z.</summary>
    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(PixelSize, 1);

    /// <summary>Like <see cref="WorldToScreen"/>, with x and y from 0 to 1 across the picture.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Vector3.Transform(point - Owner.Position, Quaternion.Conjugate(Owner.Rotation));
        return new Vector3(local.AsVector2() / SpanAt(local.Z == 0 ? 1e-6f : local.Z) + new Vector2(.5f), local.Z);
    }

    public Vector3 ScreenToWorld(Vector3 pixel) => ViewportToWorld(pixel / new Vector3(PixelSize, 1));

    public Vector3 ViewportToWorld(Vector3 point) =>
        Owner.Position + Vector3.Transform(new Vector3((point.AsVector2() - new Vector2(.5f)) * SpanAt(point.Z), point.Z), Owner.Rotation);

    public Ray RayThroughScreen(Vector2 pixel) => RayThroughViewport(pixel / PixelSize);

    /// <summary>The line of sight through a point of the picture, starting on the near plane.</summary>
    public Ray RayThroughViewport(Vector2 point)
    {
        var start = ViewportToWorld(new Vector3(point, Near));
        return new Ray(start, Vector3.Normalize(ViewportToWorld(new Vector3(point, Far)) - start));
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

    Vector2 SpanAt(float distance) =>
        new Vector2(Aspect, 1) * 2 * (IsOrthographic ? HalfHeight : distance * MathF.Tan(float.DegreesToRadians(FieldOfView / 2)));
}
