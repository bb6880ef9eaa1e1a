/*
 * Ties the DoubleCard countdown to the double-experience card; setting PeriodStart also saves it,
 * so the base needs no save call.
 */
namespace Cordon.Game;

/// <summary>The widget of the double-experience cards.</summary>
public sealed class DoubleExp() : DoubleCard(ItemIdEnum.双倍经验)
{
    protected override string PeriodStart
    {
        get => Prefs.lastUseDoubleExpCardTime;
        set
        {
            Prefs.lastUseDoubleExpCardTime = value;
            Prefs.SavelastUseDoubleExpCardTime();
        }
    }

    protected override void CatchUp() => Data.DoubleExpCardInit();
}
