namespace Cordon.Game;

public partial class DataManager
{
    // How long one card runs. Cards of a kind run one after another, also while the game is closed.
    public long doubleGoldCardTimeScale = 10 * TimeSpan.TicksPerMinute;
    public long doubleExpCardTimeScale = 10 * TimeSpan.TicksPerMinute;

    /// <summary>Spends the double-experience cards whose time has run out.</summary>
    public void DoubleExpCardInit() =>
        CatchUp(ItemIdEnum.双倍经验, ItemIdFor.双倍经验, DoubleExpCardNum, Prefs.lastUseDoubleExpCardTime, doubleExpCardTimeScale);

    /// <summary>Spends the double-gold cards whose time has run out.</summary>
    public void DoubleGoldCardInit() =>
        CatchUp(ItemIdEnum.双倍金币, ItemIdFor.双倍金币, DoubleGoldCardNum, Prefs.lastUseDoubleGoldCardTime, doubleGoldCardTimeScale);

    private static void CatchUp(ItemIdEnum card, ItemIdFor purpose, int held, string startStamp, long runTicks)
    {
        long now = TickStamp.NowTicks;
        long start = TickStamp.Parse(startStamp);
        if (now - start <= runTicks)
        {
            return;
        }

        int ended = (int)Math.Min((now - start) / runTicks, held);
        SetCardStart(card, ended < held ? start + ended * runTicks : now);
        Payment.Instance.UseItem(card, ended, purpose, EnumUIType.PanelMain, null, null, true);
    }

    private static void SetCardStart(ItemIdEnum card, long ticks)
    {
        if (card == ItemIdEnum.双倍金币)
        {
            Prefs.lastUseDoubleGoldCardTime = TickStamp.Format(ticks);
            Prefs.SavelastUseDoubleGoldCardTime();
        }
        else
        {
            Prefs.lastUseDoubleExpCardTime = TickStamp.Format(ticks);
            Prefs.SavelastUseDoubleExpCardTime();
        }
    }

    /// <summary>New cards start at once unless one is running. An expired one goes first, or its old stamp would eat them.</summary>
    private void PrepareForDoubleCards(ItemIdEnum card)
    {
        if (ItemManager.Instance.GetItem(card) > 0)
        {
            Action catchUp = card == ItemIdEnum.双倍金币 ? DoubleGoldCardInit : DoubleExpCardInit;
            catchUp();
        }

        if (ItemManager.Instance.GetItem(card) == 0)
        {
            SetCardStart(card, TickStamp.NowTicks);
        }
    }
}
