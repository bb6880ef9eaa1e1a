/*
 * Pauses the battle on opening and shows one of two contents, chosen by the number of relive
 * cards. A successful purchase calls ChangeToRelive, which swaps the shop for the relive offer.
 * Accepting spends a card and resumes the battle; declining either offer leads to the defeat
 * screen.
 */
namespace Cordon.Game;

/// <summary>The offer, over a lost battle, to go on for one relive card; without a card, the offer to buy one.</summary>
public sealed class PanelRelive : MenuPanel
{
    public SceneObject Relivecontent = null!;
    public Text ReliveCardTxt = null!;
    public Button ReliveOkBtn = null!;
    public Button ReliveExitBtn = null!;
    public SceneObject Shopcontent = null!;
    public ShopItem shopItem = null!;

    /// <summary>The offer's own buy button.</summary>
    public Button ShopOkBtn = null!;

    public Button ShopExitBtn = null!;

    public void Relive()
    {
        // If no card could be used, nothing has changed yet and the offer stays open.
        if (!Payment.Instance.UseItem(ItemIdEnum.复活卡, 1, ItemIdFor.复活卡, EnumUIType.None, null, null, true))
            return;
        // BattleExit.LogResult reports this count with the result.
        Data.ReliveCount++;
        LevelManager.instance.ClearData();
        foreach (var ally in Manager.curNpc.Where(ally => ally.Exists()))
            ally.SetRelive();
        Panels.CloseUI(EnumUIType.PanelRelive);
        BattleState.Hud.UIObj.SetActive(true);
        BattleState.Player.healthController.SetPlayerRevive();
        // Set last, so that the battle runs on only after the allies and the player are revived.
        Manager.curGameState = GameState.游戏中;
    }

    public void ChangeToRelive()
    {
        ReliveCardTxt.Value = $"{Data.ReliveCardNum}";
        Relivecontent.SetActive(Data.ReliveCardNum > 0);
        Shopcontent.SetActive(Data.ReliveCardNum <= 0);
    }

    /// <summary>Tries the purchase once more after a top-up.</summary>
    public void CheckDiamondRelive() => shopItem.UseDiamondPay(false);

    public void GotoFailed()
    {
        Panels.CloseUI(EnumUIType.PanelRelive);
        Panels.CloseUI(EnumUIType.GamePanel);
        Panels.OpenUI(EnumUIType.PanelLost);
    }

    protected override void OnCreate()
    {
        WireUngated(ReliveOkBtn, Relive);
        WireUngated(ReliveExitBtn, GotoFailed);
        WireUngated(ShopExitBtn, GotoFailed);
    }

    protected override void OnEnable()
    {
        Manager.curGameState = GameState.暂停;
        Data.isClickBtn = true;
        // Assigned rather than added, so reopening the panel does not stack callbacks.
        shopItem.buySuccessAction = ChangeToRelive;
        shopItem.DiamondSuccessAction = CheckDiamondRelive;
        ChangeToRelive();
    }
}
