/*
 * Shows a number by letting its digit strips spin and then stopping them one after another from
 * the left. SetTargetNumber clears the last run, splits the number into eachBitNums and starts the
 * routine, which spins all needed strips, enlarges the panel and settles one strip per interval.
 * numberObjs and numberParents run in parallel, one entry for each place.
 */
namespace Cordon.Game;

/// <summary>Rolls a number of up to four digits onto strips of digits, like a slot machine.</summary>
public sealed class NumberController : Component
{
    const float DigitHeight = 50;
    const float FullTurn = 450;
    const float PopSeconds = 0.1f;
    const float PopHoldSeconds = 0.3f;

    public int targetNumber;
    public int[] eachBitNums = new int[8];

    /// <summary>The digit places, most significant first, and the moving strip of each.</summary>
    public SceneObject[] numberObjs = [];
    public SceneObject[] numberParents = [];
    public float intervalTime = 0.2f;
    public SceneObject numberPanel = null!;

    float originPosY;

    public bool isFinalState { get; private set; }

    public void SetTargetNumber(int target)
    {
        // The old routine must stop before the digits change, as it reads them while it runs.
        SetInit();
        targetNumber = target;
        SetAnalysisNumber(target);
        StartRoutine(SetDelaySlideNumber());
    }

    /// <summary>
    /// The first strip's height serves as the origin for all of them.
    /// </summary>
    protected override void OnCreate() => originPosY = numberParents[0].LocalPosition.Y;

    protected override void OnDisable() => Array.ForEach(numberParents, strip => strip.StopTweens());

    void SetInit()
    {
        StopRoutines();
        Array.ForEach(numberObjs, place => place.SetActive(false));
    }

    void SetAnalysisNumber(int target)
    {
        // Padding to four digits lines the number up with the places: 57 becomes 0, 0, 5, 7.
        foreach (var (i, digit) in $"{target:D4}".Take(eachBitNums.Length).Index())
            eachBitNums[i] = digit - '0';
    }

    IEnumerator<Wait> SetDelaySlideNumber()
    {
        // Leading zeros stay hidden, so 57 shows two places and 0 shows none.
        int first = Array.FindIndex(eachBitNums, 0, numberObjs.Length, digit => digit != 0);
        if (first < 0)
            yield break;

        for (int i = first; i < numberObjs.Length; i++)
        {
            numberObjs[i].SetActive(true);
            SetAlwaysSlideNumber(numberParents[i]);
        }

        numberPanel.ScaleTo(new Vector3(2, 2, 1), PopSeconds).Unscaled();
        for (int i = first; i < numberObjs.Length; i++)
        {
            if (i == numberObjs.Length - 1)
            {
                isFinalState = true;
                numberPanel.ScaleTo(1, PopSeconds).After(PopHoldSeconds);
            }

            SetSlideNumber(numberParents[i], eachBitNums[i]);
            yield return Wait.Seconds(intervalTime);
        }
    }

    void SetAlwaysSlideNumber(SceneObject strip)
    {
        // A random offset keeps the strips out of step: 100 rolls from 100 to 350, while 350 rolls
        // back to 100.
        float offset = DigitHeight * Dice.Looks.Range(0, 10);
        Roll(strip, offset, FullTurn - offset).Forever();
    }

    void SetSlideNumber(SceneObject strip, int digit)
    {
        // The endless roll has to end first, or it would go on moving the strip.
        strip.StopTweens();
        // One full pass, then a roll from zero to the digit: 7 stops at 350.
        Roll(strip, 0, FullTurn).Then(() => Roll(strip, 0, DigitHeight * digit).Then(() => isFinalState = false));
    }

    Tween Roll(SceneObject strip, float from, float to) =>
        strip.MoveLocalYTo(originPosY + to, intervalTime).From(originPosY + from).Unscaled();
}
