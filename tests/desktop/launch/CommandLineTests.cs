using Orvendale.Desktop;

namespace Orvendale.Tests;

public sealed class CommandLineTests
{
    /// <summary>Only an option that ends in its sign has an empty value: a folder's name may end in one too.</summary>
    [Theory]
    [InlineData("--data-dir=/home/player/saves=", "/home/player/saves=")]
    [InlineData("--data-dir=D:", "D:")]
    [InlineData("--data-dir:D:", "D:")]
    [InlineData("--data-dir=a=b:", "a=b:")]
    public void AFolderWhoseNameEndsInAnEqualsSignOrAColonIsTakenWhole(string argument, string folder)
    {
        LaunchOptions? launched = null;

        Assert.Equal(0, CommandLine.Run([argument], options => launched = options));
        Assert.Equal(folder, launched?.DataFolder);
    }
}
