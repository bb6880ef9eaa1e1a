/*
 * Chooses purchases from the save data and carries them out by pressing menu buttons. Equip runs
 * boxes, the main gun, the second gun if its flag is set, then talents, so each step can spend
 * only what the earlier ones left. ImproveSlot asks Reachable what each gun could become, and
 * Build climbs towards the chosen row one press at a time. The loops reread the data after each
 * press to tell when to stop.
 */
namespace Cordon.Tools;

/// <summary>
/// Spends between battles what the autopilot has earned: opens its boxes, builds and equips its best guns, learns talents.
/// </summary>
sealed class Quartermaster(GameSession session, Menus menus)
{
    const int PayGold = 1;

    /// <summary>A gun is worth building up only if it ends this much better than the one in its slot.</summary>
    const float WorthwhileGain = 1.02f;

    static readonly TimeSpan LongestBuild = TimeSpan.FromMinutes(10);

    static DataManager Data => DataManager.Instance;

    public void Equip()
    {
        OpenBoxes(menus);
        ImproveSlot(0);
        if (PlayerPrefsExtend.Instance().isTeachEquipSecondGun)
            ImproveSlot(1);
        LearnTalents(menus);
    }

    /// <summary>
    /// Any pay type other than gold is paid in diamonds.
    /// </summary>
    static int Purse(int payType) => payType == PayGold ? Data.GoldNum : Data.DiamondNum;

    /// <summary>The best row that the gun's clips and the purse can reach; null if it cannot even be composed.</summary>
    static GunSheet? Reachable(SaveGunProperty gun)
    {
        var clips = gun.gunClipNum;
        // Totals are kept per currency, since buying and upgrading may draw on different ones.
        var spent = new Dictionary<int, int>();
        var reached = gun.isHave ? gun.Row : null;
        // Costs add up level by level until clips or money run out. An unowned gun with 10 clips
        // and rows needing 5, 4 and 3 has 5, 1 and then -2 left, so it stops at level 2.
        for (var level = gun.isHave ? gun.gunLevel + 1 : 1; gun.Rows.TryGetValue(level, out var row); level++)
        {
            var (payType, price) = reached is null ? (row.buyType, row.price) : (row.upgradeType, row.upgradePrice);
            spent[payType] = spent.GetValueOrDefault(payType) + (int)price;
            clips -= row.clipNum;
            if (clips < 0 || spent[payType] > Purse(payType))
                break;
            reached = row;
        }
        return reached;
    }

    public static void OpenBoxes(Menus menus)
    {
        if (Data.GreenBoxNum + Data.RedBoxNum + Data.GoldBoxNum == 0)
            return;
        var page = menus.Open<PanelBox>(bar => bar.boxBtn);
        foreach (var (chooser, open) in page.boxchild.Zip([page.openBox1, page.openBox2, page.openBox3]))
        {
            while (chooser.BoxesHeld > 0)
                menus.Press(open);
        }
    }

    void ImproveSlot(int slot)
    {
        var held = Data.Guns[Data.Hero.gunId[slot]];
        // An owned gun counts at least at its present row, so it can win without an upgrade; the
        // last entry of the list is left out.
        var best = Data.Guns[..^1].Where(gun => gun.isGunMain == (slot == 0)).Select(Reachable).OfType<GunSheet>().MaxBy(GunWorth.Of);
        // With a held gun worth 100, a best of 101 is turned down and 103 goes ahead.
        if (best is null || (held.isHave && GunWorth.Of(best) < GunWorth.Of(held.Row) * WorthwhileGain))
            return;

        var page = menus.Open<PanelGun>(bar => bar.weaponBtn);
        var gun = Data.Guns[best.id];
        menus.Press(slot == 0 ? page.gun1Btn : page.gun2Btn);
        menus.Press(page.GunBtns[gun.gunId]);
        // Reachable checked the cost of the whole climb, so nothing else may be spent until this
        // loop ends.
        while (!gun.isHave || gun.gunLevel < best.level)
            Build(page, gun);
        while (Data.Hero.gunId[slot] != gun.gunId && page.equipBtn.IsRunning)
            menus.Press(page.equipBtn);
    }

    void Build(PanelGun page, SaveGunProperty gun)
    {
        menus.Press(gun.isHave ? page.updateBtn : page.exchangeBtn);
        if (gun.IsBuilding)
            session.SkipTime(LongestBuild);
        // The fanfare.
        session.Wait(2);
        // Press settled before the time skip and the wait, so pop-ups that have come since are
        // cleared here.
        menus.Settle();
    }

    public static void LearnTalents(Menus menus)
    {
        if (Data.Hero.canAddTalentCount == 0)
            return;
        var page = menus.Open<PanelTalent>(bar => bar.roleBtn);
        // The purse is read afresh for each talent: with 900 in hand a price of 300 passes, with
        // 600 left it does not.
        while (Data.Hero.canAddTalentCount > 0 && page.tempTalentItems.Find(IsAffordable) is { } talent)
        {
            menus.Press(talent.curBtn);
            menus.Press(page.OKBtn);
        }

        // Most of the purse is kept for guns.
        static bool IsAffordable(TalentItem talent) =>
            !talent.isFinish && talent.talentStage == Data.Hero.curTalentStage && talent.roleLevelMinLimit <= Data.Hero.level
            && talent.talentMessList[talent.curTalentLevel] is var offer && offer.price * 3 <= Purse(offer.payType);
    }
}
