namespace Cordon.Content.Characters;

/// <summary>Plays a sound once, at a moment of its state's clip.</summary>
sealed class SoundInClip(AudioClip sound, float moment) : StateBehaviour
{
    bool isDue;

    public override void OnEnter(Animator animator, StateInfo state) => isDue = true;

    public override void OnUpdate(Animator animator, StateInfo state)
    {
        if (!isDue || state.Progress < moment)
            return;
        isDue = false;
        SoundManager.self.SetEffectAC(sound);
    }
}
