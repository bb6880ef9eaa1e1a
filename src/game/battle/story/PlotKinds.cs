namespace Cordon.Game;

/// <summary>What a story step does.</summary>
public enum PlotType
{
    /// <summary>A talk.</summary>
    对话,
    /// <summary>Animation: does nothing and never finishes.</summary>
    动画,
    /// <summary>A camera shot.</summary>
    镜头移动,
    /// <summary>Opens a door.</summary>
    开门,
    /// <summary>Closes a door.</summary>
    关门,
    /// <summary>Places props.</summary>
    创建道具,
    /// <summary>Switches a spawner on.</summary>
    开启新的产怪点,
    /// <summary>A cut-scene: a camera shot with something shown for its length.</summary>
    过场动画,
    /// <summary>None: does nothing and never finishes.</summary>
    无,
}

/// <summary>What a story step waits for.</summary>
public enum PlotActionType
{
    /// <summary>Nothing.</summary>
    无,
    /// <summary>The player entering its trigger.</summary>
    碰撞触发,
    /// <summary>Its task being done.</summary>
    事件触发,
    /// <summary>Both its task and its trigger.</summary>
    碰撞加事件,
}

/// <summary>The kinds of task a story step can wait for.</summary>
public enum ActionTaskType
{
    /// <summary>Collect props.</summary>
    收集道具,
    /// <summary>Destroy props.</summary>
    破坏道具,
    /// <summary>Kill enemies.</summary>
    击杀敌人,
    /// <summary>Wait for a time.</summary>
    等待时间,
}

/// <summary>Who speaks a line.</summary>
public enum RoleTalkType
{
    /// <summary>The hero.</summary>
    主角,
    Ward,
    Grant,
    Larissa,
    Martin,
    /// <summary>Narration.</summary>
    剧情,
}

/// <summary>How the camera of a shot moves.</summary>
public enum CameraActionType
{
    /// <summary>Travels in a line.</summary>
    移动,
    /// <summary>Turns on the spot or circles a point.</summary>
    旋转,
    /// <summary>Shakes.</summary>
    震动,
}

/// <summary>How a door moves.</summary>
public enum OpenDoorType
{
    /// <summary>Pushed: it swings.</summary>
    推开式,
    /// <summary>Pulled: it slides.</summary>
    拉开式,
    /// <summary>Lifted: it rises.</summary>
    抬起式,
}
