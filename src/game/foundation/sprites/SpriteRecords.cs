namespace Cordon.Game;

/// <summary>The picture of an item kind.</summary>
public sealed record ImageSpriteMess(ItemIdEnum imgType, Sprite? curSprite);

/// <summary>A gun's small icon and its large picture.</summary>
public sealed record GunIconSpriteMess(int gunId, Sprite curGunIcon, Sprite curGunImage);

/// <summary>The picture of a set of enemy cards.</summary>
public sealed record EnemyCardSpriteMess(EnemyCardImg imgType, Sprite? curSprite);
