namespace Cordon.Game;

/// <summary>The remains of an enemy that burst: a head and four limbs that fly apart each time it comes from the pool.</summary>
public class BommEnemy : Component
{
    private const float BlastRadius = 100;

    public SceneObject boomPosition = null!;

    /// <summary>The burst of particles.</summary>
    public SceneObject lizibaozha = null!;
    public SceneObject head = null!;
    public SceneObject leftArm = null!;
    public SceneObject leftLeg = null!;
    public SceneObject rightArm = null!;
    public SceneObject rightLeg = null!;

    // Each piece gets its own force on top of the blast's.
    public int addboomforce = 100;
    public Vector3 HeadTfAddForce;
    public Vector3 leftArmAddForce;
    public Vector3 leftLegAddForce;
    public Vector3 rightArmAddForce;
    public Vector3 RightLegAddForce;

    /// <summary>The pool switches a new copy on once before it has placed it, so the first burst waits for the start step.</summary>
    public bool IsFirst = true;

    private (SceneObject Piece, Vector3 Home, Vector3 Force)[] pieces = [];

    protected override void OnCreate() => pieces =
    [
        (head, head.LocalPosition, HeadTfAddForce),
        (leftArm, leftArm.LocalPosition, leftArmAddForce),
        (leftLeg, leftLeg.LocalPosition, leftLegAddForce),
        (rightArm, rightArm.LocalPosition, rightArmAddForce),
        (rightLeg, rightLeg.LocalPosition, RightLegAddForce),
    ];

    protected override void OnEnable()
    {
        if (!IsFirst)
            Burst();
    }

    protected override void OnStart()
    {
        IsFirst = false;
        Burst();
    }

    protected override void OnDisable()
    {
        foreach (var (piece, home, _) in pieces)
        {
            piece.Get<RigidBody>()?.Remove();
            piece.LocalPosition = home;
        }
    }

    private void Burst()
    {
        lizibaozha.SetActive(true);
        foreach (var (piece, _, force) in pieces)
        {
            var body = piece.Get<RigidBody>() ?? piece.Add<RigidBody>();
            body.AddBlastForce(addboomforce, boomPosition.Position, BlastRadius);
            body.AddForce(force);
        }
    }
}
