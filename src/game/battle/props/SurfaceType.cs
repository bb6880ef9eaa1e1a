namespace Cordon.Game;

/// <summary>What a shot has hit. It chooses the bullet mark, and for some kinds sets something off.</summary>
public enum SurfaceType
{
    Default,
    /// <summary>Gold.</summary>
    金币,
    /// <summary>Health.</summary>
    血量,
    /// <summary>Pig head.</summary>
    猪头,
    /// <summary>Wall.</summary>
    墙面,
    /// <summary>Ground.</summary>
    地面,
    /// <summary>Grass.</summary>
    草地,
    /// <summary>Metal.</summary>
    金属,
    /// <summary>Water.</summary>
    水面,
    /// <summary>Wood.</summary>
    木板,
    /// <summary>A crate that releases a pick-up.</summary>
    道具箱,
    /// <summary>Oil barrel.</summary>
    油桶,
    /// <summary>Helmet.</summary>
    头盔,
    /// <summary>Body armour.</summary>
    防弹衣,
    /// <summary>Shield.</summary>
    盾牌,
    /// <summary>Alarm.</summary>
    警报器,
    /// <summary>Christmas hat.</summary>
    圣诞帽,
}

/// <summary>What a prop crate releases.</summary>
public enum PropsType
{
    /// <summary>A health pick-up.</summary>
    血量,
    /// <summary>A pig head.</summary>
    猪头,
}
