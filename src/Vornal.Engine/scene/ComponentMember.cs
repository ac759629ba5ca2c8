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
        if (IsSettingChange(property.SetMethod!, store))
        {
            var slot = SlotOf(property.SetMethod!);
            set = (target, value) =>
            {
                if (IsPatched(slot))
                    property.SetValue(target, value);
                else if (!Equals(store.GetValue(target), value))
                {
                    store.SetValue(target, value);
                    ((Component)target).OnSettingChanged();
                }
            };
        }
        else if (IsPlain(property.SetMethod!))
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

    /// <summary>
    /// Whether a setter only hands its value and its property's hidden field to a <see cref="SettingChangeAttribute"/>
    /// method, read from its body: <c>Change(ref field, value)</c>, which a copy does in its place, as reflection calls
    /// the setter through the interpreter, several times slower, and the widgets' properties are mostly such.
    /// </summary>
    static bool IsSettingChange(MethodInfo setter, FieldInfo store)
    {
        if (setter is { IsVirtual: true, IsFinal: false } || setter.GetMethodBody()?.GetILAsByteArray() is not { } body)
            return false;
        // The opcodes, without the no-ops of a debug build, and the tokens of the two that take one; any other opcode is
        // some other setter.
        var (ops, tokens) = (new List<byte>(), new List<int>());
        for (var at = 0; at < body.Length; at++)
        {
            var op = body[at];
            if (op == Nop)
                continue;
            if (op is not (LdArg0 or LdArg1 or LdFieldAddress or Call or Return))
                return false;
            ops.Add(op);
            if (op is LdFieldAddress or Call)
            {
                if (at + 4 >= body.Length)
                    return false;
                tokens.Add(BitConverter.ToInt32(body, at + 1));
                at += 4;
            }
        }
        if (ops is not [LdArg0, LdArg0, LdFieldAddress, LdArg1, Call, Return] || tokens[0] != store.MetadataToken)
            return false;
        var type = setter.DeclaringType!;
        var called = Resolve(() =>
            setter.Module.ResolveMethod(tokens[1], type.IsGenericType ? type.GetGenericArguments() : null, null)
        );
        return called is MethodInfo { IsGenericMethod: true } method
            && method.GetGenericMethodDefinition().IsDefined(typeof(SettingChangeAttribute));
    }

    static MethodBase? Resolve(Func<MethodBase?> resolve)
    {
        try
        {
            return resolve();
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    const byte Nop = 0x00,
        LdArg0 = 0x02,
        LdArg1 = 0x03,
        LdFieldAddress = 0x7C,
        Call = 0x28,
        Return = 0x2A;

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
