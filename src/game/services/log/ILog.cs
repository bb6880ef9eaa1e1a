/*
 * Gives the play log typed setters, each of which hands one platform method name and one value to
 * Write. A record runs from InitLog to SendLog, and __LogSender passes the same type to both.
 * Subclasses decide what a write does: Log_GP calls the platform's Java class, Log_Editor drops
 * it.
 */
namespace Cordon.Game;

/// <summary>The platform's play log: a record is opened, its fields are set one by one, and it is sent.</summary>
public abstract class ILog : PlatformArea
{
    /// <summary>
    /// Has to come before the first record, since Log_GP ignores writes until then.
    /// </summary>
    public abstract void Init();

    public void InitLog(int logType) => Write("initLogT", logType);

    public void SendLog(int logType) => Write("sendLog", logType);

    public void SetDeathScore(int value) => Write("setDeathScore", value);

    public void SetDeathDistance(int value) => Write("setDeathDistance", value);

    public void SetDeathRoadName(int value) => Write("setDeathRoadName", value);

    public void SetDeathRevieveCount(int value) => Write("setDeathRevieveCount", value);

    public void SetDeathItemCosts(string value) => Write("setDeathItemCosts", value);

    public void SetDeathDiamondNum(int value) => Write("setDeathDiamondNum", value);

    /// <summary>
    /// SendPlayLog passes 1 for a win, 0 for a defeat and -100 for a start of the game.
    /// </summary>
    public void SetDeathResult(int value) => Write("setDeathResult", value);

    public void SetDeathItems(string value) => Write("setDeathItems", value);

    public void SetDeathGameStar(int value) => Write("setDeathGameStar", value);

    public void SetDeathCoinCollection(int value) => Write("setDeathCoinCollection", value);

    public void SetDeathGameTime(int value) => Write("setDeathGameTime", value);

    public void SetDeathPath(int value) => Write("setDeathPath", value);

    public void SetDeathHeroId(string value) => Write("setDeathHeroId", value);

    public void SetConsumeItemId(int value) => Write("setConsumeItemId", value);

    /// <summary>
    /// SendConsumeLog puts the current level here, not a distance.
    /// </summary>
    public void SetConsumeDistance(int value) => Write("setConsumeDistance", value);

    public void SetConsumeMaxLevel(int value) => Write("setConsumeMaxLevel", value);

    public void SetConsumeCardNum(int value) => Write("setConsumeCardNum", value);

    public void SetConsumeDiamondNum(int value) => Write("setConsumeDiamondNum", value);

    public void SetConsumePath(int value) => Write("setConsumePath", value);

    public void SetConsumeHeroId(string value) => Write("setConsumeHeroId", value);

    public void SetPageType(int value) => Write("setPageType", value);

    public void SetPageFrom(string value) => Write("setPageFrom", value);

    public void SetPageTo(string value) => Write("setPageTo", value);

    public void SetPageRemark(string value) => Write("setPageRemark", value);

    /// <summary>
    /// The name selects the Java method at run time, so a misspelt one still compiles. The value is
    /// an int or a string, as the setter declares.
    /// </summary>
    protected abstract void Write(string method, object value);
}
