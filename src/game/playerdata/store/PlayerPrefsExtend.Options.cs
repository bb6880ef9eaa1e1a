/*
 * Stores the fire mode, the sharing reward and the community prompts. The first two are mirrored
 * in fields, so their setters update store and field together. Prompts have no field and are read
 * from the store each time.
 */
namespace Cordon.Game;

public partial class PlayerPrefsExtend
{
    private const string GroupPromptsLeftKey = "FaceBookGroupShareNum";
    private const int GroupPromptCount = 3;

    /// <summary>True for automatic fire.</summary>
    public bool ShootMode;

    /// <summary>The one-off reward for sharing has been taken.</summary>
    public bool FaceBookIsShared;

    private static int GroupPromptsLeft => KeyValueStore.GetInt(GroupPromptsLeftKey, GroupPromptCount);

    /// <summary>
    /// Sets the field as well as returning it. A fresh store reads as automatic fire.
    /// </summary>
    public bool LoadShootMode() => ShootMode = GetFlag("ShootMode", absent: true);

    public void SetShootMode(bool isauto)
    {
        SetFlag("ShootMode", isauto);
        ShootMode = isauto;
    }

    public bool GetFaceBookShare() => FaceBookIsShared = KeyValueStore.GetInt("FaceBookIsShared", 0) != 0;

    public void SaveFaceBook()
    {
        SetFlag("FaceBookIsShared", true);
        FaceBookIsShared = true;
    }

    /// <summary>True when the community prompt is never to be shown again.</summary>
    public bool GetFaceBookGroupShare() => GroupPromptsLeft == 0;

    /// <summary>
    /// Uses up one prompt. On a fresh store three calls go 3, 2, 1, 0, and at 0
    /// GetFaceBookGroupShare turns true.
    /// </summary>
    public void RefreshFaceBookGroupShare() => KeyValueStore.SetInt(GroupPromptsLeftKey, GroupPromptsLeft - 1);

    public void SetFaceBookGroupShare() => KeyValueStore.SetInt(GroupPromptsLeftKey, 0);

    public bool IsFBGSharedPos(int pos) => GetFlag($"FaceBookGroupShare{pos}");

    public void SetFBGSharedPos(int pos) => SetFlag($"FaceBookGroupShare{pos}", true);
}
