/*
 * Composes the C# for one schema field: its property, the statement that writes it and the
 * statement that reads it. The field's type picks a row of the kind table on construction, and its
 * label then picks the shape of each statement. Default links declaring and writing: an optional
 * property starts at that value and is not written while it holds it, so a field that is absent
 * from the data keeps the same value.
 */
using System.Globalization;
using System.Text.Json;
using Google.Protobuf.Reflection;
using FieldType = Google.Protobuf.Reflection.FieldDescriptorProto.Type;
using Label = Google.Protobuf.Reflection.FieldDescriptorProto.Label;

namespace Vornal.CodeGenerator;

/// <summary>The C# that declares, writes and reads one field.</summary>
/// <param name="firstMember">For an enumeration field, the member that is its default unless it declares one.</param>
sealed class FieldCode(FieldDescriptorProto schema, string? firstMember)
{
    /// <summary>
    /// An unsupported type throws here, on construction. TypeName[1..] drops the leading dot, so
    /// ".a.b.M" becomes global::a.b.M.
    /// </summary>
    readonly (string Type, string Method, string Wire) kind = schema.type switch
    {
        FieldType.TypeInt32 => ("int", "Int32", "Varint"),
        FieldType.TypeInt64 => ("long", "Int64", "Varint"),
        FieldType.TypeBool => ("bool", "Bool", "Varint"),
        FieldType.TypeFloat => ("float", "Float", "Fixed32"),
        FieldType.TypeDouble => ("double", "Double", "Fixed64"),
        FieldType.TypeString => ("string", "String", "Delimited"),
        FieldType.TypeBytes => ("byte[]", "Bytes", "Delimited"),
        FieldType.TypeEnum => ($"global::{schema.TypeName[1..]}", "Enum", "Varint"),
        FieldType.TypeMessage => ($"global::{schema.TypeName[1..]}", "Message", "Delimited"),
        _ => throw new NotSupportedException($"Field {schema.Name}: the codec has no {schema.type}."),
    };

    public int Tag => schema.Number;

    /// <summary>
    /// The label's name without its prefix, such as Optional from LabelOptional, has to be a member
    /// of FieldRule.
    /// </summary>
    public string Property =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"[ProtoField({Tag}, FieldRule.{schema.label.ToString()["Label".Length..]})] public {Declaration}"
        );

    /// <summary>
    /// An optional int32 n with number 3 and no declared default gives "if (this.@n !=
    /// default(int)) writer.WriteInt32(3, this.@n);". Optional messages and byte arrays have no
    /// Default, so they take the last arm and hand even null to the writer.
    /// </summary>
    public string Write =>
        schema.label switch
        {
            Label.LabelRepeated => $"foreach (var item in {Member}) {WriteValue("item")}",
            Label.LabelOptional when Default is { } value => $"if ({Member} != {value}) {WriteValue(Member)}",
            _ => WriteValue(Member),
        };

    /// <summary>
    /// A repeated message gets a new instance for each item, while a single one passes the instance
    /// already held, if there is one, as the target.
    /// </summary>
    public string Read =>
        (IsRepeated, IsDelimited) switch
        {
            (true, true) => $"{Member}.Add({ReadValue($"new {kind.Type}()")});",
            (true, false) =>
                $"reader.ReadNumbers({Member}, WireType.{kind.Wire}, static (ref WireReader reader) => {ReadValue()});",
            _ => $"{Member} = {ReadValue($"{Member} ?? new {kind.Type}()")};",
        };

    /// <summary>
    /// The "this." keeps a field named tag, reader or item apart from the parameters and locals of
    /// the generated methods.
    /// </summary>
    string Member => $"this.@{schema.Name}";
    bool IsRepeated => schema.label == Label.LabelRepeated;
    bool IsDelimited => kind.Wire == "Delimited";

    /// <summary>
    /// The last arm serves required fields: a delimited one starts as null despite its non-nullable
    /// type.
    /// </summary>
    string Declaration =>
        schema.label switch
        {
            Label.LabelRepeated =>
                $"global::System.Collections.Generic.List<{kind.Type}> @{schema.Name} {{ get; }} = [];",
            Label.LabelOptional when Default is { } value => $"{kind.Type} @{schema.Name} {{ get; set; }} = {value};",
            Label.LabelOptional => $"{kind.Type}? @{schema.Name} {{ get; set; }}",
            _ => $"{kind.Type} @{schema.Name} {{ get; set; }}{(IsDelimited ? " = null!;" : "")}",
        };

    /// <summary>The value at which an optional field is left out; null for those that are left out when null.</summary>
    string? Default =>
        (schema.type, schema.DefaultValue) switch
        {
            (FieldType.TypeMessage or FieldType.TypeBytes, _) => null,
            (FieldType.TypeString, var text) => JsonSerializer.Serialize(text),
            (FieldType.TypeEnum, var member) => $"{kind.Type}.@{(member == "" ? firstMember : member)}",
            (_, "") => $"default({kind.Type})",
            (_, var literal) => $"({kind.Type})({literal})",
        };

    /// <summary>
    /// Enums are cast to int and go through WriteInt32, so the writer needs no method of its own
    /// for them.
    /// </summary>
    string WriteValue(string value) =>
        schema.type == FieldType.TypeEnum
            ? string.Create(CultureInfo.InvariantCulture, $"writer.WriteInt32({Tag}, (int){value});")
            : string.Create(CultureInfo.InvariantCulture, $"writer.Write{kind.Method}({Tag}, {value});");

    /// <summary>
    /// Only a message uses the target; the other types drop it, which is why Read can pass one
    /// regardless of type.
    /// </summary>
    string ReadValue(string target = "") =>
        schema.type switch
        {
            FieldType.TypeMessage => $"reader.ReadMessage({target})",
            FieldType.TypeEnum => $"reader.ReadEnum<{kind.Type}>()",
            _ => $"reader.Read{kind.Method}()",
        };
}
