namespace Cordon.Content.Guns;

/// <summary>The coatings of one gun: its metal, the parts that are held, and a touch of colour.</summary>
sealed record GunFinish(Coating Metal, Coating Furniture, Coating? Trim = null);
