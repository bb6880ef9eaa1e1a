namespace Cordon.Game;

/// <summary>The card pictures, "enemy card 1" to "enemy card 19". A card set's id is its picture's number.</summary>
public enum EnemyCardImg
{
    怪物卡1, 怪物卡2, 怪物卡3, 怪物卡4, 怪物卡5, 怪物卡6, 怪物卡7, 怪物卡8, 怪物卡9, 怪物卡10,
    怪物卡11, 怪物卡12, 怪物卡13, 怪物卡14, 怪物卡15, 怪物卡16, 怪物卡17, 怪物卡18, 怪物卡19,
}
