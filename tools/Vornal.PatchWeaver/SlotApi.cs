namespace Vornal.PatchWeaver;

/// <summary>The members of the engine's <c>PatchSlot</c> that woven code calls.</summary>
sealed class SlotApi
{
    public SlotApi(ModuleDefinition module)
    {
        var engine = module.AssemblyResolver.Resolve(new AssemblyNameReference("Vornal.Engine", new Version()));
        var slot = engine.MainModule.GetType("Vornal.Engine.PatchSlot");
        MethodReference Import(string name) =>
            module.ImportReference(slot.Methods.Single(method => method.Name == name));

        Type = module.ImportReference(slot);
        IsFilled = Import(nameof(IsFilled));
        Invoke = Import(nameof(Invoke));
        Result = Import(nameof(Result));
        HandBack = Import(nameof(HandBack));
    }

    public TypeReference Type { get; }
    public MethodReference IsFilled { get; }
    public MethodReference Invoke { get; }
    public MethodReference Result { get; }
    public MethodReference HandBack { get; }
}
