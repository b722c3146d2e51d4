/*
 * Runs FolderReferences on the test assembly itself and compares the result with what the fixture
 * files are known to name. The theories and the test of the clean file share one lazily computed
 * list, while the last test reads a copy of the assembly in a temporary folder. That test finds
 * open files through /proc/self/fd, so it needs a system that has it.
 */
namespace Orvendale.Tests;

/// <summary>A small tree in which each file of <c>ui</c> names a type of <c>play</c> in one way of its own.</summary>
public sealed class FolderReferencesTests
{
    /// <summary>
    /// Paths in the results start below this folder, as in "ui/Field.cs".
    /// </summary>
    const string Fixture = "tests/game/folders/fixture";

    /// <summary>
    /// Compiling and binding the sources is slow, so it happens once. Lazy also keeps an exception:
    /// if the fixture does not compile, each test that reads the value fails with the same error.
    /// </summary>
    static readonly Lazy<List<(string From, string To, string Type)>> References = new(() =>
        FolderReferences.Of(typeof(FolderReferencesTests).Assembly.Location, Fixture)
    );

    /// <summary>
    /// The second value is the type expected, and all of them are looked for in play/AutoPlayer.cs:
    /// "Interface" asks for ui/Interface.cs naming IPlayer there.
    /// </summary>
    [Theory]
    [InlineData("Field", "AutoPlayer")]
    [InlineData("Parameter", "AutoPlayer")]
    [InlineData("Return", "AutoPlayer")]
    [InlineData("Local", "AutoPlayer")]
    [InlineData("GenericArgument", "AutoPlayer")]
    [InlineData("GenericType", "AutoPlayer")]
    [InlineData("BaseType", "AutoPlayer")]
    [InlineData("Interface", "IPlayer")]
    [InlineData("Attribute", "TrackedAttribute")]
    [InlineData("AttributeArgument", "AutoPlayer")]
    [InlineData("EnumArgument", "Pace")]
    [InlineData("Constraint", "AutoPlayer")]
    [InlineData("InterfaceProperty", "AutoPlayer")]
    [InlineData("TypeOf", "AutoPlayer")]
    [InlineData("Constant", "Limits")]
    [InlineData("EnumValue", "Pace")]
    [InlineData("NameOf", "AutoPlayer")]
    [InlineData("UsingStatic", "Limits")]
    public void EveryWayOfNamingATypeIsRead(string file, string type) =>
        Assert.Contains(($"ui/{file}.cs", "play/AutoPlayer.cs", type), References.Value);

    // Each leaves no trace in the compiled code: the value or the name is all that is left of it.
    [Theory]
    [InlineData("Constant", "Limits")]
    [InlineData("EnumValue", "Pace")]
    [InlineData("NameOf", "AutoPlayer")]
    [InlineData("UsingStatic", "Limits")]
    public void ANameThatOnlyTheSourceHoldsBreaksTheOrder(string file, string type) =>
        Assert.Contains($"ui/{file}.cs names {type} of play", FolderOrderTests.Unlisted(References.Value));

    /// <summary>
    /// References to itself or to its neighbours in ui are allowed; only the start of the target
    /// path is checked.
    /// </summary>
    [Fact]
    public void AFileThatNamesOnlyItsOwnFolderNamesNothingElse() =>
        Assert.All(
            References.Value.Where(reference => reference.From == "ui/Clean.cs"),
            reference => Assert.StartsWith("ui/", reference.To)
        );

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheAssemblyAndItsSymbolsAreClosedOnceRead(bool withSymbols)
    {
        // A copy that nothing else in the process opens, not even a stack trace.
        var folder = Directory.CreateTempSubdirectory().FullName;
        try
        {
            // The new file name does no harm: the compilation takes its name from the assembly's
            // manifest, not from the path.
            var assembly = Path.Combine(folder, "Copy.dll");
            File.Copy(typeof(FolderReferencesTests).Assembly.Location, assembly);
            // The symbols are sought beside the assembly under the same name, so they are copied
            // as Copy.pdb. Without them, opening that path throws before any file is bound, and
            // the exception arrives unwrapped.
            if (withSymbols)
            {
                File.Copy(
                    Path.ChangeExtension(typeof(FolderReferencesTests).Assembly.Location, ".pdb"),
                    Path.ChangeExtension(assembly, ".pdb")
                );
                Assert.NotEmpty(FolderReferences.Of(assembly, Fixture));
            }
            else
                Assert.Throws<FileNotFoundException>(() => FolderReferences.Of(assembly, Fixture));
            // Each entry is a link to something the process holds open. A target inside the
            // temporary folder is a file left open; an entry without a target counts as no match.
            var open = Directory
                .GetFiles("/proc/self/fd")
                .Select(link => new FileInfo(link).LinkTarget)
                .Where(target => target?.StartsWith(folder, StringComparison.Ordinal) == true);
            Assert.Empty(open);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
