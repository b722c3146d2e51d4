using System.Reflection;
using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Orvendale.Tests;

/// <summary>
/// Which types of its own assembly each source file's compiled code names: read from the instructions and the debug
/// symbols, so that it sees what the compiler saw, through partial classes, lambdas and iterators.
/// </summary>
sealed class FolderReferences
{
    // Types that only the debug symbols tie to a file, because they have no method body: enums, interfaces.
    static readonly Guid TypeDocuments = new("932E74BC-DBA9-4478-8D46-0F32A7BAB3D3");

    static readonly Dictionary<short, OperandType> Operands = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value, code => code.OperandType);

    readonly Module module;
    readonly MetadataReader metadata;
    readonly MetadataReader symbols;
    readonly PEReader image;
    readonly string folder;
    readonly Dictionary<TypeDefinitionHandle, HashSet<string>> filesOfType = [];

    /// <summary>Each reference: the file that makes it, and the file and type that it names.</summary>
    public List<(string From, string To, string Type)> References { get; } = [];

    /// <summary>Paths are those under <paramref name="folder"/>, such as "src/game".</summary>
    public FolderReferences(Assembly assembly, string folder)
    {
        this.folder = $"/{folder}/";
        module = assembly.ManifestModule;
        image = new PEReader(File.OpenRead(assembly.Location));
        metadata = image.GetMetadataReader();
        var pdb = MetadataReaderProvider.FromPortablePdbStream(
            File.OpenRead(Path.ChangeExtension(assembly.Location, ".pdb"))
        );
        symbols = pdb.GetMetadataReader();
        FindFilesOfTypes();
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

    void ReadBody(MethodDefinitionHandle method, string file)
    {
        var address = metadata.GetMethodDefinition(method).RelativeVirtualAddress;
        if (address == 0)
            return;
        var il = image.GetMethodBody(address).GetILReader();
        while (il.RemainingBytes > 0)
        {
            short code = il.ReadByte();
            if (code == 0xFE)
                code = (short)(0xFE00 | il.ReadByte());
            switch (Operands[code])
            {
                case OperandType.InlineField
                or OperandType.InlineMethod
                or OperandType.InlineTok
                or OperandType.InlineType:
                    Note(method, file, MetadataTokens.EntityHandle(il.ReadInt32()));
                    break;
                case OperandType.InlineSwitch:
                    var targets = il.ReadInt32();
                    il.Offset += 4 * targets;
                    break;
                case var operand:
                    il.Offset += operand switch
                    {
                        OperandType.InlineNone => 0,
                        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                        OperandType.InlineVar => 2,
                        OperandType.InlineI8 or OperandType.InlineR => 8,
                        _ => 4,
                    };
                    break;
            }
        }
    }

    void Note(MethodDefinitionHandle caller, string file, EntityHandle entity)
    {
        var (type, target) = entity.Kind switch
        {
            HandleKind.TypeDefinition => ((TypeDefinitionHandle)entity, null),
            HandleKind.MethodDefinition => (
                metadata.GetMethodDefinition((MethodDefinitionHandle)entity).GetDeclaringType(),
                FileOf((MethodDefinitionHandle)entity)
            ),
            HandleKind.FieldDefinition => (
                metadata.GetFieldDefinition((FieldDefinitionHandle)entity).GetDeclaringType(),
                null
            ),
            HandleKind.MemberReference => (OwnerOf(entity), null),
            _ when MetadataTokens.GetToken(entity) >> 24 == (int)TableIndex.MethodSpec => (
                OwnerOfGenericCall(caller, entity),
                null
            ),
            _ => (default(TypeDefinitionHandle), (string?)null),
        };
        if (type.IsNil)
            return;
        var name = metadata.GetString(metadata.GetTypeDefinition(type).Name);
        if (target is not null)
        {
            References.Add((file, target, name));
            return;
        }
        foreach (var declared in filesOfType[type])
            References.Add((file, declared, name));
    }

    // A call of a generic method with its type arguments: resolved in the caller's own generic context.
    TypeDefinitionHandle OwnerOfGenericCall(MethodDefinitionHandle caller, EntityHandle call)
    {
        var context = module.ResolveMethod(MetadataTokens.GetToken(caller))!;
        var called = module.ResolveMethod(
            MetadataTokens.GetToken(call),
            context.DeclaringType?.GetGenericArguments(),
            context.IsGenericMethod ? context.GetGenericArguments() : null
        );
        return called?.DeclaringType is { } owner && owner.Module == module
            ? MetadataTokens.TypeDefinitionHandle(owner.MetadataToken)
            : default;
    }

    TypeDefinitionHandle OwnerOf(EntityHandle member) =>
        member.Kind switch
        {
            HandleKind.MethodDefinition => metadata
                .GetMethodDefinition((MethodDefinitionHandle)member)
                .GetDeclaringType(),
            HandleKind.MemberReference
                when metadata.GetMemberReference((MemberReferenceHandle)member).Parent
                    is { Kind: HandleKind.TypeDefinition } parent => (TypeDefinitionHandle)parent,
            _ => default,
        };
}
