namespace Orvendale.Engine;

/// <summary>The audio manager: one piece of music and any number of effects.</summary>
public static class Audio
{
    /// <summary>As a volume or pitch: use the manager's own.</summary>
    public const float Default = float.MaxValue;

    /// <summary>How many capped effects may sound at once under one cap id.</summary>
    public const int Cap = 3;

    static readonly List<Sound> sounds = [];
    static Sound? music;

    static Audio() => Stage.OnReset(Reset);

    /// <summary>Raised with the clip's name for every effect that is let through.</summary>
    public static event Action<string>? Played;

    /// <summary>Set by a host that has a sound device.</summary>
    public static Mixer? Mixer { get; set; }
    public static bool Paused { get; set; }
    public static bool EffectsOn { get; set; } = true;
    public static float EffectVolume { get; set; } = 1;
    public static float EffectPitch { get; set; } = 1;
    public static string? Music => music?.Clip.Name;

    public static float MusicVolume
    {
        get;
        set
        {
            field = value;
            music?.Volume = value;
        }
    } = 1;

    /// <summary>Loops a piece of music, unless it is playing already.</summary>
    public static void PlayMusic(string name)
    {
        if (Music == name || SoundClip.Named(name) is not { } clip)
            return;
        StopMusic();
        music = Begin(new(clip, loop: true, delay: 0, pitch: 1) { Volume = MusicVolume });
    }

    public static void StopMusic(float fadeSeconds = 0)
    {
        music?.Stop(fadeSeconds);
        music = null;
    }

    /// <returns>Null when effects are off or paused, the clip is unknown or the cap has been reached.</returns>
    public static Sound? Play(
        string name,
        bool loop = false,
        float delay = 0,
        float volume = Default,
        float pitch = Default,
        Action? onEnd = null,
        string? capId = null
    )
    {
        if (!EffectsOn || Paused || (capId is not null && Sounding(capId) >= Cap))
            return null;
        Played?.Invoke(name);
        if (SoundClip.Named(name) is not { } clip)
            return null;
        return Begin(
            new(clip, loop, delay, pitch == Default ? EffectPitch : pitch)
            {
                Volume = volume == Default ? EffectVolume : volume,
                OnEnd = onEnd,
                CapId = capId,
            }
        );
    }

    /// <summary>The effect group of a clip. Each clip is a group of its own, so that a cascade never crowds out a bomb.</summary>
    public static string GroupOf(string name) => name;

    public static void StopEffects()
    {
        foreach (var sound in sounds)
            if (sound != music)
                sound.Stop();
    }

    internal static void Update()
    {
        for (var i = sounds.Count - 1; i >= 0; i--)
        {
            var sound = sounds[i];
            if (sound.IsPlaying)
            {
                MixWhenDue(sound);
                continue;
            }
            sounds.RemoveAt(i);
            if (sound.FadeSeconds == 0)
                Log.Guard(sound.OnEnd);
        }
    }

    static Sound Begin(Sound sound)
    {
        sounds.Add(sound);
        MixWhenDue(sound);
        return sound;
    }

    static void MixWhenDue(Sound sound)
    {
        if (sound.IsMixed || Clock.RealTime < sound.StartTime)
            return;
        sound.IsMixed = true;
        Mixer?.Add(sound);
    }

    static int Sounding(string capId)
    {
        var count = 0;
        foreach (var sound in sounds)
            if (sound.CapId == capId && sound.IsPlaying)
                count++;
        return count;
    }

    static void Reset()
    {
        StopMusic();
        StopEffects();
        sounds.Clear();
        (Paused, EffectsOn, EffectVolume, EffectPitch, MusicVolume) = (false, true, 1, 1, 1);
    }
}
