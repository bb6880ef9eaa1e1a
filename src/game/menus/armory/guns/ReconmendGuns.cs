namespace Cordon.Game;

/// <summary>A gun to recommend to the player. No screen does so.</summary>
public sealed record ReconmendGuns(
    int gunId, string gunNane, int goldPrice, int daimendPrice, int starNum, Sprite? gunImg, bool isHave, int gunTextureId);
