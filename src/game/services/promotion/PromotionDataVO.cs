namespace Cordon.Game;

/// <summary>One promotion entry with the pictures that could be downloaded for it.</summary>
public sealed class PromotionDataVO(GameShowData entry)
{
    public readonly GameShowData gameData = entry;
    public Texture? iconTexture;
    public Texture? imgTexture;
    public Texture? bannerTexture;

    /// <summary>True once all three downloads are over, whatever came of them.</summary>
    public bool isDone;

    public Texture? PictureFor(PromotionType type) => type switch
    {
        PromotionType.ICON => iconTexture,
        PromotionType.Banner => bannerTexture,
        _ => null,
    };

    public override string ToString() => $"link:{gameData.downloadUrl} id:{gameData.id}";
}
