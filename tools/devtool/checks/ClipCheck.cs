namespace Orvendale.DevTool;

/// <summary>Every clip that the game can play is baked, and every baked clip can be played.</summary>
sealed class ClipCheck : IContentCheck
{
    public IEnumerable<string> Problems()
    {
        var asked = SoundSFX.ClipNames.Union(SourceText.ArgumentsOf(@"PlayMusic|Audio\.Play|SoundSFX\.Play")).ToList();
        var baked = SoundClip.All.Select(clip => clip.Name).ToList();
        return
        [
            .. asked.Except(baked).Select(name => $"missing clip: {name}"),
            .. baked.Except(asked).Where(name => !SourceText.Mentions(name)).Select(name => $"unused clip: {name}"),
        ];
    }
}
