using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Orvendale.Tests;

/// <summary>
/// Which types of its own assembly each source file names, read from the compiled code and its debug symbols so that
/// it sees what the compiler saw, through partial classes, lambdas and iterators: the instructions, and every
/// signature and declaration (fields, parameters, returns, locals, generic arguments and constraints, base types,
/// interfaces and attributes).
/// </summary>
sealed partial class FolderReferences
{
    // Types that only the debug symbols tie to a file, because they have no method body: enums, interfaces.
    static readonly Guid TypeDocuments = new("932E74BC-DBA9-4478-8D46-0F32A7BAB3D3");

    readonly PEReader image;
    readonly MetadataReader metadata;
    readonly MetadataReader symbols;
    readonly NamedTypes named;
    readonly string folder;
    readonly Dictionary<TypeDefinitionHandle, HashSet<string>> filesOfType = [];
    readonly List<(string From, string To, string Type)> references = [];

    /// <summary>Each reference: the file that makes it, and the file and type that it names.</summary>
    /// <param name="folder">Paths are those under it, such as "src/game".</param>
    public static List<(string From, string To, string Type)> Of(string assembly, string folder)
    {
        // Each file and reader is closed on every path, also when the symbols are missing or do not read.
        using var imageFile = File.OpenRead(assembly);
        using var symbolsFile = File.OpenRead(Path.ChangeExtension(assembly, ".pdb"));
        using var image = new PEReader(imageFile, PEStreamOptions.LeaveOpen);
        using var pdb = MetadataReaderProvider.FromPortablePdbStream(symbolsFile, MetadataStreamOptions.LeaveOpen);
        return new FolderReferences(image, pdb.GetMetadataReader(), folder).references;
    }

    FolderReferences(PEReader image, MetadataReader symbols, string folder)
    {
        (this.image, this.symbols, this.folder) = (image, symbols, $"/{folder}/");
        metadata = image.GetMetadataReader();
        named = new NamedTypes(metadata);
        FindFilesOfTypes();
        foreach (var type in metadata.TypeDefinitions)
            ReadDeclarations(type);
        foreach (var method in metadata.MethodDefinitions)
            if (FileOf(method) is { } file)
                ReadBody(method, file);
    }

    string? FileOf(MethodDefinitionHandle method)
    {
        var document = symbols.GetMethodDebugInformation(method.ToDebugInformationHandle()).Document;
        return document.IsNil ? null : Relative(document);
    }

    string? Relative(DocumentHandle handle)
    {
        var path = symbols.GetString(symbols.GetDocument(handle).Name).Replace('\\', '/');
        var start = path.LastIndexOf(folder, StringComparison.Ordinal);
        return start < 0 ? null : path[(start + folder.Length)..];
    }

    void FindFilesOfTypes()
    {
        foreach (var type in metadata.TypeDefinitions)
        {
            var files = filesOfType[type] = [];
            foreach (var method in metadata.GetTypeDefinition(type).GetMethods())
                if (FileOf(method) is { } file)
                    files.Add(file);
        }
        foreach (var handle in symbols.CustomDebugInformation)
        {
            var information = symbols.GetCustomDebugInformation(handle);
            if (
                information.Parent.Kind != HandleKind.TypeDefinition
                || symbols.GetGuid(information.Kind) != TypeDocuments
            )
                continue;
            var blob = symbols.GetBlobReader(information.Value);
            while (blob.RemainingBytes > 0)
                if (Relative(MetadataTokens.DocumentHandle(blob.ReadCompressedInteger())) is { } file)
                    filesOfType[(TypeDefinitionHandle)information.Parent].Add(file);
        }
        // Lambdas and iterators are nested types of the type that they serve.
        foreach (var type in metadata.TypeDefinitions)
            for (var outer = metadata.GetTypeDefinition(type).GetDeclaringType(); !outer.IsNil; )
            {
                filesOfType[outer].UnionWith(filesOfType[type]);
                outer = metadata.GetTypeDefinition(outer).GetDeclaringType();
            }
    }

    /// <summary>Each file of a type whose declarations name the types; <paramref name="target"/> narrows down a method.</summary>
    void Note(IEnumerable<string> files, IEnumerable<TypeDefinitionHandle> types, string? target = null)
    {
        foreach (var type in types)
        {
            var name = metadata.GetString(metadata.GetTypeDefinition(type).Name);
            foreach (var file in files)
            foreach (var declared in target is null ? filesOfType[type] : [target])
                references.Add((file, declared, name));
        }
    }
}
