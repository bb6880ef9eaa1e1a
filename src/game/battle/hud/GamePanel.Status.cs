namespace Cordon.Game;

// The player's health, rounds and gold, and the toasts for things picked up.
public sealed partial class GamePanel
{
    public const float HealthBarWidth = 300;
    public const float HealthBarHeight = 7;
    public const float HealthTrailHeight = 5;

    const int EndlessRounds = 900;
    const float ToastRise = 150;
    const float CratePopUpLife = 2;

    public SceneObject RoleBloodTran = null!;
    public UiRect RoleBloodRed = null!;
    /// <summary>The bar that trails behind the health bar, showing what a hit cost.</summary>
    public UiRect RoleBloodGrey = null!;
    public float roleBloodShakeTime;
    public SceneObject hurtEffert = null!;
    public Text bulletNumText = null!;
    /// <summary>The sign for endless rounds in the picture display.</summary>
    public SceneObject wujing = null!;
    /// <summary>One digit of the picture display of rounds.</summary>
    public Template bullteNum = null!;
    public SceneObject bulletNumTran = null!;
    public Text goldNumText = null!;
    /// <summary>Gold picked up in this battle.</summary>
    public int goldNum;
    /// <summary>The pick-up toast; it carries a text.</summary>
    public SceneObject getSomething = null!;
    public Vector3 getSomethingVet;
    public Template HPInvrease = null!;
    public Template golePig = null!;
    /// <summary>The crate pop-up that was shown last.</summary>
    public Template? objCreat;
    /// <summary>The black hole's full-screen effect.</summary>
    public SceneObject fireEffect = null!;

    Vector3 healthBarRest;

    public void ShowRoleBlood(float bloodCount, float curRoleBloodCount)
    {
        float width = Math.Max(curRoleBloodCount, 0) / bloodCount * HealthBarWidth;
        RoleBloodRed.Size = new Vector2(width, HealthBarHeight);
        RoleBloodGrey.StopTweens();
        RoleBloodGrey.ResizeTo(new Vector2(width, HealthTrailHeight), 1).Linear();

        // A shake comes to rest where it began, so one begun in mid-swing would leave the bar out of place.
        RoleBloodTran.StopTweens();
        RoleBloodTran.LocalPosition = healthBarRest;
        RoleBloodTran.ShakePosition(new Vector3(0, 10, 0), roleBloodShakeTime);
    }

    /// <summary>Flashes the hurt overlay and breaks the kill streak.</summary>
    public void ShowRoleHurt(bool isHurt)
    {
        hurtEffert.SetActive(false);
        hurtEffert.SetActive(isHurt);
        showKillNum.BreakStreak();
    }

    public void SetBulletNum(int num) => bulletNumText.Value = HudNumbers.Whole(num);

    /// <summary>Shows the rounds as digit pictures.</summary>
    public void ShowBulletNum(int num, Sprite[] digits)
    {
        wujing.SetActive(num >= EndlessRounds);
        if (num >= EndlessRounds)
            return;

        foreach (char digit in HudNumbers.Whole(num))
        {
            var place = Game.UIPool.SetSpawn(bullteNum, bulletNumTran.Position, Quaternion.Identity, bulletNumTran, true);
            place.LocalScale = Vector3.One;
            place.Require<Image>().Sprite = digits[digit - '0'];
        }
    }

    public void ShowGetSomething(string str)
    {
        var label = getSomething.Require<Text>();
        label.Value = Localised("Game-Get") + str;
        label.Color = Color.White;
        getSomething.StopTweens();
        getSomething.LocalPosition = getSomethingVet;
        getSomething.LocalScale = new Vector3(3);
        getSomething.SetActive(true);
        getSomething.ScaleTo(1, 0.2f).After(0.1f).Eased(Ease.OutQuint).Unscaled().Then(() => getSomething.Sequence()
            .Wait(0.5f)
            .Next(getSomething.MoveLocalYTo(getSomethingVet.Y + ToastRise, 0.5f))
            .Alongside(label.FadeTo(0, 0.5f)));
    }

    public void ShowFightGetGold()
    {
        var counter = goldNumText.Owner;
        goldNumText.Value = HudNumbers.Whole(goldNum);
        Data.dropGoldNum = goldNum;
        counter.StopTweens();
        counter.ScaleTo(2, 0.15f).Unscaled().Then(() => counter.ScaleTo(1, 0.15f));
    }

    /// <summary>Pops up the sign for a shot health or pig-head pick-up.</summary>
    public void SetShootWoodenCreatThing(SurfaceType type)
    {
        objCreat = type switch
        {
            SurfaceType.血量 => HPInvrease,
            SurfaceType.猪头 => golePig,
            _ => objCreat,
        };
        if (objCreat?.Instantiate(Owner) is not { } popUp)
            return;

        popUp.LocalScale = new Vector3(2);
        popUp.Destroy(CratePopUpLife);
    }

    public void SetUIEffectShow() => SetUIEffectShow(fireEffect);

    public void SetUIEffectShow(SceneObject effect) => effect.SetActive(true);
}
