/*
 * Reduces type handles, signatures and attribute values to the type definitions of the same
 * assembly that they mention. NamedTypes is the provider that the metadata decoder calls back: the
 * decoder takes a blob apart, and each Get method joins the results of the parts into one Named
 * for the whole. Outside types add no handle to Own; Outside and Serialized only keep enough to
 * recognise System.Type and to find the size of an enum while an attribute is decoded. The Of
 * methods, OfMember and OfAttribute are the ways in, and they may return the same handle more than
 * once.
 */
using System.Collections.Immutable;
using System.Reflection;
using System.Reflection.Metadata;

namespace Orvendale.Tests;

/// <summary>
/// The types of the assembly that a signature names, and the outside type that it is, where it is one: by reference,
/// or by name where an attribute's value names it.
/// </summary>
sealed record Named(
    ImmutableArray<TypeDefinitionHandle> Own,
    TypeReferenceHandle Outside = default,
    string? Serialized = null
)
{
    public static readonly Named Nothing = new([]);

    /// <summary>
    /// The result stands for two types at once, so neither Outside nor Serialized is carried over.
    /// </summary>
    public static Named Both(Named first, Named second) => new([.. first.Own, .. second.Own]);
}

/// <summary>Decodes signatures, type specifications and attribute values into the assembly's own types that they name.</summary>
sealed class NamedTypes(MetadataReader metadata)
    : ISignatureTypeProvider<Named, object?>,
        ICustomAttributeTypeProvider<Named>
{
    static readonly Named SystemType = new([]);

    /// <summary>
    /// Keys have the form that attribute values use, with a plus sign before a nested type, as in
    /// Space.Outer+Inner. GetTypeFromSerializedName can therefore look up each piece of a name, and
    /// pieces such as a version or a culture find no key. The table is built only when the first
    /// such name is met.
    /// </summary>
    readonly Lazy<Dictionary<string, TypeDefinitionHandle>> byFullName = new(() =>
        metadata.TypeDefinitions.ToDictionary(type => FullName(metadata, type))
    );

    /// <summary>A type definition, reference or specification.</summary>
    public ImmutableArray<TypeDefinitionHandle> Of(EntityHandle type) =>
        type.Kind switch
        {
            HandleKind.TypeDefinition => [(TypeDefinitionHandle)type],
            HandleKind.TypeSpecification => metadata
                .GetTypeSpecification((TypeSpecificationHandle)type)
                .DecodeSignature(this, null)
                .Own,
            _ => [],
        };

    /// <summary>
    /// A method that takes and returns the same type yields its handle twice.
    /// </summary>
    public ImmutableArray<TypeDefinitionHandle> Of(MethodSignature<Named> signature) =>
        [.. signature.ReturnType.Own, .. signature.ParameterTypes.SelectMany(parameter => parameter.Own)];

    /// <summary>
    /// What the use of a member names: the type that it belongs to, with the type arguments of a generic type or
    /// method. The member's own signature belongs to the file that declares it.
    /// </summary>
    public ImmutableArray<TypeDefinitionHandle> OfMember(EntityHandle member)
    {
        switch (member.Kind)
        {
            case HandleKind.MethodDefinition:
                return [metadata.GetMethodDefinition((MethodDefinitionHandle)member).GetDeclaringType()];
            case HandleKind.FieldDefinition:
                return [metadata.GetFieldDefinition((FieldDefinitionHandle)member).GetDeclaringType()];
            case HandleKind.MemberReference:
                // The parent is a specification for a member of a constructed generic type, whose
                // arguments then count, and a plain reference for a member of an outside type,
                // which gives nothing. It is a method definition where a vararg method of the
                // assembly is called.
                var parent = metadata.GetMemberReference((MemberReferenceHandle)member).Parent;
                return parent.Kind is HandleKind.MethodDefinition ? OfMember(parent) : Of(parent);
            case HandleKind.MethodSpecification:
                // A call such as Make<AutoPlayer>() gives the type that declares Make, then
                // AutoPlayer.
                var call = metadata.GetMethodSpecification((MethodSpecificationHandle)member);
                return [.. OfMember(call.Method), .. call.DecodeSignature(this, null).SelectMany(type => type.Own)];
            default:
                // Type tokens, as in a cast or a typeof, come here.
                return Of(member);
        }
    }

    /// <summary>The attribute's type and the types of its values, of an enum or named by a type argument.</summary>
    public ImmutableArray<TypeDefinitionHandle> OfAttribute(CustomAttributeHandle handle)
    {
        var attribute = metadata.GetCustomAttribute(handle);
        // The blob does not say how wide an enum value is, so decoding calls back into
        // IsSystemType and GetUnderlyingEnumType. An enum that cannot be resolved makes this
        // throw.
        var value = attribute.DecodeValue(this);
        return
        [
            .. OfMember(attribute.Constructor),
            .. value.FixedArguments.SelectMany(Named),
            .. value.NamedArguments.SelectMany(argument => Named(new(argument.Type, argument.Value))),
        ];

        // A typeof value arrives as a Named, and an array as further arguments, which are read
        // recursively. An enum value arrives as a bare number, so its enum is known only from the
        // argument's type; strings, numbers and null take the same last arm.
        static IEnumerable<TypeDefinitionHandle> Named(CustomAttributeTypedArgument<Named> argument) =>
            argument.Value switch
            {
                Named type => [.. argument.Type.Own, .. type.Own],
                ImmutableArray<CustomAttributeTypedArgument<Named>> items =>
                [
                    .. argument.Type.Own,
                    .. items.SelectMany(Named),
                ],
                _ => argument.Type.Own,
            };
    }

    public Named GetPrimitiveType(PrimitiveTypeCode typeCode) => Named.Nothing;

    public Named GetTypeFromDefinition(MetadataReader reader, TypeDefinitionHandle handle, byte rawTypeKind) =>
        new([handle]);

    /// <summary>
    /// The handle is kept so that IsSystemType and OutsideName can read the type's name later.
    /// </summary>
    public Named GetTypeFromReference(MetadataReader reader, TypeReferenceHandle handle, byte rawTypeKind) =>
        new([], handle);

    public Named GetTypeFromSpecification(
        MetadataReader reader,
        object? genericContext,
        TypeSpecificationHandle handle,
        byte rawTypeKind
    ) => reader.GetTypeSpecification(handle).DecodeSignature(this, genericContext);

    /// <summary>
    /// Only the element's own types pass through, here as for the other wrappers: AutoPlayer[]
    /// names AutoPlayer.
    /// </summary>
    public Named GetSZArrayType(Named elementType) => new(elementType.Own);

    public Named GetArrayType(Named elementType, ArrayShape shape) => new(elementType.Own);

    public Named GetByReferenceType(Named elementType) => new(elementType.Own);

    public Named GetPointerType(Named elementType) => new(elementType.Own);

    public Named GetPinnedType(Named elementType) => elementType;

    /// <summary>
    /// A modifier is a type in the signature too. That of a volatile field is an outside type and
    /// adds nothing, but one declared in the assembly would count.
    /// </summary>
    public Named GetModifiedType(Named modifier, Named unmodifiedType, bool isRequired) =>
        Named.Both(modifier, unmodifiedType);

    /// <summary>
    /// Dictionary&lt;string, AutoPlayer&gt; yields just AutoPlayer, since neither the dictionary
    /// nor string belongs to the assembly.
    /// </summary>
    public Named GetGenericInstantiation(Named genericType, ImmutableArray<Named> typeArguments) =>
        new([.. genericType.Own, .. typeArguments.SelectMany(argument => argument.Own)]);

    /// <summary>
    /// A type parameter names no type by itself; its constraints are read where it is declared.
    /// </summary>
    public Named GetGenericMethodParameter(object? genericContext, int index) => Named.Nothing;

    public Named GetGenericTypeParameter(object? genericContext, int index) => Named.Nothing;

    public Named GetFunctionPointerType(MethodSignature<Named> signature) => new(Of(signature));

    public Named GetSystemType() => SystemType;

    /// <summary>
    /// The answer decides how an argument is read: as a type name if true, otherwise as an enum
    /// whose size GetUnderlyingEnumType must supply. A constructor's parameter refers to
    /// System.Type by reference, while a named argument comes through GetSystemType.
    /// </summary>
    public bool IsSystemType(Named type) =>
        type == SystemType
        || !type.Outside.IsNil
            && metadata.GetTypeReference(type.Outside) is var reference
            && metadata.StringComparer.Equals(reference.Namespace, "System")
            && metadata.StringComparer.Equals(reference.Name, "Type");

    // A type in an attribute's value is written as its name: each of the assembly's own types in it counts.
    public Named GetTypeFromSerializedName(string name) =>
        new(
            [
                .. name.Split(['[', ']', ','], StringSplitOptions.TrimEntries)
                    .Where(byFullName.Value.ContainsKey)
                    .Select(part => byFullName.Value[part]),
            ],
            Serialized: name
        );

    /// <summary>
    /// The decoder reads as many bytes as the returned code implies, so a wrong size would shift
    /// every later argument. Enums of the assembly are read from metadata; outside ones are loaded
    /// by reflection.
    /// </summary>
    public PrimitiveTypeCode GetUnderlyingEnumType(Named type)
    {
        if (type.Own is [var own])
        {
            // An enum's constants are static, and its one instance field has the underlying type.
            var values = metadata.GetTypeDefinition(own).GetFields().Select(metadata.GetFieldDefinition);
            var blob = metadata.GetBlobReader(
                values.First(field => !field.Attributes.HasFlag(FieldAttributes.Static)).Signature
            );
            // A field signature is a header byte followed by the type's code, which has the same
            // numbering as PrimitiveTypeCode.
            blob.ReadSignatureHeader();
            return (PrimitiveTypeCode)blob.ReadByte();
        }
        // A name from an attribute's value is used as written; one from a reference has to be put
        // together first.
        var name = type.Outside.IsNil ? type.Serialized! : OutsideName(type.Outside);
        var underlying = Enum.GetUnderlyingType(
            Type.GetType(name) ?? throw new InvalidOperationException($"The enum {name} does not load.")
        );
        // Int32, the usual case, falls to the last arm.
        return Type.GetTypeCode(underlying) switch
        {
            TypeCode.Byte => PrimitiveTypeCode.Byte,
            TypeCode.SByte => PrimitiveTypeCode.SByte,
            TypeCode.Int16 => PrimitiveTypeCode.Int16,
            TypeCode.UInt16 => PrimitiveTypeCode.UInt16,
            TypeCode.UInt32 => PrimitiveTypeCode.UInt32,
            TypeCode.Int64 => PrimitiveTypeCode.Int64,
            TypeCode.UInt64 => PrimitiveTypeCode.UInt64,
            _ => PrimitiveTypeCode.Int32,
        };
    }

    /// <summary>The assembly-qualified name of a type of another assembly, nested types included.</summary>
    string OutsideName(TypeReferenceHandle handle)
    {
        // The result looks like "System.Environment+SpecialFolder, System.Runtime", a form that
        // Type.GetType accepts. Without an assembly the type's name stands alone.
        var (type, assembly) = OutsideParts(handle);
        return assembly is null ? type : $"{type}, {assembly}";
    }

    (string Type, string? Assembly) OutsideParts(TypeReferenceHandle handle)
    {
        var reference = metadata.GetTypeReference(handle);
        var name = metadata.GetString(reference.Name);
        var scope = reference.ResolutionScope;
        // The scope of a nested type is the reference to its outer type, and only the outermost
        // one leads to the assembly. So SpecialFolder first resolves Environment, then appends its
        // own name and passes the assembly on.
        if (scope.Kind == HandleKind.TypeReference)
        {
            var (outer, assembly) = OutsideParts((TypeReferenceHandle)scope);
            return ($"{outer}+{name}", assembly);
        }
        var full = $"{metadata.GetString(reference.Namespace)}.{name}";
        return scope.Kind == HandleKind.AssemblyReference
            ? (full, metadata.GetString(metadata.GetAssemblyReference((AssemblyReferenceHandle)scope).Name))
            : (full, null);
    }

    /// <summary>
    /// Static because the initializer of byFullName calls it, and an initializer cannot use the
    /// instance.
    /// </summary>
    static string FullName(MetadataReader metadata, TypeDefinitionHandle handle)
    {
        var type = metadata.GetTypeDefinition(handle);
        var name = metadata.GetString(type.Name);
        // Nested types carry no namespace of their own, so the outer type's full name supplies it.
        return type.GetDeclaringType() is { IsNil: false } outer ? $"{FullName(metadata, outer)}+{name}"
            : type.Namespace.IsNil || metadata.GetString(type.Namespace) == "" ? name
            : $"{metadata.GetString(type.Namespace)}.{name}";
    }
}
