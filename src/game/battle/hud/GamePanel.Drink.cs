namespace Cordon.Game;

// The drink of fist chapters: its gauge fills, waits to be drunk, and drains while the drink works.
public sealed partial class GamePanel
{
    public Button drinkBtn = null!;
    public Image wine = null!;
    /// <summary>Seconds the gauge takes to fill.</summary>
    public float WaitDrinkCD = 40;
    /// <summary>Seconds the drink works.</summary>
    public float SuperDrinkCD = 20;
    /// <summary>Seconds the gauge has been filling.</summary>
    public float wineValue;
    /// <summary>Seconds the drink still works.</summary>
    public float drinkCD;
    public bool isAddWine = true;
    public bool isCankDrink;
    public bool isReduice = true;

    void SetWineValue()
    {
        if (Game.curChapterType != ChapterType.FistLevel)
            return;

        if (isAddWine)
            FillGauge();
        if (isReduice)
            DrainGauge();
    }

    void FillGauge()
    {
        wineValue += Clock.Delta;
        wine.Fill = wineValue / WaitDrinkCD;
        if (wineValue <= WaitDrinkCD)
            return;

        drinkBtn.Owner.ScaleTo(1.05f, 0.4f).Forever(LoopStyle.BackAndForth);
        (isCankDrink, isAddWine) = (true, false);
    }

    void DrainGauge()
    {
        drinkCD -= Clock.Delta;
        wine.Fill = Math.Max(drinkCD, 0) / SuperDrinkCD;
        if (drinkCD <= 0)
            (isAddWine, isCankDrink, isReduice, wineValue) = (true, false, false, 0);
    }

    void Drink()
    {
        drinkBtn.Owner.StopTweens();
        drinkBtn.Owner.LocalScale = Vector3.One;
        (isReduice, isCankDrink, drinkCD) = (true, false, SuperDrinkCD);
        Game.SetPlayerDrinkWine(SuperDrinkCD);
    }
}
