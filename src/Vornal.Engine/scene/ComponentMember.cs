using System.Collections.Concurrent;
using System.Reflection;

namespace Vornal.Engine;

/// <summary>A public settable property or field of a component.</summary>
public sealed class ComponentMember
{
    static readonly ConcurrentDictionary<Type, ComponentMember[]> byType = new();

    ComponentMember(MemberInfo member, Type type, Func<object, object?> get, Action<object, object?> set)
    {
        Name = member.Name;
        Type = type;
        Get = get;
        Set = set;
        Names = member.GetCustomAttribute<NameAttribute>()?.Kind;
        IsCopied =
            CanCopy(type)
            && member is FieldInfo or PropertyInfo { GetMethod.IsPublic: true }
            && !Attribute.IsDefined(member, typeof(NotCopiedAttribute));
    }

    public string Name { get; }

    public Type Type { get; }

    /// <summary>The kind of content that the member's text names, if any.</summary>
    public NameKind? Names { get; }

    public Func<object, object?> Get { get; }

    public Action<object, object?> Set { get; }

    /// <summary>
    /// Whether clones take it over: values, texts, assets, references to nodes and components, and arrays and lists of
    /// those. Anything else is the state of one instance.
    /// </summary>
    public bool IsCopied { get; }

    /// <summary>The members of a type, those of its bases first.</summary>
    public static IReadOnlyList<ComponentMember> Of(Type componentType) => byType.GetOrAdd(componentType, Discover);

    static ComponentMember[] Discover(Type type)
    {
        const BindingFlags Own = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;
        var fields = type.GetFields(Own)
            .Where(field => !field.IsInitOnly)
            .Select(field => new ComponentMember(field, field.FieldType, field.GetValue, field.SetValue));
        var properties = type.GetProperties(Own)
            .Where(IsSettable)
            .Select(property => new ComponentMember(
                property,
                property.PropertyType,
                property.GetValue,
                property.SetValue
            ));
        return [.. type.BaseType is { } baseType ? Of(baseType) : [], .. fields, .. properties];
    }

    static bool IsSettable(PropertyInfo property) =>
        property is { SetMethod: { IsPublic: true } setter }
        && setter.GetBaseDefinition() == setter
        && property.GetIndexParameters().Length == 0;

    static bool CanCopy(Type type)
    {
        if (type.IsArray)
            return type.IsSZArray && CanCopy(type.GetElementType()!);
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
            return CanCopy(type.GetGenericArguments()[0]);
        return type.IsValueType
            || type == typeof(string)
            || type == typeof(Transform)
            || type.IsAssignableTo(typeof(IAsset))
            || type.IsAssignableTo(typeof(IDestroyable));
    }
}
