namespace Cordon.Content.Panels;

/// <summary>A part of the city of Harrow, and the first of the chapters that are fought in it.</summary>
sealed record District(string Id, int FirstChapter, Color Tint)
{
    public static District[] All { get; } =
    [
        new("old-town", 0, Color.Hex(0xe0904a)),
        new("police", 7, Color.Hex(0x5b93d8)),
        new("hospital", 11, Color.Hex(0x62bfae)),
        new("railway", 15, Color.Hex(0xd0a860)),
        new("rooftops", 17, Color.Hex(0xe07a62)),
        new("docks", 20, Color.Hex(0x58a8c8)),
        new("fairground", 23, Color.Hex(0xd070b0)),
        new("churchyard", 26, Color.Hex(0x9490d0)),
        new("laboratory", 29, Color.Hex(0x9dd25b)),
    ];

    public string NameKey => $"District-{Id}";
    public string StoryKey => $"District-{Id}-Brief";
    public string Landmark => $"landmark-{Id}";

    public static District Of(int chapter) => All.LastOrDefault(district => district.FirstChapter <= chapter) ?? All[0];
}
