/*
 * Turns a parsed protobuf schema into C# source. Emit makes two passes over the files: the first
 * notes the first member of each enum under its full dotted name, the second writes a namespace
 * block for each file. Types are written recursively, so a nested message becomes a nested class.
 * FieldCode supplies the text for each field, and the shared SourceText the braces and
 * indentation.
 */
using System.Globalization;
using Google.Protobuf.Reflection;

namespace Vornal.CodeGenerator;

/// <summary>Writes a class for each message and an enumeration for each enum of a schema.</summary>
sealed class ClassEmitter(SourceText source)
{
    readonly Dictionary<string, string> firstMembers = [];

    public void Emit(FileDescriptorSet schema)
    {
        // This pass has to finish for all files first, because a field may use an enum that is
        // declared in a later file.
        foreach (var file in schema.Files)
            CollectEnums($".{file.Package}", file.EnumTypes, file.MessageTypes);
        foreach (var file in schema.Files)
            source.Block($"namespace {file.Package}", () => EmitTypes(file.EnumTypes, file.MessageTypes));
    }

    void CollectEnums(string scope, List<EnumDescriptorProto> enums, List<DescriptorProto> messages)
    {
        // The key has the shape of a field's TypeName, leading dot included: enum E in message M
        // of package a.b is stored as ".a.b.M.E".
        foreach (var type in enums)
            firstMembers[$"{scope}.{type.Name}"] = type.Values[0].Name;
        foreach (var message in messages)
            CollectEnums($"{scope}.{message.Name}", message.EnumTypes, message.NestedTypes);
    }

    void EmitTypes(List<EnumDescriptorProto> enums, List<DescriptorProto> messages)
    {
        enums.ForEach(EmitEnum);
        messages.ForEach(EmitClass);
    }

    /// <summary>
    /// The @ lets a member bear the name of a C# keyword, and the invariant culture keeps the minus
    /// sign of a negative number the same on every machine.
    /// </summary>
    void EmitEnum(EnumDescriptorProto type) =>
        source.Block(
            $"public enum {type.Name}",
            () =>
                type.Values.ForEach(member =>
                    source.Line(FormattableString.Invariant($"@{member.Name} = {member.Number},"))
                )
        );

    void EmitClass(DescriptorProto message)
    {
        // ToList describes each field once, and lets an unsupported type throw before any text of
        // this class is written.
        var fields = message.Fields.OrderBy(field => field.Number).Select(Describe).ToList();
        source.Block(
            $"public sealed partial class {message.Name} : IProtoMessage",
            () =>
            {
                EmitTypes(message.EnumTypes, message.NestedTypes);
                fields.ForEach(field => source.Line(field.Property));
                EmitUnknownFields();
                EmitWrite(fields);
                EmitRead(fields);
            }
        );
    }

    /// <summary>
    /// The lookup gives null for a name that is not an enum of the schema, such as that of a
    /// message.
    /// </summary>
    FieldCode Describe(FieldDescriptorProto field) => new(field, firstMembers.GetValueOrDefault(field.TypeName));

    void EmitUnknownFields() =>
        source
            .Line("UnknownFields? extensionObject;")
            .Line("public UnknownFields? GetExtensionObject(bool createIfMissing) =>")
            .Line("    createIfMissing ? extensionObject ??= new() : extensionObject;");

    void EmitWrite(List<FieldCode> fields) =>
        source.Block(
            "void IProtoMessage.WriteFields(WireWriter writer)",
            () => fields.ForEach(field => source.Line(field.Write))
        );

    void EmitRead(List<FieldCode> fields) =>
        source.Block(
            "bool IProtoMessage.ReadField(int tag, ref WireReader reader)",
            () =>
                source.Block(
                    "switch (tag)",
                    () =>
                    {
                        fields.ForEach(field =>
                            source.Line(
                                string.Create(
                                    CultureInfo.InvariantCulture,
                                    $"case {field.Tag}: {field.Read} return true;"
                                )
                            )
                        );
                        // The cases compare bare field numbers. An unlisted number returns false
                        // with nothing taken from the reader.
                        source.Line("default: return false;");
                    }
                )
        );
}
