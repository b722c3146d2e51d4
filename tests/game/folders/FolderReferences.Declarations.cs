/*
 * Notes what the declarations of one type name, from its base type and interfaces down to the
 * attributes of its methods' parameters. ReadDeclarations looks up the type's files and visits
 * each kind of member in turn; NamedTypes reduces every signature or type handle to the assembly's
 * own types, and Note receives them with the files that they count for. NoteAttributes and
 * NoteGenericParameters serve both the type and its members, so the caller chooses the files.
 */
using System.Reflection.Metadata;

namespace Orvendale.Tests;

sealed partial class FolderReferences
{
    /// <summary>
    /// What a type's declarations name. A method's belong to the file of its body; the rest, and a method without a
    /// body, to every file of the type, since the symbols place no field or signature in a file.
    /// </summary>
    void ReadDeclarations(TypeDefinitionHandle handle)
    {
        var type = metadata.GetTypeDefinition(handle);
        var files = filesOfType[handle];
        // Without a file there is nothing that a reference could start from.
        if (files.Count == 0)
            return;
        // Interfaces have no base type, and their handle is nil.
        if (!type.BaseType.IsNil)
            Note(files, named.Of(type.BaseType));
        // A generic interface is a type specification here, so one closed over a type of the
        // assembly names that type argument too.
        foreach (var implemented in type.GetInterfaceImplementations())
            Note(files, named.Of(metadata.GetInterfaceImplementation(implemented).Interface));
        NoteAttributes(files, type.GetCustomAttributes());
        NoteGenericParameters(files, type.GetGenericParameters());
        foreach (var fieldHandle in type.GetFields())
        {
            var field = metadata.GetFieldDefinition(fieldHandle);
            Note(files, field.DecodeSignature(named, null).Own);
            NoteAttributes(files, field.GetCustomAttributes());
        }
        foreach (var propertyHandle in type.GetProperties())
        {
            var property = metadata.GetPropertyDefinition(propertyHandle);
            // A property decodes to a method signature, not to a single type as a field does,
            // because an indexer has parameters.
            Note(files, named.Of(property.DecodeSignature(named, null)));
            NoteAttributes(files, property.GetCustomAttributes());
        }
        foreach (var eventHandle in type.GetEvents())
        {
            var declared = metadata.GetEventDefinition(eventHandle);
            Note(files, named.Of(declared.Type));
            NoteAttributes(files, declared.GetCustomAttributes());
        }
        foreach (var methodHandle in type.GetMethods())
        {
            var method = metadata.GetMethodDefinition(methodHandle);
            IEnumerable<string> declaring = FileOf(methodHandle) is { } file ? [file] : files;
            Note(declaring, named.Of(method.DecodeSignature(named, null)));
            NoteAttributes(declaring, method.GetCustomAttributes());
            NoteGenericParameters(declaring, method.GetGenericParameters());
            // The metadata keeps attributes of the return value on a parameter row of its own, so
            // this loop reads them as well.
            foreach (var parameter in method.GetParameters())
                NoteAttributes(declaring, metadata.GetParameter(parameter).GetCustomAttributes());
        }
    }

    void NoteAttributes(IEnumerable<string> files, CustomAttributeHandleCollection attributes)
    {
        foreach (var attribute in attributes)
            Note(files, named.OfAttribute(attribute));
    }

    void NoteGenericParameters(IEnumerable<string> files, GenericParameterHandleCollection parameters)
    {
        foreach (var parameterHandle in parameters)
        {
            var parameter = metadata.GetGenericParameter(parameterHandle);
            NoteAttributes(files, parameter.GetCustomAttributes());
            // A constraint may be another type parameter, which decodes to no type and so adds
            // nothing.
            foreach (var constraint in parameter.GetConstraints())
                Note(files, named.Of(metadata.GetGenericParameterConstraint(constraint).Type));
        }
    }
}
