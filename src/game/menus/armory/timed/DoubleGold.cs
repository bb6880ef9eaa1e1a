/*
 * Ties the DoubleCard countdown to the double-gold card; setting PeriodStart also saves it, so the
 * base needs no save call.
 */
namespace Cordon.Game;

/// <summary>The widget of the double-gold cards.</summary>
public sealed class DoubleGold() : DoubleCard(ItemIdEnum.双倍金币)
{
    protected override string PeriodStart
    {
        get => Prefs.lastUseDoubleGoldCardTime;
        set
        {
            Prefs.lastUseDoubleGoldCardTime = value;
            Prefs.SavelastUseDoubleGoldCardTime();
        }
    }

    protected override void CatchUp() => Data.DoubleGoldCardInit();
}
