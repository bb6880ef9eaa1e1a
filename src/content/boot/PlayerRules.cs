using Cordon.Content.Panels;

namespace Cordon.Content.Boot;

/// <summary>The designer's numbers on the player-data manager: box odds, bounty levels, supplies and daily video limits.</summary>
static class PlayerRules
{
    const int Grades = 5;

    /// <summary>The percent of gun cards at one to five stars: from the start, after chapter 7, and after chapter 17.</summary>
    static readonly int[][] GradeOdds =
    [
        [42, 46, 10, 2, 0],
        [10, 30, 44, 14, 2],
        [3, 7, 22, 42, 26],
    ];

    public static DataManager Manager() => new()
    {
        BoxGunInfoConfig = [.. GradeOdds.Select((odds, step) =>
            new BoxGunInfo(step, [.. odds.Select((percent, i) => new BoxGunProperty(i + 1, percent))]))],
        BoxGunStarPropertys =
            [.. Enumerable.Range(1, Grades).Select(stars => new BoxGunStarProperty(stars, GameTables.GunsOfGrade(stars)))],
        awardLevelItems = Kit.Campaign.AwardLevels(),
        mySupplyIsGet = [.. SupplyPanel.Kinds.Select(kind => new SupplyIsGet { supplyType = kind })],
        ADLookNumList =
        [
            new() { type = ADLookNum.MainDiamond, num = 3 },
            new() { type = ADLookNum.RefreshGunClip, num = 3 },
            new() { type = ADLookNum.OnlineBox, num = 5 },
        ],
    };
}
