/*
 * Walks the IL of one method and notes, for the source file passed in, the types that its locals
 * and instructions name. ReadBody decodes the local signature, then steps through the instruction
 * bytes, where the operand type of each opcode decides whether a token is followed or bytes are
 * skipped. Tokens of fields, methods and types go on to NoteUse, which has them resolved by
 * OfMember. IL has no marks between instructions, so one operand skipped by the wrong size would
 * turn all that follows into nonsense.
 */
using System.Reflection;
using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;

namespace Orvendale.Tests;

sealed partial class FolderReferences
{
    /// <summary>
    /// The key is a signed short, so a two-byte opcode has a negative one: ceq, 0xFE01, is stored
    /// under -511.
    /// </summary>
    static readonly Dictionary<short, OperandType> Operands = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value, code => code.OperandType);

    /// <summary>The locals and every type and member that the instructions name.</summary>
    void ReadBody(MethodDefinitionHandle method, string file)
    {
        var address = metadata.GetMethodDefinition(method).RelativeVirtualAddress;
        // An abstract or extern method has no IL, which the metadata shows as an address of zero.
        if (address == 0)
            return;
        var body = image.GetMethodBody(address);
        if (!body.LocalSignature.IsNil)
            Note(
                [file],
                metadata
                    .GetStandaloneSignature(body.LocalSignature)
                    .DecodeLocalSignature(named, null)
                    .SelectMany(local => local.Own)
            );
        var il = body.GetILReader();
        while (il.RemainingBytes > 0)
        {
            short code = il.ReadByte();
            // 0xFE only announces a two-byte opcode. The cast wraps the joined value to the same
            // negative short that the table holds.
            if (code == 0xFE)
                code = (short)(0xFE00 | il.ReadByte());
            switch (Operands[code])
            {
                case OperandType.InlineField
                or OperandType.InlineMethod
                or OperandType.InlineTok
                or OperandType.InlineType:
                    NoteUse(file, MetadataTokens.EntityHandle(il.ReadInt32()));
                    break;
                // A calli instruction has no member to name, only the signature of the function it
                // calls, so its return and parameter types are noted.
                case OperandType.InlineSig:
                    var signature = metadata.GetStandaloneSignature(
                        (StandaloneSignatureHandle)MetadataTokens.EntityHandle(il.ReadInt32())
                    );
                    Note([file], named.Of(signature.DecodeMethodSignature(named, null)));
                    break;
                case OperandType.InlineSwitch:
                    var targets = il.ReadInt32();
                    // The count is followed by that many four-byte offsets: with three targets,
                    // twelve bytes are passed over.
                    il.Offset += 4 * targets;
                    break;
                case var operand:
                    // The four bytes of the last arm fit long branches, int and string operands,
                    // and also ShortInlineR, which is a four-byte float.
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

    // A call of one of the assembly's methods names the file that declares that method, not every file of its type.
    void NoteUse(string file, EntityHandle entity) =>
        Note(
            [file],
            named.OfMember(entity),
            entity.Kind == HandleKind.MethodDefinition ? FileOf((MethodDefinitionHandle)entity) : null
        );
}
