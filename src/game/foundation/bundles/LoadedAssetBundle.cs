namespace Cordon.Game;

/// <summary>A bundle that has arrived, and how often it has been asked for.</summary>
public sealed class LoadedAssetBundle(Bundle bundle)
{
    public readonly Bundle m_AssetBundle = bundle;
    public int m_ReferencedCount = 1;
}
