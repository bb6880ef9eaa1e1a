namespace Cordon.Game;

/// <summary>The big-head talent: every enemy's head swells for a while, then the tile cools down by the hero's talent level.</summary>
public sealed class BigHeadTile : CoolingTile
{
    /// <summary>A pig-head period that a shot prop has started is not one to start again.</summary>
    protected override bool IsHeldBack => base.IsHeldBack || Battle.isInPigHeadTm;

    protected override bool IsUnderWay => Battle.isInPigHeadTm;

    protected override float RunningShare => Battle.curPigHeadTm / GameSceneManager.PigHeadPeriod;

    protected override float Begin()
    {
        Battle.SetEnemyBecomePig(GameSceneManager.PigHeadPeriod);
        SoundManager.self.SetEffectAC(SoundManager.self.pigHeadHitAudioClip);
        return DataManager.Instance.TalentRow(HeroSkill.大头技能冷却).HeadBigCd;
    }
}
