namespace Cordon.Game;

/// <summary>Where the panels' templates lie.</summary>
public static class UIPathDefines
{
    public const string UI_PREFAB = "NewUI/";
    public const string UI_CONTROLS_PREFAB = "UIPrefab/Control/";
    public const string UI_SUBUI_PREFAB = "UIPrefab/SubUI/";
    public const string UI_IOCN_PATH = "UI/Icon/";

    public static string GetPrefabPathByType(EnumUIType uiType) => UI_PREFAB + uiType;

    /// <summary>The <see cref="BaseUI"/> to add to a panel whose template has none. No panel asks for one.</summary>
    public static Type? GetUIScriptByType(EnumUIType uiType) => null;
}
