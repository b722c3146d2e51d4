/*
 * Checks the text form of input entries both ways: Read must turn what Write made into an equal
 * entry, and must answer a line that fits no entry with null instead of throwing.
 */
namespace Orvendale.Tests;

public sealed class InputQueueTextTests
{
    [Fact]
    public void EveryEntryReadsBackAsItWasWritten()
    {
        InputQueue.Entry[] entries =
        [
            new(InputQueue.Kind.Move, new(-12.345678f, 1e-7f)),
            new(InputQueue.Kind.Press, new(320.1f, 479.99f)),
            new(InputQueue.Kind.Release, new(0, -0f)),
            new(InputQueue.Kind.RightPress, new(1, 2)),
            new(InputQueue.Kind.RightRelease),
            new(InputQueue.Kind.Wheel, new(0, -3)),
            new(InputQueue.Kind.Modifiers, Modifiers: Modifiers.LeftShift | Modifiers.LeftControl),
            new(InputQueue.Kind.Key, Key: Key.Escape),
            new(InputQueue.Kind.Text, Character: 'é'),
            new(InputQueue.Kind.Text, Character: ' '),
        ];

        // Read returns a nullable entry, so the expected ones are cast to match.
        Assert.Equal(
            entries.Cast<InputQueue.Entry?>(),
            entries.Select(entry => InputQueue.Read(InputQueue.Write(entry)))
        );
    }

    /// <summary>
    /// NaN parses as a float and so has to be refused by a check of its own, and 70000 is above
    /// 65535, the largest char.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("press")]
    [InlineData("press 1")]
    [InlineData("press 1 NaN")]
    [InlineData("press 1 2 3")]
    [InlineData("key Space")]
    [InlineData("key 99")]
    [InlineData("modifiers 8")]
    [InlineData("text 70000")]
    [InlineData("jump 1 2")]
    public void ALineThatIsNoEntryReadsAsNothing(string line) => Assert.Null(InputQueue.Read(line));
}
