namespace Cordon.Game;

/// <summary>The sprint button. Its ring drains during the sprint and fills again as it cools down.</summary>
public sealed class SkillControl : Component
{
    public Image Process = null!;
    public Button SkillBtn = null!;
    /// <summary>Seconds a sprint lasts.</summary>
    public float SkillTime = 10;
    public SkillState state;
    public float _time;
    public float cdtime;

    /// <summary>Where the sprint is in its round.</summary>
    public enum SkillState { idle, skillusing, cd }

    public void SkillClick()
    {
        if (state != SkillState.idle)
            return;

        GameManager.instance.SetPlayerRun(SkillTime);
        (state, _time) = (SkillState.skillusing, SkillTime);
    }

    protected override void OnCreate() => SkillBtn.Clicked += SkillClick;

    protected override void OnStart() => (state, cdtime) = (SkillState.idle, DataManager.Instance.TalentRow(HeroSkill.疾跑冷却).SpeedAddCd);

    protected override void OnUpdate()
    {
        if (state == SkillState.skillusing)
            Sprint();
        if (state == SkillState.cd)
            CoolDown();
    }

    void Sprint()
    {
        _time -= Clock.Delta;
        Process.Fill = _time / SkillTime;
        if (_time <= 0)
            state = SkillState.cd;
    }

    void CoolDown()
    {
        _time += Clock.Delta;
        Process.Fill = _time / cdtime;
        if (_time >= cdtime)
            (state, _time) = (SkillState.idle, SkillTime);
    }
}
