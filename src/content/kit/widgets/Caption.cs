namespace Cordon.Content.Kit;

/// <summary>Keeps a text showing a language key in the chosen language.</summary>
public sealed class Caption : Component
{
    public string Key = "";

    protected override void OnEnable() => Owner.Require<Text>().Value = Key;
}
