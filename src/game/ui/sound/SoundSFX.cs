namespace Orvendale.Game;

/// <summary>Plays the game's sound effects. Each call answers with the sound, or null when nothing plays.</summary>
public static partial class SoundSFX
{
    public static IEnumerable<string> ClipNames => dicString.Values.Distinct();

    public static Sound? Play(SFXIndex index, bool loop = false, float delay = 0, Action? endCallBack = null) =>
        PlayPitch(index, loop, delay, Audio.Default, endCallBack);

    public static Sound? Play(string clipName, bool loop = false, float delay = 0, Action? endCallBack = null) =>
        Audio.Play(clipName, loop, delay, onEnd: endCallBack);

    public static Sound? PlayPitch(SFXIndex index, bool loop, float delay, float pitch, Action? endCallBack = null) =>
        dicString.TryGetValue(index, out var clip)
            ? Audio.Play(clip, loop, delay, pitch: pitch, onEnd: endCallBack)
            : null;

    /// <summary>For effects that can fire many times at once: only a few of a group sound together.</summary>
    public static Sound? PlayCap(SFXIndex index, string? cappedId = null) =>
        dicString.TryGetValue(index, out var clip)
            ? Audio.Play(clip, capId: string.IsNullOrEmpty(cappedId) ? Audio.GroupOf(clip) : cappedId)
            : null;

    /// <summary>Plays nothing when <paramref name="behaviour"/> is deactivated before the delay ends.</summary>
    public static void PlayCapDelay(Component behaviour, float delay, SFXIndex index, string? cappedId = null) =>
        behaviour.StartRoutine(ProcessPlayCapDelay(delay, index, cappedId));

    /// <summary>Does nothing: missing clips are found by the content check.</summary>
    public static void CheckMissingAudioFile() { }

    static IEnumerator<Wait> ProcessPlayCapDelay(float delay, SFXIndex index, string? cappedId)
    {
        yield return Wait.Seconds(delay);
        PlayCap(index, cappedId);
    }
}
