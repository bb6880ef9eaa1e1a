/*
 * Fills the platform's log one whole record at a time. Starts and finished battles share
 * SendPlayLog and differ in the result code; purchases and page jumps have their own methods.
 * Nothing is kept between calls: every step fetches the log again through Record, so the sequence
 * relies on getting the same log each time. Levels come from the game's callback.
 */
namespace Cordon.Game;

/// <summary>
/// Composes the play, consumption and page records. Each is opened, filled and sent in one call, so they never interleave.
/// </summary>
public sealed class __LogSender
{
    /// <summary>
    /// Sent as the result, where it cannot be confused with 1 for a win or 0 for a defeat.
    /// </summary>
    const int GameStarted = -100;
    const int NotMeasured = -1;

    /// <summary>The platform's log, for a record of the caller's own making.</summary>
    public ILog Record => OrvelControl.getLogImpl();

    public void Init() => Record.Init();

    public void SendStartGameLog() => SendPlayLog(GameStarted, NotMeasured, NotMeasured, NotMeasured, 0, 0);

    public void SendGameOverLog(bool isWin, int revieveCount, float distance, float score, int gameTimeSeconds, int coinCollection) =>
        SendPlayLog(isWin ? 1 : 0, revieveCount, distance, score, gameTimeSeconds, coinCollection);

    public void SendPlayLog(int code, int revieveCount, float distance, float score, int gameTimeSeconds, int coinCollection)
    {
        Record.InitLog((int)_LogType.死亡日志);
        // The casts cut off the fraction: 12.9 is sent as 12, and NotMeasured stays -1.
        Record.SetDeathScore((int)score);
        Record.SetDeathDistance((int)distance);
        Record.SetDeathRoadName(Level(isMax: false));
        Record.SetDeathRevieveCount(revieveCount);
        Record.SetDeathCoinCollection(coinCollection);
        Record.SetDeathGameTime(gameTimeSeconds);
        Record.SetDeathResult(code);
        Record.SendLog((int)_LogType.死亡日志);
    }

    public void SendConsumeLog(bool isBuyItem, int costCount, int coinOrDiamondId, int itemIdFor, int consumePath)
    {
        Record.InitLog((int)_LogType.消费日志);
        // The prefix tells the two uses apart: item 7 gives "1_7" when an item is bought and "4_7"
        // otherwise.
        Record.SetConsumeHeroId($"{(isBuyItem ? 1 : 4)}_{itemIdFor}");
        Record.SetConsumeCardNum(coinOrDiamondId);
        Record.SetConsumeItemId(itemIdFor);
        Record.SetConsumeDistance(Level(isMax: false));
        Record.SetConsumeDiamondNum(costCount);
        Record.SetConsumePath(consumePath);
        Record.SetConsumeMaxLevel(Level(isMax: true));
        Record.SendLog((int)_LogType.消费日志);
    }

    public void SendPageLog(bool isPage, string from, string to, string mark)
    {
        Record.InitLog((int)_LogType.页面跳转日志);
        Record.SetPageType(isPage ? 1 : 2);
        Record.SetPageFrom(from);
        Record.SetPageTo(to);
        Record.SetPageRemark(mark);
        Record.SendLog((int)_LogType.页面跳转日志);
    }

    /// <summary>
    /// Gives -1 while no callback is set, so a record can be sent before OrvelSDK.Init.
    /// </summary>
    static int Level(bool isMax) => OrvelSDK.mInf?.GetGameLevel(isMax) ?? NotMeasured;
}
