namespace Cordon.Game;

/// <summary>The rewarded videos that have a daily limit. The names are part of the saved keys.</summary>
public enum ADLookNum
{
    None,
    MainDiamond,
    RefreshGunClip,
    OnlineBox,
}
