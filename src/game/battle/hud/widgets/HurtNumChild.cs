/*
 * Init turns HurtNum into digit pictures and starts the pop; moveflag then lets the base class
 * lift the mark and switch it off while the digits fade. Set Enemy, HurtNum and isDanger before
 * calling Init, which reads them once.
 */
namespace Cordon.Game;

/// <summary>The number that floats up from a hit; larger and red for a critical one.</summary>
public sealed class HurtNumChild : RisingMarker
{
    public const string Path = "Prefab/UI/HurtNumChild";

    const float CriticalScale = 1.5f;
    const float JitterReach = 0.2f;

    /// <summary>The pictures of the digits 0 to 9.</summary>
    public List<Sprite> NumSpriteList = [];
    /// <summary>The digit places, left to right.</summary>
    public List<Image> NumImgList = [];
    public int HurtNum;
    /// <summary>The digits of <see cref="HurtNum"/>, least significant first.</summary>
    public readonly List<int> HurtNumList = [];
    public bool isDanger;
    public Vector3 randvet;
    public Color randcolor;

    protected override Vector3 Jitter => randvet;

    public override void Init()
    {
        // Drawn before base.Init, which already places the mark with this jitter.
        randvet = new Vector3(Dice.Looks.Spread(JitterReach), Dice.Looks.Spread(JitterReach), 0);
        randcolor = isDanger ? Color.Red : Color.White;
        base.Init();
        NumToArray(Math.Max(HurtNum, 0));
        ShowDigits();

        float size = isDanger ? CriticalScale : 1;
        SetAlpha(0.2f);
        Owner.Sequence()
            .Next(Owner.ScaleTo(new Vector3(1, 3, 1) * size, 0.05f).Eased(Ease.InBack))
            .Next(FadeDigits(0.7f, 0.1f))
            .Next(Owner.ScaleTo(size, 0.1f).Eased(Ease.OutBack))
            .Wait(0.05f)
            .Call(() => moveflag = true)
            .Next(FadeDigits(0.8f, 0.1f))
            .Next(FadeDigits(0, 1.2f));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Owner.MoveToFront();
    }

    void NumToArray(int number)
    {
        HurtNumList.Clear();
        // 305 gives 5, 0, 3. The last digit is added after the loop, so 0 still yields one digit.
        for (; number > 9; number /= 10)
            HurtNumList.Add(number % 10);
        HurtNumList.Add(number);
    }

    void ShowDigits()
    {
        // The list is read from its end, so for 305 the leftmost place takes the 3. Places past
        // the number's length are switched off, since a reused mark may have shown a longer one.
        for (int i = 0; i < NumImgList.Count; i++)
        {
            NumImgList[i].Owner.SetActive(i < HurtNumList.Count);
            if (i < HurtNumList.Count)
                NumImgList[i].Sprite = NumSpriteList[HurtNumList[^(i + 1)]];
        }
    }

    /// <summary>
    /// SetAlpha gives every place the same alpha, so the first one serves as the starting value for
    /// them all.
    /// </summary>
    Tween FadeDigits(float alpha, float seconds) => Tween.Value(Owner, () => NumImgList[0].Color.A, SetAlpha, alpha, seconds);

    void SetAlpha(float alpha)
    {
        foreach (var place in NumImgList)
            place.Color = randcolor with { A = alpha };
    }
}
