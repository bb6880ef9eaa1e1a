/*
 * Remembers which lessons the player has had. GetGuideInfo copies the stored flags into the
 * fields, game code sets a field once its lesson is given, and SaveGuideInfo writes the whole set
 * back.
 */
namespace Cordon.Game;

public partial class PlayerPrefsExtend
{
    // Each flag is set once its lesson has been given.
    public bool isTeachEquipGun;
    public bool isTeachComposeGun;
    public bool isTeachComposeSecondGun;
    public bool isTeachEquipSecondGun;
    public bool isActiveGrenade;
    public bool isTeachAwardLevel;
    public bool isTeachFirstOpenBox;
    public bool isTeachSecondOpenBox;
    public bool isTeachThirdOpenBox;
    public bool isTeachUpGunlevel;

    /// <summary>
    /// Must run before SaveGuideInfo, which would otherwise store the fields' initial false over
    /// lessons already given. A new lesson needs its field, a line here and a line in
    /// SaveGuideInfo, all with the same key.
    /// </summary>
    public void GetGuideInfo()
    {
        isTeachEquipGun = GetFlag("isTeachEquipGun");
        isTeachComposeGun = GetFlag("isTeachComposeGun");
        isTeachComposeSecondGun = GetFlag("isTeachComposeSecondGun");
        isTeachEquipSecondGun = GetFlag("isTeachEquipSecondGun");
        isActiveGrenade = GetFlag("isActiveGrenade");
        isTeachAwardLevel = GetFlag("isTeachAwardLevel");
        isTeachFirstOpenBox = GetFlag("isTeachFirstOpenBox");
        isTeachSecondOpenBox = GetFlag("isTeachSecondOpenBox");
        isTeachThirdOpenBox = GetFlag("isTeachThirdOpenBox");
        isTeachUpGunlevel = GetFlag("isTeachUpGunlevel");
    }

    public void SaveGuideInfo()
    {
        SetFlag("isTeachEquipGun", isTeachEquipGun);
        SetFlag("isTeachComposeGun", isTeachComposeGun);
        SetFlag("isTeachComposeSecondGun", isTeachComposeSecondGun);
        SetFlag("isTeachEquipSecondGun", isTeachEquipSecondGun);
        SetFlag("isActiveGrenade", isActiveGrenade);
        SetFlag("isTeachAwardLevel", isTeachAwardLevel);
        SetFlag("isTeachFirstOpenBox", isTeachFirstOpenBox);
        SetFlag("isTeachSecondOpenBox", isTeachSecondOpenBox);
        SetFlag("isTeachThirdOpenBox", isTeachThirdOpenBox);
        SetFlag("isTeachUpGunlevel", isTeachUpGunlevel);
    }
}
