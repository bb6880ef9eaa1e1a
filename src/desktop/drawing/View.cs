namespace Cordon.Desktop;

/// <summary>One picture to be drawn: by a camera to the screen, or of a model into a texture.</summary>
readonly record struct View(Viewpoint Viewpoint, Atmosphere Atmosphere, Vector2 Size, Frame Frame)
{
    const float SunStrength = 2.7f;
    const float AmbientStrength = 1.55f;

    // The projection's y scale for the 60 degree lens that levels of detail are given for.
    const float StandardZoom = 1.732f;

    public LayerMask Sees { get; init; } = LayerMask.All;

    /// <summary>The layers whose lamps shine in it.</summary>
    public LayerMask LitBy { get; init; }

    public Backdrop Backdrop { get; init; } = Backdrop.Color;
    public Color Background { get; init; }

    /// <summary>Its alpha is coverage, for laying it over a panel.</summary>
    public bool IsCutOut { get; init; }

    public bool HasShadows { get; init; }

    public Vector3 ToSun => Atmosphere.TurnsWithCamera ? Viewpoint.Rotation.Turn(Atmosphere.ToSun) : Atmosphere.ToSun;
    public Vector3 SunLight => Linear(Atmosphere.SunColor) * Atmosphere.SunIntensity * SunStrength;
    public Vector3 AmbientSky => Linear(Atmosphere.AmbientSky) * AmbientStrength;
    public Vector3 AmbientGround => Linear(Atmosphere.AmbientGround) * AmbientStrength;
    public Blend Overlay => IsCutOut ? Blend.Over : Blend.OverBloom;
    public QualityProfile Profile => QualityProfile.Of(Frame.Quality);

    /// <summary>Turns a true distance into the one by which a mesh is chosen. A showpiece always gets its finest.</summary>
    public float DetailScale => IsCutOut ? 0 : Profile.DetailBias * StandardZoom / Viewpoint.Projection.M22;

    public static View Of(in FrameCamera camera, Vector2 size, Frame frame)
    {
        var atmosphere = camera.Lighting ?? frame.Atmosphere;
        return new View(camera.Viewpoint, atmosphere, size, frame)
        {
            Sees = camera.Sees,
            LitBy = camera.Lighting is null ? LayerMask.All : camera.Sees,
            Backdrop = camera.Backdrop,
            Background = camera.Background,
            IsCutOut = camera.Target is not null,
            HasShadows = camera is { Lighting: null, Target: null } && atmosphere is { SunCastsShadows: true, SunIntensity: > 0 },
        };
    }

    /// <summary>Gamma 2 is close enough to a screen's, and costs a multiplication.</summary>
    public static Vector3 Linear(Color color) => color.Rgb * color.Rgb;
}
