namespace Cordon.Game;

/// <summary>The odds of each gun grade while the gold-box step is <paramref name="openStep"/>.</summary>
public sealed record BoxGunInfo(int openStep, BoxGunProperty[] curBoxGunProperty);

/// <summary>The chance, in whole percent, that a gun card is of one grade.</summary>
public sealed record BoxGunProperty(int gunStar, int property);

/// <summary>The guns of one grade.</summary>
public sealed record BoxGunStarProperty(int gunStar, int[] gunId);
