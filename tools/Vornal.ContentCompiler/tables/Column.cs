using System.Reflection;
using Vornal.PB;

namespace Vornal.ContentCompiler;

/// <summary>A field of a row class or of a column structure.</summary>
public sealed record Column(PropertyInfo Property, FieldRule Rule)
{
    public string Name => Property.Name;

    /// <summary>The field's type, or that of its entries when it is repeated.</summary>
    public Type ValueType =>
        Rule == FieldRule.Repeated ? Property.PropertyType.GenericTypeArguments[0] : Property.PropertyType;

    public static List<Column> Of(Type message) =>
        [
            .. from property in message.GetProperties()
            let field = property.GetCustomAttribute<ProtoFieldAttribute>()
            where field != null
            orderby field.Tag
            select new Column(property, field.Rule),
        ];
}
