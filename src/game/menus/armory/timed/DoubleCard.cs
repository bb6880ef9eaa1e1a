namespace Cordon.Game;

/// <summary>Shows the double cards of one kind and the time left of the running one, and spends it when that is over.</summary>
public abstract class DoubleCard(ItemIdEnum item) : MenuComponent
{
    public Text Time = null!;
    public Text CardCount = null!;

    /// <summary>A card lasts <see cref="Timecount"/> times this many ticks.</summary>
    public int timescale = (int)TimeSpan.TicksPerMinute;
    public int Timecount = 10;

    /// <summary>When the running card began. Setting it saves it.</summary>
    protected abstract string PeriodStart { get; set; }

    /// <summary>Spends the cards that ran out while nothing was watching.</summary>
    protected abstract void CatchUp();

    protected override void OnEnable()
    {
        CatchUp();
        ShowCount();
    }

    protected override void OnUpdate()
    {
        long left = Data.TimeCalculagraph(PeriodStart, timescale, Timecount);
        Data.ShowTime(left, Time);
        if (left > 0)
            return;

        Payment.Instance.UseItem(item, 1, (ItemIdFor)item, EnumUIType.None, null, null, true);
        PeriodStart = TickStamp.Now;
        ShowCount();
    }

    void ShowCount()
    {
        int held = Payment.Instance.GetItem(item);
        CardCount.Value = $"{held}";
        Owner.SetActive(held > 0);
    }
}
