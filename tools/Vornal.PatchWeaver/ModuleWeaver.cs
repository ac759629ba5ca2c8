using Vornal.Engine;

namespace Vornal.PatchWeaver;

/// <summary>Decides which methods get a slot, and gives them one.</summary>
sealed class ModuleWeaver(ModuleDefinition module, IReadOnlyList<string> unpatchable)
{
    readonly SlotApi api = new(module);

    public void Weave()
    {
        foreach (var type in module.GetTypes().Where(IsPatchable))
        foreach (var overloads in type.Methods.GroupBy(method => method.Name))
        foreach (var (index, method) in overloads.Index())
        {
            if (IsPatchable(method))
                new MethodWeaver(method, AddSlot(type, PatchSlotName.Of(method.Name, index)), api).Weave();
        }
    }

    /// <summary>Adds the field, and refers to it through the type's own parameters so that each closed type has one.</summary>
    FieldReference AddSlot(TypeDefinition type, string name)
    {
        var field = new FieldDefinition(name, FieldAttributes.Private | FieldAttributes.Static, api.Type);
        type.Fields.Add(field);
        if (!type.HasGenericParameters)
            return field;
        var self = new GenericInstanceType(type);
        foreach (var parameter in type.GenericParameters)
            self.GenericArguments.Add(parameter);
        return new FieldReference(name, api.Type, self);
    }

    bool IsPatchable(TypeDefinition type) => type is { IsInterface: false, IsValueType: false } && !IsExempt(type);

    bool IsExempt(TypeDefinition type)
    {
        if (type.Name.StartsWith('<') || IsGenerated(type) || unpatchable.Contains(type.FullName))
            return true;
        return type.DeclaringType is { } outer
            ? IsExempt(outer)
            : unpatchable.Any(name => $"{type.Namespace}.".StartsWith($"{name}.", StringComparison.Ordinal));
    }

    static bool IsPatchable(MethodDefinition method)
    {
        var isAccessor = method.SemanticsAttributes != MethodSemanticsAttributes.None;
        return method.HasBody
            && method is not { IsConstructor: true, IsStatic: true }
            && !method.Name.StartsWith('<')
            && (isAccessor || !IsGenerated(method))
            && !method.ReturnType.WithoutModifiers().IsByReference
            && CanBox(method.ReturnType)
            && method.Parameters.All(parameter => CanBox(parameter.ParameterType));
    }

    /// <summary>Spans and pointers cannot be handed to a script.</summary>
    static bool CanBox(TypeReference type) =>
        type.ValueType() switch
        {
            { IsPointer: true } or { IsFunctionPointer: true } => false,
            GenericParameter parameter => !parameter.AllowByRefLikeConstraint,
            { IsValueType: true, IsPrimitive: false } value => !HasAttribute(value.Resolve(), "IsByRefLikeAttribute"),
            _ => true,
        };

    static bool IsGenerated(ICustomAttributeProvider member) => HasAttribute(member, "CompilerGeneratedAttribute");

    static bool HasAttribute(ICustomAttributeProvider member, string name) =>
        member.HasCustomAttributes && member.CustomAttributes.Any(attribute => attribute.AttributeType.Name == name);
}
