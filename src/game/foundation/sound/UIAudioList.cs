namespace Cordon.Game;

/// <summary>A clip that plays for one kind of menu sound. A kind may have several, which play together.</summary>
public sealed record UIAudioList(UIAudioType curAudioType, AudioClip uiBtnAudioClip);
