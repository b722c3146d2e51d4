using System.Collections.Immutable;
using System.IO.Compression;
using System.Reflection;
using System.Reflection.Metadata;
using System.Runtime.ExceptionServices;
using System.Text;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Orvendale.Tests;

/// <summary>
/// Which types of its own assembly each source file names, as the compiler binds the file. The sources that the debug
/// symbols list are compiled again, generated ones included, and every name and expression in them is resolved: so a
/// constant, an enum value or a <c>nameof</c>, which leave no trace in the compiled code, count as well as a call, a
/// signature, an inferred type or an attribute.
/// </summary>
sealed class FolderReferences
{
    static readonly Guid EmbeddedSource = new("0E8A571B-6926-466E-B4AD-8AB04611F5FE");

    readonly string folder;
    readonly HashSet<(string From, string To, string Type)> references = [];

    FolderReferences(string folder) => this.folder = $"/{folder}/";

    /// <summary>Each reference: the file that makes it, and the file and type that it names.</summary>
    /// <param name="folder">Paths are those under it, such as "src/game".</param>
    /// <exception cref="InvalidOperationException">A file under the folder does not compile, so some name in it may be unseen.</exception>
    public static List<(string From, string To, string Type)> Of(string assembly, string folder)
    {
        var compilation = new FolderReferences(folder).Compile(assembly);
        try
        {
            // The files are bound side by side, each by a reader of its own, as a compilation allows.
            return
            [
                .. compilation
                    .SyntaxTrees.AsParallel()
                    .SelectMany(tree =>
                    {
                        var reader = new FolderReferences(folder);
                        if (reader.Relative(tree.FilePath) is { } file)
                            reader.Read(compilation.GetSemanticModel(tree), file);
                        return reader.references;
                    })
                    .Distinct(),
            ];
        }
        catch (AggregateException faults)
        {
            ExceptionDispatchInfo.Throw(faults.InnerExceptions[0]);
            throw;
        }
    }

    string? Relative(string path)
    {
        path = path.Replace('\\', '/');
        var start = path.LastIndexOf(folder, StringComparison.Ordinal);
        return start < 0 ? null : path[(start + folder.Length)..];
    }

    /// <summary>The files under the folder and every file that the build made, against what the assembly was built with.</summary>
    CSharpCompilation Compile(string assembly)
    {
        var name = AssemblyName.GetAssemblyName(assembly).Name!;
        var options = new CSharpParseOptions(LanguageVersion.Latest);
        var trees = Sources(Path.ChangeExtension(assembly, ".pdb"))
            .Select(source => CSharpSyntaxTree.ParseText(source.Text, options, source.Path, Encoding.UTF8))
            .ToList();
        return CSharpCompilation.Create(
            name,
            trees,
            References(name),
            new(
                OutputKind.DynamicallyLinkedLibrary,
                nullableContextOptions: NullableContextOptions.Enable,
                allowUnsafe: true
            )
        );
    }

    IEnumerable<(string Path, string Text)> Sources(string symbols)
    {
        using var file = File.OpenRead(symbols);
        using var provider = MetadataReaderProvider.FromPortablePdbStream(file, MetadataStreamOptions.LeaveOpen);
        var pdb = provider.GetMetadataReader();
        List<(string, string)> sources = [];
        foreach (var handle in pdb.Documents)
        {
            var path = pdb.GetString(pdb.GetDocument(handle).Name);
            if (!path.EndsWith(".cs", StringComparison.Ordinal))
                continue;
            // What a generator wrote is only in the symbols; what the build wrote, such as the global usings, is in obj.
            if (Embedded(pdb, handle) is { } generated)
                sources.Add((path, generated));
            else if (Relative(path) is not null || path.Replace('\\', '/').Contains("/obj/", StringComparison.Ordinal))
                sources.Add((path, File.ReadAllText(path)));
        }
        return sources;
    }

    static string? Embedded(MetadataReader pdb, DocumentHandle document)
    {
        foreach (var handle in pdb.GetCustomDebugInformation(document))
        {
            var information = pdb.GetCustomDebugInformation(handle);
            if (pdb.GetGuid(information.Kind) != EmbeddedSource)
                continue;
            var blob = pdb.GetBlobBytes(information.Value);
            // A length of zero says that the rest is the text as it stands; any other, that it is deflated.
            var length = BitConverter.ToInt32(blob, 0);
            using var rest = new MemoryStream(blob, 4, blob.Length - 4);
            if (length == 0)
                return new StreamReader(rest).ReadToEnd();
            using var inflated = new DeflateStream(rest, CompressionMode.Decompress);
            return new StreamReader(inflated).ReadToEnd();
        }
        return null;
    }

    /// <summary>The runtime's assemblies and those beside the tests, but for the one compiled from its sources.</summary>
    static IEnumerable<MetadataReference> References(string compiled)
    {
        var platform = ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator);
        var beside = Directory.GetFiles(AppContext.BaseDirectory, "*.dll");
        return platform
            .Concat(beside)
            .Where(path => path.EndsWith(".dll", StringComparison.Ordinal))
            .DistinctBy(Path.GetFileName)
            .Where(path => Path.GetFileNameWithoutExtension(path) != compiled && IsManaged(path))
            .Select(path => MetadataReference.CreateFromFile(path));
    }

    static bool IsManaged(string path)
    {
        try
        {
            AssemblyName.GetAssemblyName(path);
            return true;
        }
        catch (BadImageFormatException)
        {
            return false;
        }
    }

    void Read(SemanticModel model, string file)
    {
        var errors = model.GetDiagnostics().Where(found => found.Severity == DiagnosticSeverity.Error).ToList();
        if (errors.Count > 0)
            throw new InvalidOperationException($"{file} does not compile here: {string.Join('\n', errors)}");
        foreach (var expression in model.SyntaxTree.GetRoot().DescendantNodes().OfType<ExpressionSyntax>())
        {
            var symbol = model.GetSymbolInfo(expression);
            Note(file, symbol.Symbol);
            foreach (var candidate in symbol.CandidateSymbols)
                Note(file, candidate);
            var type = model.GetTypeInfo(expression);
            NoteType(file, type.Type);
            NoteType(file, type.ConvertedType);
            Note(file, model.GetConversion(expression).MethodSymbol);
        }
    }

    void Note(string file, ISymbol? symbol)
    {
        switch (symbol)
        {
            case IAliasSymbol alias:
                Note(file, alias.Target);
                break;
            case ITypeSymbol type:
                NoteType(file, type);
                break;
            case IMethodSymbol method:
                NoteMember(file, method, method.ContainingType);
                foreach (var argument in method.TypeArguments)
                    NoteType(file, argument);
                break;
            case IFieldSymbol or IPropertySymbol or IEventSymbol:
                NoteMember(file, symbol, symbol.ContainingType);
                break;
            case ILocalSymbol local:
                NoteType(file, local.Type);
                break;
            case IParameterSymbol parameter:
                NoteType(file, parameter.Type);
                break;
        }
    }

    void NoteType(string file, ITypeSymbol? type)
    {
        switch (type)
        {
            case IArrayTypeSymbol array:
                NoteType(file, array.ElementType);
                break;
            case IPointerTypeSymbol pointer:
                NoteType(file, pointer.PointedAtType);
                break;
            case INamedTypeSymbol named:
                foreach (var argument in named.TypeArguments)
                    NoteType(file, argument);
                Add(file, FilesOf(named.OriginalDefinition), named.OriginalDefinition);
                break;
        }
    }

    // A member of one of the assembly's types names the file that declares that member, not every file of its type.
    void NoteMember(string file, ISymbol member, INamedTypeSymbol? type)
    {
        if (type is null)
            return;
        var declared = FilesOf(member.OriginalDefinition);
        Add(file, declared.IsEmpty ? FilesOf(type.OriginalDefinition) : declared, type.OriginalDefinition);
    }

    ImmutableArray<string> FilesOf(ISymbol symbol) =>
        [.. symbol.DeclaringSyntaxReferences.Select(place => Relative(place.SyntaxTree.FilePath)).OfType<string>()];

    void Add(string file, ImmutableArray<string> declared, INamedTypeSymbol type)
    {
        foreach (var to in declared)
            references.Add((file, to, type.MetadataName));
    }
}
