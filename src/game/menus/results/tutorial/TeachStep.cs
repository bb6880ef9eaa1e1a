namespace Cordon.Game;

/// <summary>Where a step's explanation stands on the screen.</summary>
public enum ExplainEnum { Top, Middle, Bottom }

/// <summary>One step of a lesson: the element that alone can be pressed, and how it is presented and put back.</summary>
public sealed class TeachStep
{
    public UiRect TeachTF = null!;

    /// <summary>The sibling after which the target is put back; without one it becomes the first child.</summary>
    public UiRect? OriginalTopTF;

    public UiRect? OriginalParentTF;

    /// <summary>Also lifts the target's renderers above the overlay.</summary>
    public bool setSortingOrder;

    public int oriSortingOrder;

    /// <summary>A language key, or a text to show as it is.</summary>
    public string explainString = "";

    public ExplainEnum _explainEnum;
    public bool isPause;
    public bool isHideexplainTF;

    /// <summary>Gives the target the anchors and the anchored position below.</summary>
    public bool isSetPos;

    public Vector3 pos;
    public Vector2 anchorMax;
    public Vector2 anchorMin;

    /// <summary>Unturned, the finger points up at its target from below.</summary>
    public Vector3 fingerRotate = new(0, 0, 180);

    public AudioClip? audioClip;
    public bool isBgTransparent;
    public bool isRoteFiger;
    public int curGuideId;

    /// <summary>Centres the target in its parent when it is put back.</summary>
    public bool isGun;

    /// <summary>Shows the target at a fixed place, for one whose parent may still be moving.</summary>
    public TeachStep PinnedAt(Vector2 anchor, Vector2 position)
    {
        (isSetPos, anchorMin, anchorMax, pos) = (true, anchor, anchor, new Vector3(position, 0));
        return this;
    }
}
