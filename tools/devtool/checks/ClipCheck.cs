namespace Orvendale.DevTool;

/// <summary>Every clip that the game can play is baked, and every baked clip can be played.</summary>
sealed class ClipCheck : IContentCheck
{
    public IEnumerable<string> Problems()
    {
        var asked = SoundSFX.ClipNames.Union(SourceText.ArgumentsOf(@"PlayMusic|Audio\.Play|SoundSFX\.Play")).ToList();
        var folder = Path.Combine(Platform.ContentFolder, "sound");
        var baked = Directory.Exists(folder)
            ? Directory.GetFiles(folder, "*.wav").Select(file => Path.GetFileNameWithoutExtension(file)).ToList()
            : [];
        return
        [
            .. asked.Except(baked).Select(name => $"missing clip: {name}"),
            .. baked.Except(asked).Where(name => !SourceText.Mentions(name)).Select(name => $"unused clip: {name}"),
        ];
    }
}
