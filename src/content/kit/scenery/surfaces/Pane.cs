namespace Cordon.Content.Kit;

/// <summary>What can fill an opening in a wall that nobody passes through.</summary>
public enum Pane
{
    Dark,
    Curtained,
    Broken,
    Blind,
    Lit,
    LitBlind,
    Shop,
    LitShop,
    Shutter,
    Door,
    SteelDoor,
    GlassDoor,
    Vent,
    Screen,
    Notices,
    Poster,
}
