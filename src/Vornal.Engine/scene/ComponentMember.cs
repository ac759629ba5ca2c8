using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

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
        var properties = type.GetProperties(Own).Where(IsSettable).Select(OfProperty);
        return [.. type.BaseType is { } baseType ? Of(baseType) : [], .. fields, .. properties];
    }

    /// <summary>
    /// An accessor that only reads or writes the property's hidden field is stood in for by reading or writing the field,
    /// which reflection does several times faster than it calls an accessor, as it calls them through the runtime's
    /// interpreter in the players' build: every copy of a template reads and writes its members. Not where an override
    /// may take the accessor's place, nor while a patch script fills the accessor's slot.
    /// </summary>
    static ComponentMember OfProperty(PropertyInfo property)
    {
        const BindingFlags Own = BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.DeclaredOnly;
        Func<object, object?> get = property.GetValue;
        Action<object, object?> set = property.SetValue;
        if (
            property.DeclaringType!.GetField($"<{property.Name}>k__BackingField", Own) is not { } store
            || store.FieldType != property.PropertyType
        )
            return new(property, property.PropertyType, get, set);
        if (property.GetMethod is { } getter && IsPlain(getter))
        {
            var slot = SlotOf(getter);
            get =
                slot == null
                    ? store.GetValue
                    : target => IsPatched(slot) ? property.GetValue(target) : store.GetValue(target);
        }
        if (IsPlain(property.SetMethod!))
        {
            var slot = SlotOf(property.SetMethod!);
            set =
                slot == null
                    ? store.SetValue
                    : (target, value) =>
                    {
                        if (IsPatched(slot))
                            property.SetValue(target, value);
                        else
                            store.SetValue(target, value);
                    };
        }
        return new(property, property.PropertyType, get, set);
    }

    static bool IsPlain(MethodInfo accessor) =>
        accessor is not { IsVirtual: true, IsFinal: false } && accessor.IsDefined(typeof(CompilerGeneratedAttribute));

    /// <summary>The field that the build gave an accessor of the game's for a patch, if it gave one.</summary>
    static FieldInfo? SlotOf(MethodInfo accessor) =>
        accessor.DeclaringType!.GetField(
            PatchSlotName.Of(accessor.Name, 0),
            BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.DeclaredOnly
        );

    static bool IsPatched(FieldInfo? slot) => slot != null && PatchSlot.IsFilled((PatchSlot?)slot.GetValue(null));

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
