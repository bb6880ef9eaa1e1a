namespace Cordon.Content.Panels;

/// <summary>A part of the city of Harrow, with the first of its chapters and the ids of its bounties and special missions.</summary>
sealed record District(string Id, int FirstChapter, Color Tint, params int[] SideLevels)
{
    public static District[] All { get; } =
    [
        new("old-town", 0, Color.Hex(0xe0904a), 32, 38),
        new("police", 7, Color.Hex(0x5b93d8), 33, 39),
        new("hospital", 11, Color.Hex(0x62bfae), 34, 40),
        new("railway", 15, Color.Hex(0xd0a860)),
        new("rooftops", 17, Color.Hex(0xe07a62), 41),
        new("docks", 20, Color.Hex(0x58a8c8), 35, 42),
        new("fairground", 23, Color.Hex(0xd070b0), 36, 43),
        new("churchyard", 26, Color.Hex(0x9490d0), 44, 45),
        new("laboratory", 29, Color.Hex(0x9dd25b), 37),
    ];

    public string NameKey => $"District-{Id}";
    public string StoryKey => $"District-{Id}-Brief";
    public string Landmark => $"landmark-{Id}";

    public static District Of(int chapter) => All.LastOrDefault(district => district.FirstChapter <= chapter) ?? All[0];

    public static District OfLevel(int id) => Array.Find(All, district => district.SideLevels.Contains(id)) ?? Of(id);
}
