using Mono.Cecil.Rocks;

namespace Vornal.PatchWeaver;

/// <summary>Makes one method consult its slot: in place of its body or, for a constructor, after it.</summary>
sealed class MethodWeaver(MethodDefinition method, FieldReference slot, SlotApi api)
{
    readonly List<Instruction> code = [];

    bool HasResult => method.ReturnType.WithoutModifiers().MetadataType != MetadataType.Void;

    public void Weave()
    {
        if (method.IsConstructor)
            WeaveAfterBody();
        else
            WeaveBeforeBody();
    }

    // Jumps and handlers keep their targets, so a loop at the very start does not come back through the test.
    void WeaveBeforeBody()
    {
        var body = method.Body.Instructions;
        EmitCall(whenEmpty: body[0]);
        Emit(OpCodes.Ret);
        foreach (var (index, instruction) in code.Index())
            body.Insert(index, instruction);
    }

    void WeaveAfterBody()
    {
        var end = Instruction.Create(OpCodes.Ret);
        EmitCall(whenEmpty: end);
        code.Add(end);

        method.Body.SimplifyMacros();
        foreach (var exit in method.Body.Instructions.Where(instruction => instruction.OpCode == OpCodes.Ret))
            (exit.OpCode, exit.Operand) = (OpCodes.Br, code[0]);
        foreach (var handler in method.Body.ExceptionHandlers)
            handler.HandlerEnd ??= code[0];
        foreach (var instruction in code)
            method.Body.Instructions.Add(instruction);
        method.Body.OptimizeMacros();
    }

    /// <summary>Leaves the result, if the method has one, on the stack.</summary>
    void EmitCall(Instruction whenEmpty)
    {
        code.Add(Instruction.Create(OpCodes.Ldsfld, slot));
        code.Add(Instruction.Create(OpCodes.Call, api.IsFilled));
        code.Add(Instruction.Create(OpCodes.Brfalse, whenEmpty));
        code.Add(Instruction.Create(OpCodes.Ldsfld, slot));
        EmitArguments();
        code.Add(Instruction.Create(OpCodes.Call, api.Invoke));
        EmitHandBacks();
        code.Add(HasResult ? Call(api.Result, method.ReturnType) : Instruction.Create(OpCodes.Pop));
    }

    void EmitArguments()
    {
        List<ParameterDefinition> arguments = [.. method.Parameters];
        if (method.HasThis)
            arguments.Insert(0, method.Body.ThisParameter);

        EmitNumber(arguments.Count);
        code.Add(Instruction.Create(OpCodes.Newarr, method.Module.TypeSystem.Object));
        foreach (var (index, argument) in arguments.Index())
        {
            Emit(OpCodes.Dup);
            EmitNumber(index);
            code.Add(Instruction.Create(OpCodes.Ldarg, argument));
            var type = argument.ParameterType.ValueType();
            if (IsByReference(argument))
                code.Add(Instruction.Create(OpCodes.Ldobj, type));
            if (type.IsValueType || type.IsGenericParameter)
                code.Add(Instruction.Create(OpCodes.Box, type));
            Emit(OpCodes.Stelem_Ref);
        }
    }

    void EmitHandBacks()
    {
        var index = HasResult ? 1 : 0;
        foreach (var parameter in method.Parameters.Where(parameter => IsByReference(parameter) && !parameter.IsIn))
        {
            Emit(OpCodes.Dup);
            EmitNumber(index++);
            code.Add(Instruction.Create(OpCodes.Ldarg, parameter));
            code.Add(Call(api.HandBack, parameter.ParameterType.ValueType()));
        }
    }

    void Emit(OpCode opCode) => code.Add(Instruction.Create(opCode));

    void EmitNumber(int value) => code.Add(Instruction.Create(OpCodes.Ldc_I4_S, checked((sbyte)value)));

    static bool IsByReference(ParameterDefinition parameter) =>
        parameter.ParameterType.WithoutModifiers().IsByReference;

    static Instruction Call(MethodReference generic, TypeReference argument) =>
        Instruction.Create(OpCodes.Call, new GenericInstanceMethod(generic) { GenericArguments = { argument } });
}
