namespace Cordon.Game;

/// <summary>The advert positions of the rewarded videos.</summary>
public enum VedioWatchPos
{
    ReviveVideo = -101,
    ShopVideo = -1,
    SelectRoleVideo = -2,
    GoldTanChuanVideo = -3,
    DiamondTanChuanVideo = -4,
    SuccessVideo = -201,
}
