namespace Cordon.Game;

/// <summary>The speech bubble for short warnings. A new line does not extend its life.</summary>
public sealed class TalkPanel : Component
{
    /// <summary>The index that shows the caller's text instead of one of <see cref="talks"/>.</summary>
    public const int OwnText = -1;

    /// <summary>Language keys of the stock lines.</summary>
    public string[] talks = [];
    public Text talkText = null!;
    public float life;
    public float curLife;

    public void ShowTalk(int index, string str)
    {
        Owner.Pop(new Vector3(2), 0.2f);
        if (index == OwnText)
            talkText.Value = str;
        else if (talks.ElementAtOrDefault(index) is { } key)
            talkText.Value = LanguageManager.Text(key);
    }

    protected override void OnEnable() => curLife = life;

    protected override void OnUpdate()
    {
        curLife -= Clock.RealDelta;
        if (curLife < 0)
            Owner.SetActive(false);
    }
}
