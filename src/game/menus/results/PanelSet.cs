/*
 * Shuts the isClickBtn gate on opening and fills the controls from the sound and language
 * managers. Choices take effect at once: a language is set and the panel's own texts are looked up
 * again. SetBack opens the gate, so the panel has to be closed through it.
 */
namespace Cordon.Game;

/// <summary>The settings: language, volume and gift code. The page behind it rests while it is open.</summary>
public sealed class PanelSet : MenuPanel
{
    public Slider bgVoiceSlider = null!;
    public Button ExitBtn = null!;
    public Button Chinese = null!;
    public Button English = null!;
    public Button Code = null!;
    public SceneObject ChineseOk = null!;
    public SceneObject EnglishOk = null!;
    public TextField CodeTxt = null!;
    public Text OKTxt = null!;

    public void RefreshLanguage(LanguageType language)
    {
        EnglishOk.SetActive(language == LanguageType.英文);
        ChineseOk.SetActive(language == LanguageType.中文);
        OKTxt.Value = LanguageManager.Text("Change-Code-Button");
        // The field holds both the prompt and the typed code, so a refresh replaces what was
        // typed.
        CodeTxt.Value = LanguageManager.Text("Change-Code");
    }

    public void SetBack()
    {
        Data.isClickBtn = true;
        Panels.CloseUI(EnumUIType.PanelSet);
    }

    public void ChangeCode(string code) => SDKManager.instance.GetReedomCode(code);

    public void SetBGVoice(float volume) => MasterVolume.Set(volume);

    protected override void OnEnable()
    {
        Data.isClickBtn = false;
        // The server decides whether a code can be entered: "1" shows the field, while a value
        // such as "0" hides it.
        CodeTxt.Owner.SetActive(OrvelSDK.GetServerParamS("iscode", "1") is "" or "1");
        bgVoiceSlider.Value = SoundManager.self.soundvoice;
        RefreshLanguage(LanguageManager.instance.languageType);
        WireUngated(ExitBtn, SetBack, UIAudioType.返回);
        WireUngated(Chinese, () => Choose(LanguageType.中文));
        WireUngated(English, () => Choose(LanguageType.英文));
        WireUngated(Code, () => ChangeCode(CodeTxt.Value));
    }

    protected override void OnDisable() => SoundManager.self.SetSounfVoice();

    void Choose(LanguageType language)
    {
        // Set first, because RefreshLanguage looks its texts up in the current language.
        LanguageManager.instance.SetLanguage(language);
        RefreshLanguage(language);
    }
}
