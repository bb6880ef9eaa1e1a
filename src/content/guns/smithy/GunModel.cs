namespace Cordon.Content.Guns;

/// <summary>
/// A gun's pieces and the places where hands take hold of it. Its origin is above the front of the grip, on the underside of the
/// receiver, so the right hand is the same on every gun.
/// </summary>
sealed class GunModel
{
    public const string SlideName = "Slide";
    public const string MagazineName = "Magazine";

    public Workpiece Body { get; } = new();

    /// <summary>The piece that <see cref="Cycling"/> moves.</summary>
    public Workpiece Slide { get; } = new();

    /// <summary>What a reload takes out and puts in; the loose round, for a gun that is fed one at a time.</summary>
    public Workpiece Magazine { get; } = new();

    public bool IsHandgun { get; set; }
    public bool IsFedByHand { get; set; }
    public bool IsSuppressed { get; set; }
    public Cycling Cycling { get; set; }

    /// <summary>How far the slide goes back.</summary>
    public float Travel { get; set; } = 5;

    /// <summary>The line that a revolving piece turns about.</summary>
    public Vector3 SpinAxis { get; set; }

    public Vector3 Muzzle { get; set; }

    /// <summary>Where casings fly from; null for a gun that throws none.</summary>
    public Vector3? Port { get; set; }

    public float Height { get; set; }

    /// <summary>The left hand while the gun is carried.</summary>
    public HandPose Support { get; set; } = Grasps.OverFiringHand;

    /// <summary>The left hand on the seated magazine.</summary>
    public HandPose OnMagazine { get; set; } = Grasps.OverFiringHand;

    /// <summary>The left hand on the closed slide; null for a gun that is not cocked by hand.</summary>
    public HandPose? OnSlide { get; set; }

    /// <summary>The way in which the magazine comes free.</summary>
    public Vector3 MagazineWay { get; set; } = new(0, -7, 0);

    /// <summary>Makes the pieces' meshes, once the gunsmith has done.</summary>
    public GunModel Finished()
    {
        Body.Finish();
        Slide.Finish();
        Magazine.Finish();
        return this;
    }

    public SceneObject ShowOn(SceneObject owner)
    {
        Slide.ShowOn(owner.AddChild(SlideName));
        Magazine.ShowOn(owner.AddChild(MagazineName)).SetActive(!IsFedByHand);
        return Body.ShowOn(owner);
    }
}
