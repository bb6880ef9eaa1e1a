namespace Cordon.Game;

/// <summary>Fills its object's text from a language key each time it is shown.</summary>
public sealed class LanguageTxt : Component
{
    public string TxtTip = null!;

    protected override void OnEnable() => Owner.Require<Text>().Value = LanguageManager.Text(TxtTip);
}
