/*
 * Checks how hand-written settings are read, from the file on disk to the values in
 * ServiceSettings and the warnings in the log. The file has to be written before the relaunch,
 * because that is when a fresh game meets it. A value that cannot be used gives way to its
 * default, and the player is told so once.
 */
namespace Orvendale.Tests;

/// <summary>Settings that a player has written by hand: each one that does not read is told once and left aside.</summary>
public sealed class SettingsTests : IDisposable
{
    readonly TestGame game = new();
    readonly LoopbackServer server = new();

    public void Dispose()
    {
        server.Dispose();
        game.Dispose();
    }

    /// <summary>
    /// With a repeated key the last value decides, even if it is the bad one: 30 followed by 4000
    /// gives the default 20 and not 30. Both faults are then told in one warning, as the test
    /// accepts a single one. The accepted range is 0.1 to 600.
    /// </summary>
    [Theory]
    [InlineData("""{"webTimeoutSeconds": 0.3}""", 0.3, "cloud", null)]
    [InlineData("""{"webTimeoutSeconds": 1e12}""", 20, "cloud", "The setting webTimeoutSeconds is 1e12, not a number")]
    [InlineData("""{"webTimeoutSeconds": 0}""", 20, "cloud", "The setting webTimeoutSeconds is 0, not a number")]
    [InlineData("""{"webTimeoutSeconds": "soon"}""", 20, "cloud", "The setting webTimeoutSeconds is soon, not a")]
    [InlineData("""{"webTimeoutSeconds": [5]}""", 20, "cloud", "The setting webTimeoutSeconds is [5], not a")]
    [InlineData("""{"cloudFolder": "a", "cloudFolder": "b"}""", 20, "b", "sets cloudFolder more than once; the last")]
    [InlineData(
        """{"webTimeoutSeconds": 30, "webTimeoutSeconds": 4000}""",
        20,
        "cloud",
        "sets webTimeoutSeconds more than once; the last value, 4000, is not a number from 0.1 to 600, so its default, 20, is used."
    )]
    [InlineData(
        """{"cloudFolder": "a", "cloudFolder": "a\u0000b"}""",
        20,
        "cloud",
        "the last value, \"a\\u0000b\", is not a path that can be used, so its default, \"cloud\", is used."
    )]
    [InlineData(
        """{"cloudFolder": "a", "webTimeoutSeconds": 1, "cloudFolder": "b"}""",
        1,
        "b",
        "value, \"b\", is used"
    )]
    [InlineData("""{"cloudFolder": "a\u0000b"}""", 20, "cloud", "The setting cloudFolder is not a path")]
    public void ASettingThatDoesNotReadIsToldOnceAndItsDefaultIsUsed(
        string settings,
        double seconds,
        string cloudFolder,
        string? told
    )
    {
        File.WriteAllText(Path.Combine(game.DataFolder, "settings.json"), settings);
        game.Relaunch();

        // The settings are read several times because a warning must not come back with each use.
        for (var use = 0; use < 3; use++)
        {
            Assert.Equal(seconds, ServiceSettings.WebTimeout.TotalSeconds, tolerance: 1e-6);
            Assert.Equal(Path.Combine(game.DataFolder, cloudFolder), ServiceSettings.CloudFolder);
        }
        var warnings = game.Warnings.Where(warning =>
            warning.Contains("settings.json") || warning.Contains("setting ")
        );
        if (told is null)
            Assert.Empty(warnings);
        else
            Assert.Contains(told, Assert.Single(warnings));
    }

    /// <summary>
    /// 1e12 seconds is more than a TimeSpan can hold, which ends at about 9.2e11, so the number
    /// must be refused before it is converted. The probe and the crash reports go to the same local
    /// server, whose list of requests would therefore show a report of the game's own failure.
    /// </summary>
    [Fact]
    public void AnEndlessTimeWithAProbeAndACrashReportHostBootsAndReportsNothingOfItself()
    {
        game.BootWith(
            ("webTimeoutSeconds", 1e12),
            ("probeUrl", server.Url + "/probe"),
            ("crashReportHost", server.Url)
        );
        game.Run(2);

        Assert.Single(game.Warnings, warning => warning.StartsWith("The setting webTimeoutSeconds"));
        Assert.DoesNotContain(server.Requests, request => request.Path.Contains("CrashReport"));
    }
}
