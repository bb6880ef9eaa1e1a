namespace Cordon.Content.Kit;

/// <summary>Keeps a text showing a language key in the chosen language.</summary>
public sealed class Caption : Component
{
    LanguageType shown;

    public string Key
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                Translate();
        }
    } = "";

    // Before the panel's own steps, so that a panel may write over the text.
    public override int Order => -1;

    protected override void OnEnable() => Translate();

    protected override void OnUpdate()
    {
        if (shown != LanguageManager.instance.languageType)
            Translate();
    }

    void Translate()
    {
        shown = LanguageManager.instance.languageType;
        Owner.Require<Text>().Value = LanguageManager.Text(Key);
    }
}
