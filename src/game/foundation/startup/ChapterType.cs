namespace Cordon.Game;

/// <summary>The kind of a level. The member names go into the analytics log.</summary>
public enum ChapterType
{
    /// <summary>An ordinary chapter.</summary>
    普通关卡,

    /// <summary>A boss fight.</summary>
    Boss关卡,

    /// <summary>A gold-pig hunt.</summary>
    金猪关卡,

    /// <summary>A sniper's post.</summary>
    狙击关卡,

    FistLevel,

    /// <summary>A nun level: the rotating special level.</summary>
    修女关卡,

    /// <summary>A bounty: an award level.</summary>
    赏金模式,
}
