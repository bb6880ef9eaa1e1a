namespace Cordon.Game;

public partial class DataManager
{
    /// <summary>In a talent column: take the value from the hero's own row.</summary>
    public const int FromHeroRow = -1;

    // Mirrors of the item store; writing one changes only what is shown.
    public int GoldNum;
    public int DiamondNum;
    public int BombNum;
    public int MedicineNum;
    public int ReliveCardNum;
    public int DoubleGoldCardNum;
    public int DoubleExpCardNum;
    public int GreenBoxNum;
    public int RedBoxNum;
    public int GoldBoxNum;

    // What may still be used in this battle.
    public int AllowUseBombNum;
    public int AllowUseMedNum;

    /// <summary>The item store's notice of a change that it was asked for, even one that it refused.</summary>
    public void ItemChangeCallBack(ItemIdEnum itemId, int num)
    {
        RefreshMirror(itemId);
        if (itemId == ItemIdEnum.手雷 && num > 0)
        {
            GetBomb(num);
        }
        else if (itemId == ItemIdEnum.药剂 && num > 0)
        {
            GetMedicine(num);
        }

        GameEventDispatcher.dispatcherEvent(null, new ItemDataChange(itemId, num));
    }

    public void GetBomb(int count) => AllowUseBombNum = (int)Math.Min((long)AllowUseBombNum + count, ReturnBombMax());

    public void GetMedicine(int count) => AllowUseMedNum = (int)Math.Min((long)AllowUseMedNum + count, ReturnMedicineMax());

    /// <summary>The grenades that can be taken into a battle.</summary>
    public int ReturnBombMax()
    {
        int limit = TalentRow(HeroSkill.最大携带手雷数量).GrenadeAdd;
        return Math.Min(limit == FromHeroRow ? HeroRow.GrenadeCnt : limit, BombNum);
    }

    /// <summary>The medicines that can be taken into a battle.</summary>
    public int ReturnMedicineMax()
    {
        int limit = TalentRow(HeroSkill.药剂携带额外增加).MedicineAdd;
        return Math.Min(limit == FromHeroRow ? HeroRow.MedicineCnt : limit, MedicineNum);
    }

    /// <summary>The share of full health that one medicine restores.</summary>
    public float ReturnMedicineHp()
    {
        float share = TalentRow(HeroSkill.药剂回复额外增加).MedicineHpAdd;
        return share == FromHeroRow ? HeroRow.MedicineHpAdd : share;
    }

    private void GetPlayerPropNum()
    {
        foreach (var item in Enum.GetValues<ItemIdEnum>())
        {
            RefreshMirror(item);
        }

        if (DoubleExpCardNum != 0)
        {
            DoubleExpCardInit();
        }

        if (DoubleGoldCardNum != 0)
        {
            DoubleGoldCardInit();
        }
    }

    private void RefreshMirror(ItemIdEnum item)
    {
        int count = ItemManager.Instance.GetItem(item);
        _ = item switch
        {
            ItemIdEnum.金币 => GoldNum = count,
            ItemIdEnum.钻石 => DiamondNum = count,
            ItemIdEnum.手雷 => BombNum = count,
            ItemIdEnum.药剂 => MedicineNum = count,
            ItemIdEnum.复活卡 => ReliveCardNum = count,
            ItemIdEnum.双倍金币 => DoubleGoldCardNum = count,
            ItemIdEnum.双倍经验 => DoubleExpCardNum = count,
            ItemIdEnum.绿宝箱 => GreenBoxNum = count,
            ItemIdEnum.红宝箱 => RedBoxNum = count,
            ItemIdEnum.金宝箱 => GoldBoxNum = count,
            _ => count,
        };
    }
}
