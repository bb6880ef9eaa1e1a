namespace Cordon.Game;

/// <summary>The card over a chapter that tells the hero level it asks for.</summary>
public sealed class MissionlimitCard : Component
{
    public Text LimitTxt = null!;

    public LevelSheet? CardData
    {
        get;
        set
        {
            field = value;
            Enable();
        }
    }

    public void Enable() => LimitTxt.Value = $"{CardData?.LevelCondition}";
}
