namespace Cordon.Game;

/// <summary>A dead body: it falls, lies for a moment and dissolves.</summary>
public class RagdollAttr : BoneInfo
{
    private const float RestCheckSeconds = 0.5f;
    private const float LongestFallSeconds = 0.8f;
    private const float DissolveSeconds = 1;

    public RigidBody[] rigidbody = [];

    /// <summary>The first five are the head, the left and right leg and the left and right arm.</summary>
    public Renderer[] dissolveMesh = [];

    /// <summary>The fall is over, and the body has been dissolving since <see cref="dissolveStartTime"/>.</summary>
    public bool isAllSleep;
    public float dissolveStartTime;
    public float dissolvePercent;
    public float sleepTm;

    /// <summary>Hides the parts that the enemy had lost.</summary>
    public void SetInit(Enemy curEnemy)
    {
        bool[] lost =
        [
            curEnemy.isHeadBroken, curEnemy.isLeftLegBroken, curEnemy.isRightLegBroken, curEnemy.isLeftArmBroken, curEnemy.isRightArmBroken,
        ];
        // Loops over the arrays themselves: pairing them by query is compiled only when the first body falls, in the middle of a fight.
        for (var part = 0; part < Math.Min(dissolveMesh.Length, lost.Length); part++)
            dissolveMesh[part].Owner.SetActive(!lost[part]);
        var worn = curEnemy.Owner.Require<BoneInfo>().armors;
        for (var armor = 0; armor < Math.Min(armors.Length, worn.Length); armor++)
            armors[armor].SetActive(worn[armor].IsActive);
    }

    public void Reset()
    {
        isAllSleep = false;
        ShowDissolved(0);
        foreach (var mesh in dissolveMesh)
            mesh.Owner.SetActive(true);
    }

    // The pool may hand out a body that was parked half dissolved at the end of a battle.
    protected override void OnEnable()
    {
        Reset();
        sleepTm = LongestFallSeconds;
        foreach (var body in rigidbody)
            body.Wake();
        MyTool.SetCoroutine(this, DissolveIfAtRest, RestCheckSeconds, false);
    }

    protected override void OnUpdate()
    {
        if (!isAllSleep && (sleepTm -= Clock.Delta) <= 0)
            StartDissolving();
        if (!isAllSleep)
            return;

        ShowDissolved(Maths.Clamp01((Clock.Time - dissolveStartTime) / DissolveSeconds));
        if (dissolvePercent >= 1)
            PutAway();
    }

    // Back on its shelf of the battle pool, hidden, for the next death to take rather than make a body anew.
    private void PutAway()
    {
        if (Owner.Parent?.GetAbove<ResourcePool>() is not null)
            Owner.SetActive(false);
        else
            Owner.Destroy();
    }

    private void DissolveIfAtRest()
    {
        if (rigidbody.All(body => body.IsAsleep))
            StartDissolving();
    }

    private void StartDissolving() => (isAllSleep, dissolveStartTime) = (true, Clock.Time);

    private void ShowDissolved(float share)
    {
        dissolvePercent = share;
        foreach (var mesh in dissolveMesh)
            mesh.OwnMaterial.Dissolve = share;
    }
}
