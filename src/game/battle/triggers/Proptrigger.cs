namespace Cordon.Game;

/// <summary>A thing the player picks up, or a place the player reaches, by walking into it.</summary>
public sealed class Proptrigger : PlayerTrigger
{
    public PropType curTrigger;
    public DisposeProp disProp = DisposeProp.收集;
    /// <summary>Language key of the name shown at the pick-up.</summary>
    public string str = "";
    /// <summary>The item that a permanent pick-up gives.</summary>
    public ItemIdEnum itemType;

    /// <summary>Adds one to this battle's count of a prop.</summary>
    public static void Count(PropType prop) => DataManager.Instance.SetPropNum(prop, DataManager.Instance.GetPropNum(prop) + 1);

    protected override void OnPlayerEntered()
    {
        switch (disProp)
        {
            case DisposeProp.收集:
                Count(curTrigger);
                PickUp();
                GameEventDispatcher.dispatcherEvent(null, new JudgeAwardLevelGoalEvent(AwardLevelGoalType.收集道具));
                break;
            case DisposeProp.触碰:
                DataManager.Instance.isTriggerNullObj |= curTrigger == PropType.空;
                Owner.SetActive(false);
                break;
            case DisposeProp.永久获取:
                ItemManager.Instance.AddItem(itemType, 1);
                PickUp();
                break;
        }
    }

    void PickUp()
    {
        SoundManager.self.SetPlayAudio(UIAudioType.获得奖品);
        BattleState.Hud.ShowGetSomething(LanguageManager.Text(str));
        Owner.SetActive(false);
    }
}

/// <summary>What a <see cref="Proptrigger"/> does.</summary>
public enum DisposeProp
{
    /// <summary>Nothing.</summary>
    销毁,
    /// <summary>Counts a collected prop.</summary>
    收集,
    /// <summary>Notes a touch.</summary>
    触碰,
    /// <summary>Gives an item for good.</summary>
    永久获取,
}
