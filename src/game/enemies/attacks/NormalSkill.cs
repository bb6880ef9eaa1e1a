namespace Cordon.Game;

/// <summary>An attack, skill or climb: switches its step objects on and off at set points of its owner's clip.</summary>
public class NormalSkill : Component
{
    /// <summary>In the order in which they start.</summary>
    public SkillStep[] SkillSteps = [];
    public ShowEffect[] showEffects = [];

    /// <summary>Follows the player's gun rather than the character that it hangs under.</summary>
    public bool isPlayerGun;

    /// <summary>Plays <see cref="animationName"/> again at the clip's end, and starts over with it.</summary>
    public bool isLoopAttack;
    public string animationName = "";

    /// <summary>The step started last, and the index of the next.</summary>
    public SkillStep? CurSkillStep;
    public int CurSkillStepI;

    public RoleBase? roleBase;

    private bool IsAllSonHide => Array.TrueForAll(SkillSteps, static step => !step.skillStepTF.IsActive);

    /// <summary>Moves each effect onto the point that it follows.</summary>
    public void SetEffectsFollow()
    {
        foreach (var effect in showEffects)
        {
            if (effect.followTF is null)
                continue;

            effect.targetTF.Position = effect.followTF.Position;
            effect.targetTF.LocalPosition += effect.localOffsetV3;
        }
    }

    protected override void OnCreate() => roleBase = Owner.GetAbove<RoleBase>();

    protected override void OnEnable() => (CurSkillStep, CurSkillStepI) = (null, 0);

    protected override void OnUpdate()
    {
        if (!isPlayerGun && !roleBase!.isNameWithCurStateStype())
            return;

        float progress = (isPlayerGun ? GameSceneManager.Instance.curPlayerGun.animaInfo : roleBase!.animaInfo).Progress;
        SetCheckAnimState(progress);
        if (IsRunning)
            HideSelf(progress);
    }

    protected override void OnDisable()
    {
        foreach (var step in SkillSteps)
            step.skillStepTF.SetActive(false);
    }

    private void SetCheckAnimState(float progress)
    {
        if (CurSkillStep is { isAutoHide: true } last && progress >= last.HideWithAnim)
            last.skillStepTF.SetActive(false);

        if (CurSkillStepI < SkillSteps.Length && progress >= SkillSteps[CurSkillStepI].StartWithAnim)
        {
            CurSkillStep = SkillSteps[CurSkillStepI++];
            CurSkillStep.skillStepTF.SetActive(true);
        }
    }

    private void HideSelf(float progress)
    {
        bool isOnLastStep = CurSkillStep is not null && CurSkillStep == SkillSteps[^1];
        bool isDone = isOnLastStep ? IsAllSonHide && progress >= CurSkillStep!.HideWithAnim : progress >= 1;
        if (isDone && !isLoopAttack)
        {
            Owner.SetActive(false);
        }
        else if (isDone && progress >= 1)
        {
            CurSkillStepI = 0;
            roleBase!.animator!.Play(animationName);
        }
    }

    /// <summary>An object that is on for a stretch of the clip, given as shares of its length.</summary>
    public class SkillStep
    {
        public SceneObject skillStepTF = null!;
        public float StartWithAnim;
        public float HideWithAnim;

        /// <summary>Without this the object stays on until the whole skill is switched off.</summary>
        public bool isAutoHide;
    }

    /// <summary>An effect and the point that it belongs on.</summary>
    public class ShowEffect
    {
        public SceneObject targetTF = null!;
        public SceneObject? followTF;
        public Vector3 localOffsetV3;
    }
}
