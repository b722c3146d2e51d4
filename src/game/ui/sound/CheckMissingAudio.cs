namespace Orvendale.Game;

/// <summary>Has the sound table check its clips when a scene starts.</summary>
public sealed class CheckMissingAudio : Component
{
    protected override void OnStart() => SoundSFX.CheckMissingAudioFile();
}
